using Chatterpaws.Content;
using static Thornvale.Definitions;

namespace Thornvale.Tests;

/// <summary>
/// A garden beside the clearing: the shipped carrots, pumpkins and fence, a post that snaps to the grid, a firepit that
/// needs a fire near, and the wood they are made of.
/// </summary>
public static class Garden
{
    /// <summary>
    /// What a rule asks of a recipe or a building that nothing the game ships has yet: a post that wears, breaks and
    /// leaves its timber, paid for with named wood and any other wood; a kit it folds into; a firepit that wants a post
    /// standing and a fire near; and a torch that counts as that fire.
    /// </summary>
    public static readonly ResourceFolder[] Unshipped =
    [
        Folder(DefinitionFolders.Items, typeof(Garden)),
        Folder(DefinitionFolders.Constructions, typeof(Garden)),
    ];

    public static GroupData Wood => Kinds.Fuel;
    public static GroupData Fire => Kinds.Fire;

    // The shipped definitions that the garden's tests use, by the names they know them by: two kinds of wood, the
    // carrots with the seeds they are sown from and the roots they give, and the pumpkins.
    public static ItemData Timber => Gathered.Twigs;
    public static ItemData Plank => Gathered.Log;
    public static ItemData CarrotSeeds => Gardens.CarrotSeeds;
    public static ItemData CarrotRoot => Gathered.Carrot;
    public static ItemData PumpkinItem => Gathered.Pumpkin;
    public static PlantData Carrots => Gardens.Carrots;
    public static PlantData Pumpkins => Gardens.Pumpkins;

    /// <summary>The shipped fence, which snaps to the grid.</summary>
    public static ConstructionData Fence => Structures.Fence;

    /// <summary>Carried lit, it counts as a fire nearby.</summary>
    public static ItemData Torch =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "garden_torch",
                    groups = [Fire],
                    type = ItemType.Equipment,
                    equip_slot = EquipSlot.Hand,
                    item_prefab = ItemTemplates.Torch,
                }
        );

    /// <summary>A post folded up to be carried, which remembers its wear.</summary>
    public static ItemData PostKit =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "post_kit",
                    durability_type = DurabilityType.UsageTime,
                    durability = 50,
                    construction_data = Post,
                    item_prefab = ItemTemplates.Planks,
                    actions = [new ActionBuild { title = "Put up" }],
                }
        );

    /// <summary>Two logs and three more of any wood; a second's work.</summary>
    public static ConstructionData Post =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "post",
                    craftable = true,
                    craft_duration = 1,
                    craft_items = [Plank, Plank],
                    craft_fillers = [Wood, Wood, Wood],
                    durability_type = DurabilityType.UsageTime,
                    durability = 100,
                    construction_prefab = FencePost,
                }
        );

    /// <summary>Needs a fire near, and a fence standing somewhere.</summary>
    public static ConstructionData Firepit =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "firepit",
                    craftable = true,
                    craft_near = Fire,
                    craft_items = [Timber],
                    craft_requirements = [Post],
                    construction_prefab = FencePost,
                }
        );

    public static readonly Template FencePost = new(
        "Fence",
        fence =>
        {
            fence.Child("Model").Show(Chatterpaws.Content.Camp.Post);
            fence.Box(new(0.3f, 1.2f, 0.3f), new(0, 0.6f, 0));
            fence.Add(new UniqueID());
            fence.Add(new Selectable());
            fence.Breakable(new Destructible { hp = 30, loots = [Timber] }, Breakables.Wood);
            fence.Add(
                new Buildable
                {
                    type = BuildableType.Grid,
                    build_fx = BuildEffects.Built,
                    build_audio = BuildEffects.BuiltSound,
                }
            );
            fence.Add(new Construction());
        }
    );

    public static Headless Start(Action<SceneObject>? more = null, Setup? setup = null, Action? record = null) =>
        SurvivalScene.Start(
            scene =>
            {
                scene.Child("Player UI").Add(new PlayerUI());
                more?.Invoke(scene);
            },
            setup,
            record,
            Unshipped
        );

    /// <summary>Gives the fox these items in its pockets.</summary>
    public static void Give(params (ItemData Item, int Quantity)[] items)
    {
        foreach (var (item, quantity) in items)
            SurvivalScene.Player.Inventory!.GainItem(item, quantity);
    }
}
