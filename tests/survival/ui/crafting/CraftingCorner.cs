/*
 * Builds the small world that the crafting panel tests share: two groups the fox knows, a third
 * that only the workbench offers, and recipes whose sort orders and costs the tests count on.
 * Start launches the game with the desktop and mobile interface assets in place, then gives the
 * fox its groups and waits for the inventory bar. Bar, List and Card look up the first player's
 * panels, so they are of use only after Start. Shown and Showing read a panel's active slots
 * through TitleOf.
 */
using Chatterpaws.Content;
using static Thornvale.Definitions;

namespace Thornvale.Tests;

/// <summary>
/// The clearing with the whole interface, where the fox knows two recipe categories: tools, and cooking, whose only
/// recipe must be learnt first. A workbench of its own category can be set down beside it.
/// </summary>
public static class CraftingCorner
{
    public static readonly GroupData Tools = new()
    {
        group_id = "ws_tools",
        title = "Tools",
        icon = ModelIcons.Of(Items.Pickaxe),
    };

    /// <summary>
    /// Holds only the pie, which starts out unknown, so the bar leaves this category out until that
    /// recipe is learnt.
    /// </summary>
    public static readonly GroupData Cooking = new()
    {
        group_id = "ws_cooking",
        title = "Cooking",
        icon = ModelIcons.Of(Items.Apple),
    };

    /// <summary>
    /// Start leaves this group out of the fox's own, so seeing it on the bar proves that a bench
    /// offered it.
    /// </summary>
    public static readonly GroupData Carpentry = new()
    {
        group_id = "ws_carpentry",
        title = "Carpentry",
        icon = ModelIcons.Of(Items.Planks),
    };

    /// <summary>Three logs; listed after the rod, which shares its place in the order and comes first by title.</summary>
    public static ItemData StoneAxe =>
        Define(ref field, () => Recipe("ws_axe", "Stone axe", Items.Axe, Tools, 2, [Pack.Log, Pack.Log, Pack.Log]));

    public static ItemData AmberRod =>
        Define(ref field, () => Recipe("ws_rod", "Amber rod", Items.Star, Tools, 2, [Pack.Twigs]));

    /// <summary>First in the order, though last by title.</summary>
    public static ItemData Torch =>
        Define(ref field, () => Recipe("ws_torch", "Torch", Items.Torch, Tools, 1, [Pack.Twigs]));

    public static ItemData Pie =>
        Define(
            ref field,
            () =>
            {
                var pie = Recipe("ws_pie", "Berry pie", Items.Apple, Cooking, 0, [Pack.Berries]);
                // Recipe marks what it builds as craftable, so this has to come after it; a test
                // then teaches the pie by its id.
                pie.craftable = false;
                return pie;
            }
        );

    public static ItemData Planks =>
        Define(ref field, () => Recipe("ws_planks", "Planks", Items.Planks, Carpentry, 0, [Pack.Log]));

    /// <summary>
    /// A lower order is listed earlier and equal orders fall back on the title: the torch has 1,
    /// the rod and the axe both have 2.
    /// </summary>
    static ItemData Recipe(string id, string title, Func<Shape> model, GroupData group, int order, ItemData[] cost) =>
        new()
        {
            id = id,
            title = title,
            desc = "Made by paw.",
            icon = ModelIcons.Of(model),
            groups = [group],
            craftable = true,
            craft_sort_order = order,
            craft_items = cost,
        };

    public static readonly Template Workbench = new(
        "Workbench",
        bench =>
        {
            bench.Child("Model").Show(Chatterpaws.Content.Camp.Chest);
            // The range has to cover the spot where the test sets the bench down, one unit from
            // the fox.
            bench.Add(new CraftStation { craft_groups = [Carpentry], range = 3 });
        }
    );

    public static Headless Start(Action<SceneObject>? more = null)
    {
        var game = SurvivalScene.Start(
            scene =>
            {
                var assets = scene.Find("Managers")!.Require<TheData>().assets;
                assets.ui_canvas_mobile = SurvivalInterface.Root;
                assets.action_selector = ActionMenus.World;
                // Runs after the assets are set, so a caller's own changes to them win.
                more?.Invoke(scene);
            },
            record: () => Screen.Resize(1280, 720),
            unshipped: Folder(DefinitionFolders.Items, typeof(Pack), typeof(CraftingCorner))
        );
        // The player exists only once the scene has started, so its groups cannot be set in the
        // callback above.
        SurvivalScene.Player.Crafting!.craft_groups = [Tools, Cooking];
        // The tests tap cells by their pixel, so the game is not handed back before there are
        // cells to tap.
        game.Until(() => InventoryPanel.Get(0)?.CountActiveSlots() > 0, what: "the inventory bar shows its cells");
        game.Run(0.2f);
        return game;
    }

    public static CraftPanel Bar => CraftPanel.Get(0)!;
    public static CraftSubPanel List => CraftSubPanel.Get(0)!;
    public static CraftInfoPanel Card => CraftInfoPanel.Get(0)!;

    /// <summary>The categories and recipes on show, by title, in their order.</summary>
    public static string[] Shown(UISlotPanel panel) =>
        [.. panel.slots.Where(static slot => slot.Owner.ActiveSelf).Select(TitleOf)];

    /// <summary>
    /// Throws when no active slot bears the title, so a test that chooses a missing entry stops
    /// here. Inactive slots are ruled out first, since TitleOf expects a slot to hold a group or an
    /// item.
    /// </summary>
    public static UISlot Showing(UISlotPanel panel, string title) =>
        panel.slots.First(slot => slot.Owner.ActiveSelf && TitleOf(slot) == title);

    static string TitleOf(UISlot slot) =>
        slot switch
        {
            CategorySlot category => category.group!.title,
            ItemSlot cell => cell.GetCraftable()!.title,
            _ => "",
        };
}
