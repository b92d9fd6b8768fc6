using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The survival interface's pieces, in its skin. Each adds a child; tests click them by name.</summary>
public static class SurvivalWidgets
{
    extension(SceneObject parent)
    {
        /// <summary>A cream card that stops the pointer, with a coloured tab across its top edge if given a title.</summary>
        public SceneObject Panel(
            string name,
            Spot spot,
            string? title = null,
            Vector3? tab = null,
            float tabHeight = SurvivalLook.TabHeight
        )
        {
            var card = parent.Image(name, spot, Skin.Card, blocks: true).Owner;
            if (title != null)
                card.Tab(
                    Spot.Top(0, tabHeight * 0.1f, tabHeight * (1.6f + title.Length / 3f), tabHeight),
                    title,
                    tab ?? Coral
                );
            return card;
        }

        /// <summary>White lettering on a sweet of a colour, for a card's title.</summary>
        public Label Tab(Spot spot, string title, Vector3 colour) =>
            parent.Lettered("Tab", spot, title, colour, size: spot.SizeDelta.Y * 0.6f + 2);

        /// <summary>
        /// One cell of a slot panel: a well that hears the pointer, a rim that shows when the slot is chosen, a
        /// picture and a count in the corner. The slot goes on the well.
        /// </summary>
        public SlotCell SlotCell(string name, Spot spot, UISlot slot)
        {
            float size = spot.SizeDelta.Y;
            var well = parent.Image(name, spot, SurvivalLook.Well, blocks: true).Owner;
            well.Add(new PointerTarget());
            var chosen = well.Image("Chosen", Spot.Fill(), SurvivalLook.Chosen);
            var hollow = well.Image("Hollow", Spot.Fill(), SurvivalLook.Hollow);
            var icon = well.Image("Icon", Spot.Fill(size * 0.02f), null);
            chosen.Enabled = hollow.Enabled = icon.Enabled = false;
            var count = well.Label(
                "Count",
                Spot.Fill(2, 1, size * 0.06f, 0),
                "",
                size * SurvivalLook.CountSize / SurvivalLook.Cell,
                Snow,
                Ink,
                align: 1
            );
            count.VerticalAlign = 1;
            well.Add(slot);
            var cell = new SlotCell(slot, well.Require<Image>(), chosen, hollow, icon, count);
            well.Add(new SlotLook(cell));
            return cell;
        }

        /// <summary>
        /// A cell of an item panel: the slot cell, with the item's title over it while chosen, its wear in a corner,
        /// and a tint for food that goes off.
        /// </summary>
        /// <summary>
        /// A cell for a stack, with its count, wear, tint and name; the name moves off whatever else it would cover
        /// unless it is <paramref name="fixedName"/>, as the costs of a recipe's card are laid out to keep apart.
        /// </summary>
        public ItemSlot ItemCell(string name, Spot spot, ItemSlot slot, bool fixedName = false)
        {
            float size = spot.SizeDelta.Y;
            var cell = parent.SlotCell(name, spot, slot);
            var well = cell.Well.Owner;
            var tint = well.Image("Tint", Spot.Fill(), SurvivalLook.Tint);
            tint.Owner.SiblingIndex = cell.Count.Owner.SiblingIndex;
            var wear = well.Label("Wear", Spot.Fill(size * 0.08f, 2, 2, 0), "", size * 0.27f, Snow, Ink, align: 0);
            wear.VerticalAlign = 0;
            var title = well.Label(
                "Title",
                Spot.Top(0, size * 0.42f, size * 2.6f, 26),
                "",
                SurvivalLook.TextSize,
                Snow,
                Ink
            );
            (slot.icon, slot.value, slot.highlight, slot.filter, slot.dura, slot.title) = (
                cell.Icon,
                cell.Count,
                cell.Chosen,
                tint,
                wear,
                title
            );
            if (!fixedName)
                title.Owner.Add(new StaysOnScreen(title, parent));
            tint.Enabled = wear.Enabled = title.Enabled = false;
            return slot;
        }

        /// <summary>Cells named "Cell 0" onwards, the first at a spot and each next one a step to the right.</summary>
        public List<SlotCell> SlotRow(Spot first, int count, float step, Func<int, UISlot> slot) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i =>
                        parent.SlotCell(
                            $"Cell {i}",
                            first with
                            {
                                Offset = first.Offset + new Vector2(i * step, 0),
                            },
                            slot(i)
                        )
                    ),
            ];

        /// <summary>A big glossy button named after its text.</summary>
        public Button ActionButton(string text, Spot spot, Vector3 colour, Action? onClick = null) =>
            parent.Lettered(text, spot, text, colour, size: spot.SizeDelta.Y * 0.55f).Owner.Parent!.MakeButton(onClick);

        /// <summary>A groove with a coloured bar in it; set the returned image's fill.</summary>
        public Image Meter(string name, Spot spot, Vector3 colour)
        {
            var fill = parent
                .Image(name, spot, SurvivalLook.Well)
                .Owner.Image("Fill", Spot.Fill(0, 3, 0, 0), Skin.Sweet(colour));
            fill.FillStyle = FillStyle.Stretched;
            return fill;
        }

        Label Lettered(string name, Spot spot, string text, Vector3 colour, float size) =>
            parent
                .Image(name, spot, Skin.Sweet(colour))
                .Owner.Label(
                    "Text",
                    Spot.Fill(spot.SizeDelta.Y * 0.3f, 3, spot.SizeDelta.Y * 0.3f, 0),
                    text,
                    size,
                    Snow,
                    SurvivalLook.Outline(colour)
                );
    }
}

/// <summary>The parts of a slot's cell, for the panel that fills it.</summary>
public sealed record SlotCell(UISlot Slot, Image Well, Image Chosen, Image Hollow, Image Icon, Label Count)
{
    /// <summary>Shows a picture, or nothing, and a count above 1.</summary>
    public void Show(Sprite? picture, int count = 0)
    {
        (Icon.Sprite, Icon.Enabled) = (picture, picture != null);
        Count.Text = count > 1 ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }
}
