using Chatterpaws.Content;
using static Thornvale.Definitions;

namespace Thornvale.Tests;

/// <summary>
/// The workshop with what a whole day in the wild needs round it: a bed behind the fox, a pond to its left, a ladder
/// up a ledge ahead, bare ground behind it to sow and build on, and the recipes, seeds, food and tools of that day.
/// </summary>
public static class Roadside
{
    public static readonly GroupData Camp = new()
    {
        group_id = "road_camp",
        title = "Camp",
        icon = ModelIcons.Of(Items.Planks),
    };

    public static readonly Vector3 BedAt = new(-2.5f, 0, -2.5f);
    public static readonly Vector3 LadderAt = new(0, 0, 6);
    public const float LedgeTop = 3;

    /// <summary>Where the fox sows: open grass behind it.</summary>
    public static readonly Vector3 PlotAt = new(2, 0, -2);

    public static readonly Vector3 TargetAt = new(6, 0, -1);

    /// <summary>The pond's near shore, to the fox's left.</summary>
    public const float ShoreX = -6;

    public static readonly ResourceFolder[] Folders =
    [
        Folder(DefinitionFolders.Items, typeof(Roadside)),
        Folder(DefinitionFolders.Plants, typeof(Roadside)),
        Folder(DefinitionFolders.Constructions, typeof(Roadside)),
    ];

    /// <summary>The shipped fish, which is cooked over a burning fire.</summary>
    public static ItemData Fish => Gathered.Fish;
    public static ItemData Grilled => Meals.CookedFish;

    // The shipped garden: carrot seeds that grow in three stages into carrots, watered from the full can, and the
    // backpack that the fox wears to carry more.
    public static ItemData CarrotSeed => Gardens.CarrotSeeds;
    public static ItemData Carrot => Gathered.Carrot;
    public static ItemData Can => Tools.FullWateringCan;
    public static ItemData Backpack => Wearables.Backpack;
    public static PlantData Carrots => Gardens.Carrots;

