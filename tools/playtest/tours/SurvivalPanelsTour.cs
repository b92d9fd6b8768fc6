using Chatterpaws.Content;
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Playtest;

/// <summary>
/// The fox at camp with its panels: it opens the chest, puts on a backpack by dragging it to its back, picks a stack,
/// and opens an item's menu and the campfire's, at three window sizes.
/// </summary>
sealed class SurvivalPanelsTour : Tour
{
    const string SceneName = "Panels Camp";
    static readonly Vector3 CampfireAt = new(0, 0, 1.5f);
    static readonly Vector3 PotAt = new(-2.4f, 0, 1.6f);
    static readonly (int Width, int Height)[] Sizes = [(960, 540), (1280, 720), (2560, 1440)];

    protected override string FirstScene => SceneName;

    protected override Setup Setup =>
        new()
        {
            Scenes = [new(SceneName, Build)],
            BeforeFirstScene = () => PlayerData.NewGame("tour"),
            ChangeGame = game =>
                game with
                {
                    Resources =
                    [
                        .. game.Resources.Except(SurvivalDefinitions.Folders),
                        Folder(DefinitionFolders.Items, typeof(Carried)),
                    ],
                },
        };

    protected override void Play()
    {
        Game.Window.Size = (1280, 720);
        Game.Until(() => InventoryPanel.Get(0)?.CountActiveSlots() > 0, what: "the inventory bar shows its cells");
        Fill();
        Game.Run(0.5f);
        Stop("camp");

        var bar = InventoryPanel.Get(0)!;
        var worn = EquipPanel.Get(0)!;
        Game.Drag(Pixel(bar.GetSlotByIndex(13)!), Pixel(worn.GetSlotByIndex((int)EquipSlot.Backpack)!));
        Game.Until(() => BagPanel.Get(0)!.IsFullyVisible(), seconds: 1, what: "the backpack's panel opens");

        Game.Tap(SurvivalPanelsExhibit.ChestAt + new Vector3(0, 0.5f, 0));
        Game.Until(() => StoragePanel.Get(0)!.IsFullyVisible(), seconds: 6, what: "the chest opens");
        Game.Run(0.3f);
        Game.Tap(Pixel(bar.GetSlotByIndex(8)!), Key.MouseRight);
        Game.Until(() => ActionSelectorUI.Get(0)!.IsFullyVisible(), seconds: 1, what: "the berries' menu opens");
        Game.Run(0.4f);
        StopAtSizes("open");

        Craft();
        Cook();

        Game.Tap(Pixel(bar.GetSlotByIndex(3)!));
        Game.Run(0.3f);
        Stop("a stack picked");

        StoragePanel.Get(0)!.Hide();
        Game.Tap(CampfireAt + new Vector3(0, 0.3f, 0));
        Game.Until(
            () => ActionSelector.Get(0)?.IsFullyVisible() == true,
            seconds: 6,
            what: "the campfire's menu opens"
        );
        Game.Run(0.4f);
        Stop("campfire menu");

        PlayerData.Get().day_time = 22.5f;
        Game.Run(0.2f);
        Stop("the clock at night");
    }

    /// <summary>Opens the crafting bar by its button and picks the tent, with the bag and the chest still open.</summary>
    void Craft()
    {
        Game.Tap(PixelOf(TheUI.Get().Owner.Find("Craft")!));
        Game.Until(() => CraftPanel.Get(0)!.IsFullyVisible(), seconds: 1, what: "the crafting bar opens");
        Game.Run(0.2f);
        Game.Tap(Pixel(CraftPanel.Get(0)!.slots[1]));
        Game.Until(() => CraftSubPanel.Get(0)!.IsFullyVisible(), seconds: 1, what: "the camp's recipes are listed");
        Game.Run(0.4f);
        Game.Tap(Pixel(CraftSubPanel.Get(0)!.slots[0]));
        Game.Until(() => CraftInfoPanel.Get(0)!.IsFullyVisible(), seconds: 1, what: "the tent's card opens");
        Game.Run(0.4f);
        StopAtSizes("crafting");
        Game.Tap(PixelOf(CraftInfoPanel.Get(0)!.craft_btn!.Owner));
        Game.Until(
            () => InventoryData.Get(InventoryType.Inventory, 0).HasItem(Carried.Bedroll.id),
            seconds: 3,
            what: "the bedroll is made"
        );
        Game.Run(0.05f);
        Stop("bedroll made");
        Game.Tap(PixelOf(TheUI.Get().Owner.Find("Craft")!));
        Game.Run(0.3f);
    }

