/*
 * Defines the items, the plant and the sound that the inventory tests work with, and starts a
 * scene that knows them. Each definition property passes its own backing field to Define together
 * with a factory, and definitions may refer to one another, as the soup does to its bowl and the
 * seed to its sprout. Start names this class as a source for the item and plant folders, which
 * lets tests use ids such as "pouch" as well as the properties. Inventory and Slots read the
 * running scene, so call Start first. Tests assert many of the numbers here, so change both
 * together.
 */
using Chatterpaws.Content;
using static Thornvale.Definitions;

namespace Thornvale.Tests;

/// <summary>The things a fox carries in these tests, and a clearing to carry them in.</summary>
public static class Satchel
{
    public static readonly GroupData Wood = new() { group_id = "wood" };

    /// <summary>
    /// Sets no inventory_max, so sticks stack up to the default limit, which the combining test
    /// depends on.
    /// </summary>
    public static ItemData Twig =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "stick",
                    groups = [Wood],
                    item_prefab = ItemTemplates.Twigs,
                }
        );

    /// <summary>
    /// The limit of 10 decides when gained timber no longer fits: 5 in a slot and 6 more do not.
    /// </summary>
    public static ItemData Timber =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "timber",
                    groups = [Wood],
                    inventory_max = 10,
                    item_prefab = ItemTemplates.Log,
                }
        );

    /// <summary>
    /// Reading Bowl inside the factory builds the bowl's definition along with the soup's. That
    /// container is what eating or using a soup leaves behind.
    /// </summary>
    public static ItemData Soup =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "soup",
                    type = ItemType.Consumable,
                    eat_hp = 4,
                    eat_hunger = 12,
                    eat_bonus = [new() { type = BonusType.SpeedBoost, value = 0.5f }],
                    eat_bonus_duration = 2,
                    durability_type = DurabilityType.Spoilage,
                    durability = 24,
                    container_data = Bowl,
                    item_prefab = ItemTemplates.Honey,
                }
        );

    /// <summary>
    /// Needs a prefab, since a bowl without room in any inventory has to lie on the ground and be
    /// counted there.
    /// </summary>
    public static ItemData Bowl => Define(ref field, () => new() { id = "bowl", item_prefab = ItemTemplates.Flower });

    /// <summary>
    /// Leaves out item_prefab on purpose of the planting test: with only plant_data, dropping a
    /// seed plants it. Giving it a prefab would change that outcome.
    /// </summary>
    public static ItemData Seed => Define(ref field, () => new() { id = "seed", plant_data = Sprout });

    public static ItemData Axe =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "axe",
                    type = ItemType.Equipment,
                    equip_slot = EquipSlot.Hand,
                    equip_side = EquipSide.Right,
                    weapon_type = WeaponType.WeaponMelee,
                    durability_type = DurabilityType.UsageCount,
                    durability = 3,
                    inventory_max = 1,
                    item_prefab = ItemTemplates.Axe,
                    equipped_prefab = ItemTemplates.HeldAxe,
                }
        );

    /// <summary>
    /// Takes the same slot as the axe, so that equipping one displaces the other.
    /// </summary>
    public static ItemData Pickaxe =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "pickaxe",
                    type = ItemType.Equipment,
                    equip_slot = EquipSlot.Hand,
                    weapon_type = WeaponType.WeaponMelee,
                    inventory_max = 1,
                    item_prefab = ItemTemplates.Pickaxe,
                    equipped_prefab = ItemTemplates.HeldPickaxe,
                }
        );

    public static ItemData Hat =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "hat",
                    type = ItemType.Equipment,
                    equip_slot = EquipSlot.Head,
                    armor = 2,
                    durability_type = DurabilityType.UsageCount,
                    durability = 5,
                    inventory_max = 5,
                    item_prefab = ItemTemplates.Hat,
                    equipped_prefab = ItemTemplates.WornHat,
                }
        );

    public static ItemData Pouch => Define(ref field, () => Bag("pouch", 10));

    /// <summary>
    /// Same size as the trunk; only the id tells the two apart.
    /// </summary>
    public static ItemData Pack => Define(ref field, () => Bag("pack", 20));

    public static ItemData Trunk => Define(ref field, () => Bag("trunk", 20));

    /// <summary>
    /// Bags differ by id and size alone. They share the backpack slot and do not stack.
    /// </summary>
    static ItemData Bag(string id, int size) =>
        new()
        {
            id = id,
            type = ItemType.Equipment,
            equip_slot = EquipSlot.Backpack,
            bag_size = size,
            inventory_max = 1,
            item_prefab = ItemTemplates.Backpack,
            equipped_prefab = ItemTemplates.WornBackpack,
        };

    /// <summary>The sound of a sprout put in the ground.</summary>
    public static readonly AudioClip Rustle = TestSounds.Tone(0.2f, hertz: 330);

    /// <summary>
    /// Add returns the component, so .Owner leads back to the sprout for the next one. Rustle sits
    /// in a static field because a test checks that the very same clip instance is played.
    /// </summary>
    public static PlantData Sprout =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "sprout",
                    plant_prefab = new(
                        "Sprout",
                        sprout =>
                            sprout
                                .Add(new Plant())
                                .Owner.Add(new UniqueID())
                                .Owner.Add(new Buildable { build_audio = Rustle })
                    ),
                }
        );

    /// <summary>
    /// The optional callback is handed on to SurvivalScene.Start to change the scene during setup.
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    public static Headless Start(Action<SceneObject>? more = null) =>
        SurvivalScene.Start(
            more,
            unshipped:
            [
                Folder(DefinitionFolders.Items, typeof(Satchel)),
                Folder(DefinitionFolders.Plants, typeof(Satchel)),
            ]
        );

    /// <summary>
    /// Looks up the current player on each read, so it follows whichever scene is running.
    /// </summary>
    public static PlayerCharacterInventory Inventory => SurvivalScene.Player.Inventory!;

    /// <summary>The slots of an inventory as "slot:id×quantity", in entry order.</summary>
    public static string Slots(InventoryData inventory) =>
        string.Join(" ", inventory.items.Select(each => $"{each.Key}:{each.Value.item_id}×{each.Value.quantity}"));
}
