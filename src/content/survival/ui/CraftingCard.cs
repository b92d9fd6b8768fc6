using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The crafting cards down the left of the display, under the vitals: the category bar, the recipes of the chosen
/// category under it, and beside them the card of the chosen recipe with what it costs and its "Make it!" button.
/// Sizes are canvas units of the landscape canvas.
/// </summary>
public static class CraftingCard
{
    const float Step = SurvivalLook.Cell + SurvivalLook.Gap;

    /// <summary>From the screen's left edge to the cards', between two cards one above the other, and between the
    /// list and the recipe's card beside it: narrow, so that on a 16:9 screen the recipe's card ends short of the
    /// middle, where the fox stands.</summary>
    const float Margin = 20,
        Between = 26,
        Beside = 14;

    /// <summary>From the screen's top to the category bar's: clear of the purse row and its round button, so the
    /// bar's tab never sits under them however many vitals the card shows.</summary>
    static float Top => -SurvivalHud.PurseRow + 25 + 26;

    const int Categories = 5,
        RecipeRows = 3,
        Ingredients = 4;

    const float Picture = 80,
        CostCell = 52,
        ButtonHeight = 46;

    /// <summary>Canvas units between the names of two costs side by side.</summary>
    const float CostNameSpace = 8;

    /// <summary>Room under a cost's cell for two lines of its name, in canvas units.</summary>
    const float CostNameHeight = 34;

    const float InfoWidth = 266,
        InfoHeight = 282;

    static float CardWidth(int columns) => columns * Step - SurvivalLook.Gap + 2 * SurvivalLook.Padding;

    static float CardHeight(int rows) =>
        rows * Step - SurvivalLook.Gap + 2 * SurvivalLook.Padding + 2 + SurvivalLook.TabHeight * 0.5f;

    /// <summary>The round button beside the purse that opens and closes the bar.</summary>
    public static void Button(SceneObject hud, PlayerUI ui) =>
        hud.IconButton(
            "Craft",
            Spot.TopLeft(170, SurvivalHud.PurseRow, 50, 50),
            ModelIcons.Of(Items.Pickaxe),
            Coral,
            ui.OnClickCraft
        );

    public static void Build(SceneObject hud)
    {
        float width = CardWidth(Categories);
        float barHeight = CardHeight(1);
        Bar(hud, width, barHeight);
        Recipes(hud, width, Top + barHeight + Between);
        Info(hud, Margin + width + Beside);
    }

    static void Bar(SceneObject hud, float width, float height)
    {
        var holder = Holder(hud, "Crafting", Margin, Top, width, height);
        var card = holder.Panel("Card", Spot.Fill(), "Crafting", Coral);
        var cells = new List<UISlot>();
        for (int i = 0; i < Categories; i++)
        {
            var category = new CategorySlot();
            var cell = card.SlotCell($"Cell {i}", CellSpot(i, Categories, 0), category);
            (category.icon, category.highlight) = (cell.Icon, cell.Chosen);
            cells.Add(category);
        }
        holder.Add(new CraftPanel { slots = [.. cells], slots_per_row = Categories });
    }

    static void Recipes(SceneObject hud, float width, float top)
    {
        var holder = Holder(hud, "Recipes", Margin, top, width, CardHeight(RecipeRows));
        var card = holder.Panel("Card", Spot.Fill());
        var title = card.Tab(Spot.Top(0, SurvivalLook.TabHeight * 0.1f, 150, SurvivalLook.TabHeight), "", Orange);
        var cells = new List<UISlot>();
        for (int row = 0; row < RecipeRows; row++)
        for (int column = 0; column < Categories; column++)
        {
            int i = row * Categories + column;
            var cell = card.ItemCell($"Cell {i}", CellSpot(column, Categories, row), new ItemSlot());
            // The recipe's card beside the list names it.
            cell.title = null;
            cells.Add(cell);
        }
        holder.Add(
            new CraftSubPanel
            {
                slots = [.. cells],
                slots_per_row = Categories,
                title = title,
            }
        );
        holder.Add(new ItemPanels.FitsCells(Categories, SurvivalLook.TabHeight * 0.5f));
    }