    /// <summary>Opens the barrel pot beside the camp, drops berries in one by one, and mixes a pie.</summary>
    void Cook()
    {
        StoragePanel.Get(0)!.Hide();
        Game.Tap(PotAt + new Vector3(0, 0.5f, 0));
        Game.Until(() => MixingPanel.Get()!.IsFullyVisible(), seconds: 6, what: "the pot opens");
        // The camera has followed the fox to the pot, so the pointer is laid on the pot where it now stands.
        Game.Point(Game.PixelOf(PotAt + new Vector3(0, 0.5f, 0)));
        Game.Until(() => TooltipUI.Get()!.IsFullyVisible(), seconds: 1, what: "the pot's tooltip shows");
        Stop("the pot named");
        var bar = InventoryPanel.Get(0)!;
        var pot = MixingPanel.Get()!;
        for (int i = 0; i < 3; i++)
        {
            Game.Drag(Pixel(bar.GetSlotByIndex(8)!), Pixel(pot.GetSlotByIndex(i)!));
            Game.Run(0.3f);
        }
        Game.Drag(Pixel(bar.GetSlotByIndex(9)!), Pixel(pot.GetSlotByIndex(3)!));
        Game.Run(0.3f);
        Stop("the pot filled");
        Game.Tap(PixelOf(pot.mix_button!.Owner));
        Game.Run(0.4f);
        Stop("jam mixed");
        Game.Tap(Pixel(pot.result_slot!));
        Game.Run(0.4f);
        pot.Hide();
        Game.Run(0.3f);
    }

    /// <summary>A still at each window size, then back to the usual one.</summary>
    void StopAtSizes(string name)
    {
        foreach (var (width, height) in Sizes)
        {
            Game.Window.Size = (width, height);
            Game.Run(0.3f);
            Stop($"{name}-{width}x{height}");
        }
        Game.Window.Size = (1280, 720);
    }

    static Vector2 PixelOf(SceneObject element) => element.Require<UiRect>().OnScreen.Centre;

    Vector2 Pixel(UISlot slot) => slot.Owner.Require<UiRect>().OnScreen.Centre;

    /// <summary>What the fox has gathered by now, in its pockets, on its body and in the chest.</summary>
    static void Fill()
    {
        var pockets = InventoryData.Get(InventoryType.Inventory, 0);
        (ItemData Item, int Quantity, float Wear)[] carried =
        [
            (Carried.Axe, 1, 1),
            (Carried.Pickaxe, 1, 0.7f),
            (Carried.WateringCan, 1, 1),
            (Carried.Log, 12, 1),
            (Carried.Stone, 8, 1),
            (Carried.Twigs, 15, 1),
            (Carried.Wheat, 20, 1),
            (Carried.Rope, 3, 1),
            (Carried.Berries, 9, 0.35f),
            (Carried.Carrot, 4, 1),
            (Carried.Mushroom, 2, 0.15f),
            (Carried.Fish, 1, 0.8f),
            (Carried.Crystal, 5, 1),
            (Carried.Backpack, 1, 1),
        ];
        foreach (var (i, (item, quantity, wear)) in carried.Index())
            pockets.AddItemAt(item.id, i, quantity, item.durability * wear, UniqueID.GenerateUniqueID());

        var equipment = InventoryData.GetEquip(InventoryType.Equipment, 0);
        equipment.EquipItem(EquipSlot.Hand, Carried.Spade.id, Carried.Spade.durability, UniqueID.GenerateUniqueID());
        equipment.EquipItem(EquipSlot.Head, Carried.Hat.id, 0, UniqueID.GenerateUniqueID());

        var chest = InventoryData.Get(InventoryType.Storage, "camp_chest")!;
        foreach (
            var (slot, item, quantity) in new[]
            {
                (0, Carried.Apple, 6),
                (1, Carried.Planks, 10),
                (2, Carried.Honey, 2),
                (4, Carried.Torch, 1),
            }
        )
            chest.AddItemAt(item.id, slot, quantity, item.durability, UniqueID.GenerateUniqueID());
    }

