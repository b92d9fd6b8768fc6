using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The player's item panels on the heads-up display: the inventory bar along the bottom, the equipment beside it, the
/// bag above the equipment and an opened storage on the right. Sizes are canvas units of the landscape canvas.
/// </summary>
public static class ItemPanels
{
    /// <summary>From a cell's centre to the next one's.</summary>
    const float Step = SurvivalLook.Cell + SurvivalLook.Gap;

    /// <summary>From the screen's edge to a card's.</summary>
    const float Margin = 20;

    /// <summary>The bottom edge of the bar's cards, above the screen's.</summary>
    const float BarBottom = 16;

    const float BarHeight = SurvivalLook.Cell + 2 * SurvivalLook.Padding + 2;

    /// <summary>How strongly an empty equipment cell shows what belongs in it.</summary>
    const float GhostOpacity = 0.3f;

    /// <summary>From the screen's top to the storage card's.</summary>
    const float StorageTop = 222;

    const int InventoryCells = 15;
    const int BagColumns = 5,
        StorageColumns = 5,
        StorageRows = 4;

    /// <summary>Rows enough for every pocket of the biggest bag.</summary>
    static int BagRows => (Wearables.BigBackpack.bag_size + BagColumns - 1) / BagColumns;

    static readonly (EquipSlot Slot, string Label, Func<Shape> Ghost)[] Worn =
    [
        (EquipSlot.Hand, "Hand", Items.Spade),
        (EquipSlot.Head, "Head", Items.Hat),
        (EquipSlot.Body, "Body", ItemModels.Coat),
        (EquipSlot.Backpack, "Back", Items.Backpack),
    ];

    /// <summary>Width of a card round so many columns of cells.</summary>
    static float CardWidth(int columns) => columns * Step - SurvivalLook.Gap + 2 * SurvivalLook.Padding;

    static float CardHeight(int rows) => rows * Step - SurvivalLook.Gap + 2 * SurvivalLook.Padding + 2;

    public static void Build(SceneObject hud)
    {
        Inventory(hud);
        float equipWidth = CardWidth(Worn.Length);
        Equipment(hud, equipWidth);
        Bag(hud, equipWidth);
        Storage(hud);
    }

    static void Inventory(SceneObject hud)
    {
        float width = CardWidth(InventoryCells);
        var card = hud.Panel(
            "Inventory",
            Spot.BottomLeft(Margin + width / 2, BarBottom + BarHeight / 2, width, BarHeight)
        );
        var cells = Grid(card, InventoryCells, 1, _ => new ItemSlot());
        card.Add(new InventoryPanel { slots = [.. cells], slots_per_row = InventoryCells });
    }

    static void Equipment(SceneObject hud, float width)
    {
        var card = hud.Panel(
            "Equipment",
            Spot.BottomRight(-Margin - width / 2, BarBottom + BarHeight / 2, width, BarHeight)
        );
        // Each cell names its place on a tab across the card's top edge; the tabs go first, so that the name of what
        // is worn, shown over its cell while it is chosen, reads on top of them.
        foreach (var (i, worn) in Worn.Index())
            card.Tab(Spot.Top(Column(i, Worn.Length), 5, 46, 18), worn.Label, Teal);
        var cells = Grid(card, Worn.Length, 1, i => new EquipSlotUI { equip_slot = Worn[i].Slot });
        foreach (var (i, cell) in cells.Index())
        {
            var ghost = cell.Owner.Image("Ghost", Spot.Fill(SurvivalLook.Cell * 0.16f), ModelIcons.Of(Worn[i].Ghost));
            ghost.Colour = (Colour)Skin.Edge with { A = GhostOpacity };
            ghost.Owner.SiblingIndex = 0;
            ((ItemSlot)cell).default_icon = ghost;
        }
        card.Add(new EquipPanel { slots = [.. cells], slots_per_row = Worn.Length });
    }

    static void Bag(SceneObject hud, float barWidth)
    {
        float width = CardWidth(BagColumns);
        float height = CardHeight(BagRows) + SurvivalLook.TabHeight * 0.5f;
        float bottom = BarBottom + BarHeight + 28;
        var holder = hud.Element("Bag", Spot.BottomRight(-Margin - width / 2, bottom + height / 2, width, height));
        var card = holder.Panel("Card", Spot.Fill(), "Backpack", Orange);
        var cells = Grid(card, BagColumns, BagRows, _ => new ItemSlot(), top: SurvivalLook.TabHeight * 0.5f);
        holder.Add(new BagPanel { slots = [.. cells], slots_per_row = BagColumns });
        holder.Add(new FitsCells(BagColumns, SurvivalLook.TabHeight * 0.5f));
    }

    static void Storage(SceneObject hud)
    {
        float width = CardWidth(StorageColumns);
        float height = CardHeight(StorageRows) + SurvivalLook.TabHeight * 0.5f;
        var holder = hud.Element(
            "Storage",
            Spot.TopRight(-Margin - width / 2, -StorageTop - height / 2, width, height)
        );
        var card = holder.Panel("Card", Spot.Fill(), "Chest", Wood);
        var cells = Grid(card, StorageColumns, StorageRows, _ => new ItemSlot(), top: SurvivalLook.TabHeight * 0.5f);
        var panel = holder.Add(new StoragePanel { slots = [.. cells], slots_per_row = StorageColumns });
        holder.Add(new FitsCells(StorageColumns, SurvivalLook.TabHeight * 0.5f));
        card.IconButton("Close", Spot.TopRight(-2, 2, 38, 38), Glyphs.Close, Coral, () => panel.Hide());
    }

    /// <summary>Rows of item cells filling a card from its top, named "Cell 0" onwards in reading order.</summary>
    static List<UISlot> Grid(SceneObject card, int columns, int rows, Func<int, ItemSlot> slot, float top = 0)
    {
        var cells = new List<UISlot>();
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int i = row * columns + column;
            float y = -top - SurvivalLook.Padding - SurvivalLook.Cell / 2 - row * Step;
            var spot = Spot.Top(Column(column, columns), y, SurvivalLook.Cell, SurvivalLook.Cell);
            cells.Add(card.ItemCell($"Cell {i}", spot, slot(i)));
        }
        return cells;
    }

    /// <summary>From a card's centre to the centre of a column of cells.</summary>
    static float Column(int column, int columns) => (column - (columns - 1) / 2f) * Step;

    /// <summary>
    /// Keeps a card of rows of cells as tall as the rows that are in use, so that a small chest has a small card. The
    /// card stays where its anchors hold it: one anchored at the top grows downwards, one at the bottom upwards.
    /// </summary>
    internal sealed class FitsCells(int columns, float top) : Component
    {
        UISlotPanel panel = null!;
        UiRect rect = null!;
        float anchored;

        protected override void OnCreate()
        {
            panel = Owner.Require<UISlotPanel>();
            rect = Owner.Require<UiRect>();
            // The edge that stays put, as an offset from the anchors.
            anchored = rect.Offset.Y + (rect.AnchorMin.Y > 0.5f ? 1 : -1) * rect.Size.Y / 2;
        }

        protected override void OnLateFrame()
        {
            int rows = Math.Max(1, (panel.CountActiveSlots() + columns - 1) / columns);
            float height = CardHeight(rows) + top;
            if (height == rect.Size.Y)
                return;
            rect.Size = rect.Size with { Y = height };
            rect.Offset = rect.Offset with { Y = anchored - (rect.AnchorMin.Y > 0.5f ? 1 : -1) * height / 2 };
        }
    }
}
