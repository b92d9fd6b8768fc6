using Chatterpaws.Content;
using static Thornvale.Definitions;

namespace Thornvale.Tests;

/// <summary>
/// A garden beside the clearing: two crops of three stages, a fence that snaps to the grid, a firepit that needs a
/// fire near, and the timber, planks and tools they are made of.
/// </summary>
public static class Garden
{
    public static readonly GroupData Wood = new() { group_id = "wood", title = "Wood" };
    public static readonly GroupData Fire = new() { group_id = "fire", title = "Fire" };

    public static readonly ResourceFolder[] Folders =
    [
        Folder(DefinitionFolders.Items, typeof(Garden)),
        Folder(DefinitionFolders.Plants, typeof(Garden)),
        Folder(DefinitionFolders.Constructions, typeof(Garden)),
    ];

    public static ItemData Timber =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "timber",
                    groups = [Wood],
                    item_prefab = ItemTemplates.Log,
                }
        );

    public static ItemData Plank =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "plank",
                    groups = [Wood],
                    item_prefab = ItemTemplates.Planks,
                }
        );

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

    public static ItemData CarrotRoot =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "carrot_root",
                    item_prefab = ItemTemplates.Carrot,
                    plant_data = Carrots,
                    actions = [new ActionPlant { title = "Sow" }],
                }
        );

    public static ItemData PumpkinItem =>
        Define(ref field, () => new() { id = "pumpkin", item_prefab = ItemTemplates.Apple });

    /// <summary>A fence folded up to be carried, which remembers its wear.</summary>
    public static ItemData FenceKit =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "fence_kit",
                    durability_type = DurabilityType.UsageTime,
                    durability = 50,
                    construction_data = Fence,
                    item_prefab = ItemTemplates.Planks,
                    actions = [new ActionBuild { title = "Put up" }],
                }
        );

    public static PlantData Carrots =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "carrots",
                    craftable = true,
                    craft_duration = 1,
                    craft_items = [CarrotRoot],
                    growth_stage_prefabs = Crops.Carrot(CarrotRoot),
                }
        );

    public static PlantData Pumpkins =>
        Define(ref field, () => new() { id = "pumpkins", growth_stage_prefabs = Crops.Pumpkin(PumpkinItem) });

    /// <summary>Two planks and three more of any wood; a second's work.</summary>
    public static ConstructionData Fence =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "fence",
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
                    craft_requirements = [Fence],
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
            Folders
        );

    /// <summary>Gives the fox these items in its pockets.</summary>
    public static void Give(params (ItemData Item, int Quantity)[] items)
    {
        foreach (var (item, quantity) in items)
            SurvivalScene.Player.Inventory!.GainItem(item, quantity);
    }
}
