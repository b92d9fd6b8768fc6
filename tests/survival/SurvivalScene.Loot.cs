using Chatterpaws.Content;
using static Thornvale.Definitions;

namespace Thornvale.Tests;

// What the clearing's objects drop, the things that can be set down in it, and the tools that players carry there.
public static partial class SurvivalScene
{
    public static readonly GroupData Watering = new() { group_id = "watering", title = "Watering can" };
    public static readonly GroupData Digging = new() { group_id = "digging", title = "Spade" };

    /// <summary>Each kind of definition in its own folder, as the game loads them.</summary>
    public static readonly ResourceFolder[] Loot =
    [
        Folder(DefinitionFolders.Items, typeof(SurvivalScene)),
        Folder(DefinitionFolders.Plants, typeof(SurvivalScene)),
        Folder(DefinitionFolders.Constructions, typeof(SurvivalScene)),
        Folder(DefinitionFolders.Characters, typeof(SurvivalScene)),
    ];

    public static ItemData Log => Define(ref field, () => new() { id = "log", item_prefab = Lying("Log", Items.Log) });

    public static ItemData Berries =>
        Define(ref field, () => new() { id = "berries", item_prefab = Lying("Berries", Items.Berries) });

    public static ItemData Fish =>
        Define(ref field, () => new() { id = "fish", item_prefab = Lying("Fish", Items.Fish) });

    /// <summary>A chest folded up to be carried.</summary>
    public static ItemData ChestKit =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "chest_kit",
                    durability = 40,
                    item_prefab = Lying("Chest kit", Items.Planks),
                }
        );

    public static ItemData RabbitInArms =>
        Define(ref field, () => new() { id = "rabbit_item", item_prefab = Lying("Rabbit", Items.Heart) });

    /// <summary>Empties itself in one watering, leaving the can.</summary>
    public static ItemData FullCan =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "full_can",
                    groups = [Watering],
                    type = ItemType.Equipment,
                    equip_slot = EquipSlot.Hand,
                    durability_type = DurabilityType.UsageTime,
                    durability = 5,
                    container_data = EmptyCan,
                    item_prefab = Lying("Watering can", Items.WateringCan),
                }
        );

    public static ItemData EmptyCan =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "empty_can",
                    type = ItemType.Equipment,
                    equip_slot = EquipSlot.Hand,
                    durability = 3,
                }
        );

    /// <summary>Wears by one a use.</summary>
    public static ItemData Spade =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "spade",
                    groups = [Digging],
                    type = ItemType.Equipment,
                    equip_slot = EquipSlot.Hand,
                    durability_type = DurabilityType.UsageCount,
                    durability = 10,
                    item_prefab = Lying("Spade", Items.Spade),
                }
        );

    /// <summary>A sprout, then a bush that bears berries; cutting it gives a log.</summary>
    public static PlantData BerryBush =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "berry_bush",
                    growth_stage_prefabs =
                    [
                        Bush("Sprout", 0, () => Nature.Bush()),
                        Bush("Berry bush", 1, () => Nature.BerryBush(Palette.Red)),
                    ],
                }
        );

    public static ConstructionData Chest =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "chest",
                    take_item_data = ChestKit,
                    durability = 100,
                    construction_prefab = new(
                        "Chest",
                        chest =>
                        {
                            chest.Child("Model").Show(Chatterpaws.Content.Camp.Chest);
                            chest.Box(new(1, 0.8f, 0.7f), new(0, 0.4f, 0));
                            chest.Add(new UniqueID());
                            chest.Add(new Selectable { actions = [new ActionTake { title = "Pick up" }] });
                            chest.Add(new Buildable());
                            chest.Add(new Construction());
                        }
                    ),
                }
        );

    public static CharacterData Rabbit =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "rabbit",
                    take_item_data = RabbitInArms,
                    character_prefab = new(
                        "Rabbit",
                        rabbit =>
                        {
                            rabbit.Child("Model").Show(Items.Heart);
                            rabbit.Sphere(0.3f, new(0, 0.3f, 0));
                            rabbit.Add(new UniqueID());
                            rabbit.Add(new Selectable());
                            rabbit.Add(new Character());
                        }
                    ),
                }
        );

    /// <summary>The lying items of a definition, nearest the point first.</summary>
    public static List<Item> ItemsOf(ItemData data, Vector3 near) =>
        [.. Item.GetAllOf(data).OrderBy(item => Vector3.Distance(item.Owner.Position, near))];

    static Template Lying(string name, Func<Shape> model) =>
        new(
            name,
            item =>
            {
                item.Child("Model").Show(model);
                item.Box(new(0.6f, 0.35f, 0.6f), new(0, 0.18f, 0));
                item.Add(new UniqueID());
                item.Add(new Selectable { use_range = 1 });
                item.Add(new Item());
            }
        );

    static Template Bush(string name, int stage, Func<Shape> model) =>
        new(
            name,
            bush =>
            {
                bush.Child("Model").Show(model);
                bush.Sphere(0.5f, new(0, 0.4f, 0));
                bush.Add(new UniqueID());
                bush.Add(new Selectable { use_range = 1.2f });
                bush.Add(
                    new Plant
                    {
                        growth_stage = stage,
                        nb_stages = 2,
                        fruit = Berries,
                    }
                );
                bush.Breakable(new Destructible { hp = 20, loots = [Log] }, Breakables.Leafy);
            }
        );
}
