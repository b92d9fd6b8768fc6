using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The card of an open mixing pot, on the right beside the chest's: the pot's cells, an arrow to the result's cell,
/// the "Mix!" button under them and a close button on the corner.
/// </summary>
public static class MixingCard
{
    const float Step = SurvivalLook.Cell + SurvivalLook.Gap;
    const int Columns = 3,
        Rows = 2;

    /// <summary>From the screen's right edge and top to the card's: left of the chest's card, under the clock.</summary>
    const float Right = 20 + 300 + 12,
        Top = 222;

    const float Width = 296,
        ResultCell = 66,
        ButtonHeight = 44;

    public static void Build(SceneObject hud)
    {
        float top = SurvivalLook.TabHeight * 0.5f;
        float height = top + 2 * SurvivalLook.Padding + Rows * Step - SurvivalLook.Gap + 12 + ButtonHeight + 2;
        var holder = hud.Element("Mixing", Spot.TopRight(-Right - Width / 2, -Top - height / 2, Width, height));
        var card = holder.Panel("Card", Spot.Fill(), "Cooking pot", Orange).PopsUp();

        var cells = new List<UISlot>();
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
        {
            var spot = Spot.TopLeft(
                SurvivalLook.Padding + SurvivalLook.Cell / 2 + column * Step,
                -top - SurvivalLook.Padding - SurvivalLook.Cell / 2 - row * Step,
                SurvivalLook.Cell,
                SurvivalLook.Cell
            );
            cells.Add(card.ItemCell($"Cell {row * Columns + column}", spot, new ItemSlot()));
        }

        float gridRight = SurvivalLook.Padding + Columns * Step - SurvivalLook.Gap;
        float middle = -top - SurvivalLook.Padding - (Rows * Step - SurvivalLook.Gap) / 2;
        var arrow = card.Image("Arrow", Spot.TopLeft(gridRight + 22, middle, 34, 34), Glyphs.Next);
        arrow.Colour = (Colour)Skin.Edge;
        var result = card.ItemCell(
            "Result",
            Spot.TopLeft(Width - SurvivalLook.Padding - ResultCell / 2, middle, ResultCell, ResultCell),
            new ItemSlot()
        );
        var mix = card.ActionButton(
            "Mix!",
            Spot.Bottom(0, SurvivalLook.Padding + ButtonHeight / 2, Width - 2 * SurvivalLook.Padding, ButtonHeight),
            Leaf
        );
        mix.Owner.Add(new DimsWhenIdle(mix));

        var panel = holder.Add(
            new MixingPanel
            {
                slots = [.. cells],
                slots_per_row = Columns,
                result_slot = result,
                mix_button = mix,
                limit_one_item = true,
            }
        );
        card.IconButton("Close", Spot.TopRight(-2, 2, 38, 38), Glyphs.Close, Coral, () => panel.Hide());
    }
}