    /// <summary>Two logs make a chest, put down where the fox chooses.</summary>
    public static ConstructionData Chest =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "road_chest",
                    title = "Chest",
                    icon = ModelIcons.Of(Chatterpaws.Content.Camp.Chest),
                    groups = [Camp],
                    craftable = true,
                    craft_items = [SurvivalScene.Log, SurvivalScene.Log],
                    durability = 100,
                    construction_prefab = Stations.Chest.Variant(
                        "Chest",
                        chest =>
                        {
                            chest.Add(new Buildable());
                            chest.Add(new Construction());
                        }
                    ),
                }
        );

    /// <summary>A bedroll that gives back five health a game hour, ten game hours to the real second.</summary>
    public static readonly Template Bed = new(
        "Bed",
        bed =>
        {
            bed.Child("Model").Show(Items.Planks);
            bed.Box(new(1, 0.3f, 1.8f), new(0, 0.15f, 0));
            bed.Add(new UniqueID { unique_id = "bed" });
            bed.Add(
                new Selectable
                {
                    use_range = 1.2f,
                    actions =
                    [
                        new ActionSleep
                        {
                            title = "Sleep",
                            sleep_hp_hour = 5,
                            sleep_speed_mult = 10 * 3600 / 24f,
                        },
                    ],
                }
            );
            bed.Add(new Construction());
        }
    );

    /// <summary>A foe of stone out to the fox's right, which three arrows from the bow fell.</summary>
    public static readonly Template Target = new(
        "Target",
        target =>
        {
            target.Child("Model").Show(() => Nature.Rock(0.4f, 3));
            target.Capsule(0.4f, 1.4f);
            target.Add(new UniqueID { unique_id = "target" });
            target.Add(new Selectable { use_range = 1 });
            target.Breakable(
                new Destructible
                {
                    hp = 24,
                    attack_center = target.Child("Chest").At(0, 0.8f, 0),
                    attack_group = AttackGroup.Enemy,
                    attack_melee_only = false,
                    shake_on_hit = false,
                },
                Breakables.Stone
            );
        }
    );

    public static Headless Start(Setup? setup = null, Action? record = null)
    {
        var game = Workshop.Start(
            scene =>
            {
                var pond = scene.Child("Pond").At(new(ShoreX - 4, 0, 0));
                pond.Layer = Layers.Water;
                pond.Box(new(8, 0.3f, 8), new(0, -0.13f, 0));

                var ledge = scene.Child("Ledge").At(new(0, LedgeTop / 2, LadderAt.Z + 0.1f + 3));
                ledge.Layer = Layers.Floor;
                ledge.Box(new(6, LedgeTop, 6));
                Ladders.Short.Spawn(LadderAt, parent: scene);

                Bed.Spawn(BedAt, parent: scene);
                Target.Spawn(TargetAt, parent: scene);
            },
            setup,
            record,
            Folders
        );
        SurvivalScene.Player.Crafting!.craft_groups = [Camp];
        return game;
    }

    public static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);

    public static InventoryData Worn => InventoryData.GetEquip(InventoryType.Equipment, 0);

    public static ItemSlot Cell(int index) => InventoryPanel.Get(0)!.GetSlotByIndex(index)!;

    public static ItemSlot CellOf(ItemData item) =>
        Cell(Pockets.items.First(pair => pair.Value.item_id == item.id).Key);

    /// <summary>Drags an item from the bar onto its place in the equipment panel.</summary>
    public static void Wear(this Headless game, ItemData item)
    {
        var slot = EquipPanel.Get(0)!.GetSlotByIndex((int)item.equip_slot)!;
        game.Drag(CellOf(item).PixelOf(), slot.PixelOf());
        game.Until(
            () => Worn.GetEquippedItem(item.equip_slot)?.item_id == item.id,
            seconds: 1,
            what: $"{item.title} is worn"
        );
        game.Run(0.4f);
    }

    /// <summary>Picks an item's cell and taps a point of the world with it, as a player merges it into what is there.</summary>
    public static void UseOn(this Headless game, ItemData item, Vector3 target)
    {
        game.Tap(CellOf(item).PixelOf());
        game.Run(0.2f);
        game.Tap(target);
    }

    /// <summary>Sows a seed from its item menu with a tap on the ground, and waits for the seedling.</summary>
    public static Plant Sow(this Headless game, ItemData seed, Vector3 at)
    {
        game.ChooseOnItem(seed, seed.actions.OfType<ActionPlant>().First().title);
        var crafting = SurvivalScene.Player.Crafting!;
        game.Until(() => crafting.IsBuildMode(), seconds: 1, what: "the seedling's ghost follows the pointer");
        game.Tap(at);
        game.Until(
            () => Plant.GetAllOf(seed.plant_data!).FirstOrDefault()?.IsBuilt() == true && !crafting.IsBuildMode(),
            seconds: 5,
            what: $"{seed.title} are sown"
        );
        return Plant.GetAllOf(seed.plant_data!)[0];
    }

    /// <summary>Right-clicks the cell that holds an item and chooses one of its actions by title.</summary>
    public static void ChooseOnItem(this Headless game, ItemData item, string action)
    {
        game.Tap(CellOf(item).PixelOf(), Key.MouseRight);
        var menu = ActionSelectorUI.Get(0)!;
        game.Until(() => menu.IsFullyVisible(), seconds: 1, what: $"the menu of {item.title} opens");
        game.ClickAction(menu, action);
    }

    /// <summary>Opens the crafting bar with its key, picks a recipe, and puts what it makes down with a tap.</summary>
    public static void PlaceFromCraftPanel(this Headless game, string category, string recipe, Vector3 at)
    {
        game.Press(Key.C);
        game.Until(() => CraftingCorner.Bar.IsFullyVisible(), seconds: 1, what: "the crafting bar opens");
        game.Tap(CraftingCorner.Showing(CraftingCorner.Bar, category).PixelOf());
        game.Until(() => CraftingCorner.List.IsFullyVisible(), seconds: 1, what: $"the {category} recipes are listed");
        // Past the time in which a second press would be a double click.
        game.Run(0.35f);
        game.Tap(CraftingCorner.Showing(CraftingCorner.List, recipe).PixelOf());
        game.Until(() => CraftingCorner.Card.IsFullyVisible(), seconds: 1, what: $"the card of {recipe} opens");
        game.Until(() => CraftingCorner.Card.craft_btn!.Interactable, seconds: 1, what: $"{recipe} can be made");
        game.Tap(CraftingCorner.Card.craft_btn!.Owner.Require<UiRect>().OnScreen.Centre);
        var crafting = SurvivalScene.Player.Crafting!;
        game.Until(() => crafting.IsBuildMode(), seconds: 1, what: $"the ghost of {recipe} follows the pointer");
        game.Tap(at);
        game.Until(() => !crafting.IsBuildMode() && !crafting.IsCrafting(), seconds: 5, what: $"{recipe} is put down");
    }

    public static void ClickAction(this Headless game, UISlotPanel menu, string action) =>
        game.Click(
            menu.slots.First(button =>
                button.Owner.ActiveSelf && ((ActionSelectorButton)button).title!.Text == action
            ).Owner
        );

    public static PlayerCharacterAttribute Needs => SurvivalScene.Player.Attributes!;

    static ItemData Item(string id, string title, Func<Shape> model, Template lying, Action<ItemData>? more = null)
    {
        var item = new ItemData
        {
            id = id,
            title = title,
            icon = ModelIcons.Of(model),
            item_prefab = lying,
        };
        more?.Invoke(item);
        return item;
    }
}