    static void Info(SceneObject hud, float left)
    {
        var holder = Holder(hud, "Recipe", left, Top, InfoWidth, InfoHeight);
        var card = holder.Panel("Card", Spot.Fill()).PopsUp();
        float pad = 2 * SurvivalLook.Padding;

        var badge = card.Image(
            "Badge",
            Spot.TopLeft(pad + Picture / 2, -pad - Picture / 2, Picture, Picture),
            SurvivalLook.SkyToken
        );
        var result = badge.Owner.Add(new ItemSlot());
        result.icon = badge.Owner.Image("Icon", Spot.Fill(4), null);
        result.value = badge.Owner.Label("Count", Spot.Fill(0, 4, 6, 0), "", 20, Snow, Ink, align: 1);
        result.value.VerticalAlign = 1;

        float textLeft = pad + Picture + 12;
        float textWidth = InfoWidth - textLeft - pad;
        var title = card.Label(
            "Title",
            Spot.TopLeft(textLeft + textWidth / 2, -pad - 14, textWidth, 30),
            "",
            23,
            Ink,
            align: 0
        );
        var desc = card.Label(
            "Text",
            Spot.TopLeft(textLeft + textWidth / 2, -pad - 56, textWidth, 52),
            "",
            15,
            Skin.SoftInk,
            align: 0
        );
        desc.VerticalAlign = 0;

        var costs = new ItemSlot[Ingredients];
        float costStep = (InfoWidth - 2 * pad - CostCell) / (Ingredients - 1);
        float costY = -pad - Picture - 14 - CostCell / 2;
        for (int i = 0; i < Ingredients; i++)
        {
            var spot = Spot.TopLeft(pad + CostCell / 2 + i * costStep, costY, CostCell, CostCell);
            costs[i] = card.ItemCell($"Cost {i}", spot, new ItemSlot(), fixedName: true);
            var tick = costs[i].Owner.Image("Tick", Spot.TopLeft(6, -4, 22, 22), SurvivalLook.Tick);
            costs[i].Owner.Add(new OwnedTick(costs[i], tick));
            // The cost's name sits under its cell rather than over it, where the picture above would hide it, and
            // within its column with a space to either side, so that a long name breaks or grows smaller rather than
            // running into the next one; it stays there.
            var name = costs[i].title!.Owner.Require<UiRect>();
            name.Offset = new(0, -CostCell - 10 - CostNameHeight / 2);
            name.Size = new(costStep - CostNameSpace, CostNameHeight);
            costs[i].title!.Size = 13;
            // Hung from the top of its room, so that a second line goes down, away from the cell.
            costs[i].title!.VerticalAlign = 0;
        }

        var make = card.ActionButton(
            "Make it!",
            Spot.Bottom(0, pad + ButtonHeight / 2, InfoWidth - 2 * pad, ButtonHeight),
            Leaf
        );
        make.Owner.Add(new DimsWhenIdle(make));
        holder.Add(
            new CraftInfoPanel
            {
                slot = result,
                title = title,
                desc = desc,
                craft_btn = make,
                craft_slots = costs,
            }
        );
    }

    static SceneObject Holder(SceneObject hud, string name, float left, float top, float width, float height) =>
        hud.Element(name, Spot.TopLeft(left + width / 2, -top - height / 2, width, height));

    static Spot CellSpot(int column, int columns, int row) =>
        Spot.Top(
            (column - (columns - 1) / 2f) * Step,
            -SurvivalLook.TabHeight * 0.5f - SurvivalLook.Padding - SurvivalLook.Cell / 2 - row * Step,
            SurvivalLook.Cell,
            SurvivalLook.Cell
        );

    /// <summary>A green tick on a cost the player has; a red tint says what is lacking.</summary>
    sealed class OwnedTick(ItemSlot cost, Image tick) : Component
    {
        protected override void OnLateFrame() => tick.Enabled = cost.filter?.Enabled == false;
    }
}
