/*
 * Sets up a playable scene for tests of fuel, smelting, shooting and melee, along with the items
 * they use. Start hands SurvivalScene.Start a callback that puts the interface in place and spawns
 * both stations, then runs the game until the inventory bar has cells, so that a test can act at
 * once. Each item property passes its own backing field by reference to Define, with a builder
 * that makes the item on the shared Item helper. Wood and Ore carry actions aimed at the stations,
 * while Arrow and Bow are paired through the Arrows group.
 */
using Chatterpaws.Content;
using static Thornvale.Definitions;

namespace Thornvale.Tests;

/// <summary>
/// The clearing with the whole interface over it, a firepit to the fox's left and a furnace to its right, and what
/// the fox feeds them, fights with and takes from a bush.
/// </summary>
public static class Workshop
{
    /// <summary>
    /// Start spawns the stations at exactly these two points, so a test can aim or walk by them;
    /// they stand 3.4 apart along x, one on each side of x = 0.
    /// </summary>
    public static readonly Vector3 FireAt = new(-1.6f, 0, 1.6f);
    public static readonly Vector3 FurnaceAt = new(1.8f, 0, 1.8f);

    /// <summary>
    /// Arrow lists this instance among its groups and Bow names it as its projectile group, which
    /// is what pairs the ammunition with the weapon.
    /// </summary>
    public static readonly GroupData Arrows = new() { group_id = "arrows", title = "Arrows" };

    public static ItemData Wood =>
        Define(
            ref field,
            () =>
                Item(
                    "shop_wood",
                    ItemTemplates.Log,
                    wood => wood.actions = [new ActionAddFuel { merge_target = Stations.Hearth }]
                )
        );

    public static ItemData Ingot => Define(ref field, () => Item("shop_ingot", ItemTemplates.Planks));

    /// <summary>
    /// The builder reads Ingot while it makes the ore, so the ingot is defined on demand and a test
    /// need not touch Ingot before Ore.
    /// </summary>
    public static ItemData Ore =>
        Define(
            ref field,
            () =>
                Item(
                    "shop_ore",
                    ItemTemplates.Rope,
                    ore =>
                        ore.actions = [
                            new ActionFurnace
                            {
                                merge_target = Stations.Kiln,
                                melt_item = Ingot,
                                duration = 3,
                            },
                        ]
                )
        );

    public static ItemData Berries => Gathered.Berries;

    public static ItemData Arrow =>
        Define(
            ref field,
            () =>
                Item(
                    "shop_arrow",
                    ItemTemplates.Twigs,
                    arrow => (arrow.groups, arrow.projectile_prefab) = ([Arrows], Stations.Arrow)
                )
        );

    /// <summary>
    /// Range 12 against the sword's 1.6 lets a test tell a shot from a blow by distance alone.
    /// </summary>
    public static ItemData Bow =>
        Define(
            ref field,
            () =>
                Item(
                    "shop_bow",
                    ItemTemplates.Spade,
                    bow =>
                    {
                        (bow.type, bow.equip_slot, bow.weapon_type) = (
                            ItemType.Equipment,
                            EquipSlot.Hand,
                            WeaponType.WeaponRanged
                        );
                        (bow.damage, bow.range, bow.projectile_group) = (8, 12, Arrows);
                    }
                )
        );

    /// <summary>
    /// One blow of 12 equals the Flail's three strikes of 4, and wear is counted in uses, starting
    /// from 20.
    /// </summary>
    public static ItemData Sword =>
        Define(
            ref field,
            () =>
                Item(
                    "shop_sword",
                    ItemTemplates.Axe,
                    sword =>
                    {
                        (sword.type, sword.equip_slot, sword.weapon_type) = (
                            ItemType.Equipment,
                            EquipSlot.Hand,
                            WeaponType.WeaponMelee
                        );
                        (sword.damage, sword.range, sword.durability_type, sword.durability) = (
                            12,
                            1.6f,
                            DurabilityType.UsageCount,
                            20
                        );
                    }
                )
        );

    /// <summary>Three light blows an attack.</summary>
    public static ItemData Flail =>
        Define(
            ref field,
            () =>
                Item(
                    "shop_flail",
                    ItemTemplates.Axe,
                    flail =>
                    {
                        (flail.type, flail.equip_slot, flail.weapon_type) = (
                            ItemType.Equipment,
                            EquipSlot.Hand,
                            WeaponType.WeaponMelee
                        );
                        (flail.damage, flail.range, flail.strike_per_attack, flail.strike_interval) = (
                            4,
                            1.5f,
                            3,
                            0.2f
                        );
                    }
                )
        );

    /// <summary>The workshop's furnace, under an id that a later game finds again.</summary>
    public static readonly Template Furnace = Stations.Furnace.Variant(
        "Workshop furnace",
        furnace => furnace.Require<UniqueID>().unique_id = "furnace"
    );

    /// <summary>
    /// The fixed id differs from the furnace's, so what is stored for one station cannot be taken
    /// for the other's.
    /// </summary>
    public static readonly Template Firepit = Stations.Firepit.Variant(
        "Workshop firepit",
        pit => pit.Require<UniqueID>().unique_id = "firepit"
    );

    /// <summary>The game with its interface, once the inventory bar has come up.</summary>
    public static Headless Start(
        Action<SceneObject>? more = null,
        Setup? setup = null,
        Action? record = null,
        params ResourceFolder[] folders
    )
    {
        var game = SurvivalScene.Start(
            scene =>
            {
                // The shared assets are changed while the scene is still being built, before
                // Start's wait for the inventory bar, which depends on the interface root set
                // here.
                var assets = scene.Find("Managers")!.Require<TheData>().assets;
                assets.ui_canvas_mobile = SurvivalInterface.Root;
                assets.action_selector = ActionMenus.World;
                Firepit.Spawn(FireAt, parent: scene);
                Furnace.Spawn(FurnaceAt, Quaternion.Euler(0, 200, 0), scene);
                // Runs after both stations are spawned, so a test's own additions can look them up
                // or change them.
                more?.Invoke(scene);
            },
            setup,
            () =>
            {
                // The size is fixed before the caller's record step, so that step already sees a
                // 1280 by 720 screen.
                Screen.Resize(1280, 720);
                record?.Invoke();
            },
            [Folder(DefinitionFolders.Items, typeof(Workshop)), .. folders]
        );
        // While there is no panel the count is null, and null > 0 is false, so the wait goes on
        // until the panel exists and has at least one active slot.
        game.Until(() => InventoryPanel.Get(0)?.CountActiveSlots() > 0, what: "the inventory bar shows its cells");
        game.Run(0.2f);
        return game;
    }

    /// <summary>Makes the clock run so many game hours to the real second.</summary>
    public static void HoursPerSecond(float hours) =>
        TheGame.Get().SetGameSpeedMultiplier(hours * 3600 / GameData.Get().game_time_mult);

    /// <summary>
    /// The id doubles as the title, and the template is what the item looks like when it lies in
    /// the world.
    /// </summary>
    static ItemData Item(string id, Template lying, Action<ItemData>? more = null)
    {
        var item = new ItemData
        {
            id = id,
            title = id,
            item_prefab = lying,
        };
        // Comes last so that the caller can override the defaults above as well as add to them.
        more?.Invoke(item);
        return item;
    }
}