    static void Build(SceneObject scene)
    {
        var managers = scene.Child("Managers");
        managers.Add(
            new TheData
            {
                assets = new()
                {
                    ui_canvas_mobile = SurvivalInterface.Root,
                    action_selector = ActionMenus.World,
                    action_progress = Bars.Progress,
                },
            }
        );
        ItemEffects.Equip(managers.Require<TheData>().assets);
        managers.Add(new TheGame());
        managers.Add(new TheAudio());
        managers.Add(new PlayerControlsMouse());
        var eye = new Vector3(0, 11, -10);
        scene.MainCamera(eye, Vector3.Zero, fieldOfView: 45).Owner.Add(new TheCamera { follow_offset = eye });
        SurvivalPanelsExhibit.Clearing(scene.Child("Clearing"), chest: false);
        var floor = scene.Child("Floor");
        floor.Layer = Layers.Floor;
        floor.Box(new(80, 1, 80), new(0, -0.5f, 0));

        var chest = scene.Child("Chest").At(SurvivalPanelsExhibit.ChestAt).Turned(0, -15, 0);
        chest.Child("Model").Show(Camp.Chest);
        chest.Box(new(0.9f, 0.7f, 0.6f), new(0, 0.35f, 0));
        chest.Add(new UniqueID { unique_id = "camp_chest" });
        chest.Add(new Selectable { use_range = 1.2f, actions = [new ActionStorage()] });
        chest.Add(new Storage { storage_size = 10 });

        var pot = scene.Child("Pot").At(PotAt);
        pot.Child("Model").Show(() => Camp.Barrel(Palette.Wood, Palette.Stone));
        pot.Capsule(radius: 0.4f, height: 1);
        pot.Add(new UniqueID { unique_id = "camp_pot" });
        pot.Add(new Selectable { use_range = 1.2f });
        pot.Add(new MixingPot { recipes = [Carried.Jam], max_items = 6 });
        pot.Add(
            new TooltipTarget
            {
                type = TooltipTargetType.Custom,
                title = "Barrel pot",
                text = "Three berries and any other food make jam.",
                icon = ModelIcons.Of(Items.Honey),
            }
        );

        var fire = scene.Child("Campfire").At(CampfireAt);
        fire.Sphere(0.7f, new(0, 0.3f, 0));
        fire.Add(
            new Selectable
            {
                use_range = 1.5f,
                actions =
                [
                    new SAction { title = "Warm up" },
                    new SAction { title = "Cook" },
                    new SAction { title = "Put out" },
                ],
            }
        );

        var fox = PlayerTemplates.Fox.Spawn(new(-1.2f, 0, 0.6f), Quaternion.Euler(0, 160, 0), scene);
        fox.Require<PlayerCharacterCraft>().craft_groups = [Carried.ToolsGroup, Carried.CampGroup, Carried.FoodGroup];
    }

    /// <summary>The items of the camp, each with the icon of its own model.</summary>
    static class Carried
    {
        public static ItemData Axe => Define(ref field, () => Tool("axe", "Axe", Items.Axe, EquipSlot.Hand));
        public static ItemData Pickaxe =>
            Define(ref field, () => Tool("pickaxe", "Pickaxe", Items.Pickaxe, EquipSlot.Hand));
        public static ItemData WateringCan =>
            Define(ref field, () => Tool("watering_can", "Watering can", Items.WateringCan, EquipSlot.Hand));
        public static ItemData Spade => Define(ref field, () => Tool("spade", "Spade", Items.Spade, EquipSlot.Hand));
        public static ItemData Hat =>
            Define(ref field, () => Tool("hat", "Sun hat", Items.Hat, EquipSlot.Head, wears: false));
        public static ItemData Backpack =>
            Define(
                ref field,
                () =>
                {
                    var bag = Tool("backpack", "Backpack", Items.Backpack, EquipSlot.Backpack, wears: false);
                    bag.bag_size = 10;
                    return bag;
                }
            );
        public static ItemData Torch => Define(ref field, () => Tool("torch", "Torch", Items.Torch, EquipSlot.Hand));
        public static ItemData Log => Define(ref field, () => Stuff("log", "Log", Items.Log));
        public static ItemData Stone => Define(ref field, () => Stuff("stone", "Stone", Pebble));
        public static ItemData Twigs => Define(ref field, () => Stuff("twigs", "Twigs", Items.Twigs));
        public static ItemData Wheat => Define(ref field, () => Stuff("wheat", "Wheat", Items.Wheat));
        public static ItemData Rope => Define(ref field, () => Stuff("rope", "Rope", Items.Rope));
        public static ItemData Planks => Define(ref field, () => Stuff("planks", "Planks", Items.Planks));
        public static ItemData Crystal => Define(ref field, () => Stuff("crystal", "Crystal", Nature.Crystals));
        public static ItemData Berries => Define(ref field, () => Food("berries", "Berries", Items.Berries));
        public static ItemData Carrot => Define(ref field, () => Food("carrot", "Carrot", Items.Carrot));
        public static ItemData Mushroom => Define(ref field, () => Food("mushroom", "Mushroom", Toadstool));
        public static ItemData Fish => Define(ref field, () => Food("fish", "Fish", Items.Fish));
        public static ItemData Apple => Define(ref field, () => Food("apple", "Apple", Items.Apple));
        public static ItemData Honey => Define(ref field, () => Food("honey", "Honey", Items.Honey));

        public static readonly GroupData ToolsGroup = Group("tools", "Tools", Items.Pickaxe);
        public static readonly GroupData CampGroup = Group("camp", "Camp", () => Camp.Tent());
        public static readonly GroupData FoodGroup = Group("food", "Cooking", Items.Honey);

        public static ItemData Bedroll =>
            Define(
                ref field,
                () =>
                    Recipe(
                        Stuff("bedroll", "Bedroll", () => Camp.Tent()),
                        CampGroup,
                        "Sleep snug until the sun comes up.",
                        [Log, Log, Log, Log, Rope, Rope, Wheat, Wheat, Wheat, Wheat, Wheat, Wheat]
                    )
            );
        public static ItemData Lantern =>
            Define(
                ref field,
                () =>
                    Recipe(
                        Stuff("lantern", "Lantern", Items.Torch),
                        CampGroup,
                        "A light to carry after dark.",
                        [Twigs, Twigs, Crystal]
                    )
            );
        public static ItemData StoneAxe =>
            Define(
                ref field,
                () =>
                    Recipe(
                        Stuff("stone_axe", "Stone axe", Items.Axe),
                        ToolsGroup,
                        "Fells a tree in a few good swings.",
                        [Log, Stone, Stone, Rope]
                    )
            );
        public static ItemData Pie =>
            Define(
                ref field,
                () =>
                    Recipe(
                        Stuff("pie", "Berry pie", Items.Berries),
                        FoodGroup,
                        "Sweet, and keeps hunger away for a long while.",
                        [Berries, Berries, Berries, Berries, Berries, Wheat, Honey]
                    )
            );

        /// <summary>Berries and any other food, mixed in the pot.</summary>
        public static ItemData Jam =>
            Define(
                ref field,
                () =>
                {
                    var jam = Food("jam", "Berry jam", Items.Honey);
                    (jam.craft_items, jam.craft_fillers) = ([Berries, Berries, Berries], [FoodGroup]);
                    return jam;
                }
            );

        static GroupData Group(string id, string title, Func<Shape> model) =>
            new()
            {
                group_id = id,
                title = title,
                icon = ModelIcons.Of(model),
            };

        static ItemData Recipe(ItemData item, GroupData group, string desc, ItemData[] cost)
        {
            (item.groups, item.craftable, item.desc, item.craft_items, item.craft_duration) = (
                [group],
                true,
                desc,
                cost,
                0.5f
            );
            return item;
        }

        static Shape Pebble() => Nature.Boulder(2);

        static Shape Toadstool() => Nature.Mushroom();

        static ItemData Stuff(string id, string title, Func<Shape> model) =>
            new()
            {
                id = id,
                title = title,
                icon = ModelIcons.Of(model),
                actions = [new ActionDrop { title = "Drop" }, new ActionSplit { title = "Split" }],
            };

        static ItemData Food(string id, string title, Func<Shape> model)
        {
            var food = Stuff(id, title, model);
            (food.type, food.durability_type, food.durability, food.eat_hunger) = (
                ItemType.Consumable,
                DurabilityType.Spoilage,
                48,
                10
            );
            food.actions = [new ActionEat { title = "Eat" }, .. food.actions];
            food.groups = [FoodGroup];
            return food;
        }

        static ItemData Tool(string id, string title, Func<Shape> model, EquipSlot slot, bool wears = true)
        {
            var tool = Stuff(id, title, model);
            (tool.type, tool.equip_slot) = (ItemType.Equipment, slot);
            if (wears)
                (tool.durability_type, tool.durability) = (DurabilityType.UsageCount, 40);
            tool.actions = [new ActionEquip { title = "Equip" }, .. tool.actions];
            return tool;
        }
    }
}
