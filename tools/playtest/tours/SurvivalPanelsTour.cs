/*
 * Builds a small camp and works the survival panels there with the pointer, as a player would.
 * Fill stocks the pockets, the body and the chest in fixed slots, and Play and Cook reach for
 * items by those slot numbers, so the lists and the numbers must change together. Play opens the
 * bag, the chest and the menus, with Craft and Cook in between; the axe that Craft makes is the
 * one later taken in hand. Waits name what they expect, so a failure can tell which panel did not
 * open.
 */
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

    /// <summary>
    /// The new game is begun before the scene loads, so Fill stocks fresh player data.
    /// </summary>
    protected override Setup Setup =>
        new() { Scenes = [new(SceneName, Build)], BeforeFirstScene = () => PlayerData.NewGame("tour") };

    protected override void Play()
    {
        Game.Window.Size = (1280, 720);
        // The stock goes in only once the bar has cells. A panel that does not exist yet gives
        // null, and null > 0 is false, so the wait simply goes on.
        Game.Until(() => InventoryPanel.Get(0)?.CountActiveSlots() > 0, what: "the inventory bar shows its cells");
        Fill();
        Game.Run(0.5f);
        Stop("camp");

        var bar = InventoryPanel.Get(0)!;
        var worn = EquipPanel.Get(0)!;
        // Slot 13 is the backpack, the last entry in Fill, counting from 0.
        Game.Drag(Pixel(bar.GetSlotByIndex(13)!), Pixel(worn.GetSlotByIndex((int)EquipSlot.Backpack)!));
        Game.Until(() => BagPanel.Get(0)!.IsFullyVisible(), seconds: 1, what: "the backpack's panel opens");

        // The chest's box reaches from the ground to 0.7, so a point 0.5 up lies within it. The
        // six seconds leave time for the fox to walk there.
        Game.Tap(SurvivalPanelsExhibit.ChestAt + new Vector3(0, 0.5f, 0));
        Game.Until(() => StoragePanel.Get(0)!.IsFullyVisible(), seconds: 6, what: "the chest opens");
        Game.Run(0.3f);
        // Slot 8 holds the berries; the right button opens an item's menu.
        Game.Tap(Pixel(bar.GetSlotByIndex(8)!), Key.MouseRight);
        Game.Until(() => ActionSelectorUI.Get(0)!.IsFullyVisible(), seconds: 1, what: "the berries' menu opens");
        Game.Run(0.4f);
        // The bag, the chest and the berries' menu are open together, so the stills show how they
        // share the window at each size.
        StopAtSizes("open");

        Craft();
        Cook();

        // Slot 3 is where Fill put the logs.
        Game.Tap(Pixel(bar.GetSlotByIndex(3)!));
        Game.Run(0.3f);
        Stop("a stack picked");

        StoragePanel.Get(0)!.Hide();
        // Aims at the centre of the campfire's sphere, which Build sets 0.3 above the ground.
        Game.Tap(CampfireAt + new Vector3(0, 0.3f, 0));
        Game.Until(
            () => ActionSelector.Get(0)?.IsFullyVisible() == true,
            seconds: 6,
            what: "the campfire's menu opens"
        );
        Game.Run(0.4f);
        Stop("campfire menu");

        // The hour is written straight into the player data, 22.5 being half past ten at night, so
        // no time has to be played through.
        PlayerData.Get().day_time = 22.5f;
        Game.Run(0.2f);
        Stop("the clock at night");

        // The axe made is taken in hand, and its menu opened where it is worn.
        ActionSelector.Get(0)?.Hide();
        // Looked up by item, not by number, since the slot it was put in depends on what was free
        // after crafting. First throws if there is none, so Craft must have run.
        var axe = bar.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == Tools.StoneAxe);
        var hand = worn.GetSlotByIndex((int)EquipSlot.Hand)!;
        Game.Drag(Pixel(axe), Pixel(hand));
        // Fill left a spade in this hand, so the wait is for the axe itself and not merely for a
        // filled slot.
        Game.Until(
            () => ((ItemSlot)hand).GetItem() == Tools.StoneAxe,
            seconds: 1,
            what: "the stone axe is taken in hand"
        );
        Game.Tap(Pixel(hand), Key.MouseRight);
        Game.Until(() => ActionSelectorUI.Get(0)!.IsFullyVisible(), seconds: 1, what: "the worn axe's menu opens");
        Game.Run(0.4f);
        Stop("the worn axe's menu");

        // The name of the bag worn at the row's end finds room clear of the row's labels and the bag's own card.
        ActionSelectorUI.Get(0)!.Hide();
        Game.Tap(Pixel(worn.GetSlotByIndex((int)EquipSlot.Backpack)!), Key.MouseRight);
        Game.Until(() => ActionSelectorUI.Get(0)!.IsFullyVisible(), seconds: 1, what: "the worn backpack's menu opens");
        Game.Run(0.4f);
        Stop("the worn backpack's menu");
    }

    /// <summary>Opens the crafting bar by its button and makes a stone axe, with the bag and the chest still open.</summary>
    void Craft()
    {
        var pockets = InventoryData.Get(InventoryType.Inventory, 0);
        // Counted beforehand, so the wait below looks for one more than there was, here from 0 to
        // 1, whatever Fill may carry later.
        int axes = pockets.CountItem(Tools.StoneAxe.id);
        Game.Tap(PixelOf(TheUI.Get().Owner.Find("Craft")!));
        Game.Until(() => CraftPanel.Get(0)!.IsFullyVisible(), seconds: 1, what: "the crafting bar opens");
        Game.Run(0.2f);
        // The first cell is expected to list the tools. If another group came first, the search
        // for the stone axe below would find nothing and throw.
        Game.Tap(Pixel(CraftPanel.Get(0)!.slots[0]));
        Game.Until(() => CraftSubPanel.Get(0)!.IsFullyVisible(), seconds: 1, what: "the tools' recipes are listed");
        Game.Run(0.4f);
        var axe = CraftSubPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetCraftable() == Tools.StoneAxe);
        Game.Tap(Pixel(axe));
        Game.Until(() => CraftInfoPanel.Get(0)!.IsFullyVisible(), seconds: 1, what: "the stone axe's card opens");
        Game.Run(0.4f);
        StopAtSizes("crafting");
        Game.Tap(PixelOf(CraftInfoPanel.Get(0)!.craft_btn!.Owner));
        Game.Until(() => pockets.CountItem(Tools.StoneAxe.id) > axes, seconds: 3, what: "the stone axe is made");
        // Only a moment passes, so the still shows the panels just as the axe arrives.
        Game.Run(0.05f);
        Stop("stone axe made");
        // A second tap on the same button puts the crafting bar away before the tour goes on to
        // the pot.
        Game.Tap(PixelOf(TheUI.Get().Owner.Find("Craft")!));
        Game.Run(0.3f);
    }

    /// <summary>Opens the barrel pot beside the camp, drops in berries one by one and water, and mixes juice.</summary>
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
        // Each drag from the berries' slot fills one cell of the pot, cells 0 and 1, and the water
        // from slot 9 goes into cell 2. The pause lets one drop finish before the next drag
        // begins.
        for (int i = 0; i < 2; i++)
        {
            Game.Drag(Pixel(bar.GetSlotByIndex(8)!), Pixel(pot.GetSlotByIndex(i)!));
            Game.Run(0.3f);
        }
        Game.Drag(Pixel(bar.GetSlotByIndex(9)!), Pixel(pot.GetSlotByIndex(2)!));
        Game.Run(0.3f);
        Stop("the pot filled");
        Game.Tap(PixelOf(pot.mix_button!.Owner));
        Game.Run(0.4f);
        Stop("juice mixed");
        // The juice is taken from the result cell while the pot's panel is still open.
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
            // Time for the panels to settle at the new size before the picture.
            Game.Run(0.3f);
            Stop($"{name}-{width}x{height}");
        }
        Game.Window.Size = (1280, 720);
    }

    /// <summary>
    /// The centre is worked out at each call, so ask again after a change of window size or a moved
    /// panel and do not keep an old point.
    /// </summary>
    static Vector2 PixelOf(SceneObject element) => element.Require<UiRect>().OnScreen.Centre;

    Vector2 Pixel(UISlot slot) => slot.Owner.Require<UiRect>().OnScreen.Centre;

    /// <summary>What the fox has gathered by now, in its pockets, on its body and in the chest.</summary>
    static void Fill()
    {
        // An entry's place in this list is its slot number. Play and Cook count on slot 3 for
        // logs, 8 for berries, 9 for water and 13 for the backpack, so add new items at the end.
        var pockets = InventoryData.Get(InventoryType.Inventory, 0);
        (ItemData Item, int Quantity, float Wear)[] carried =
        [
            (Tools.IronAxe, 1, 1),
            (Tools.StonePickaxe, 1, 0.7f),
            (Tools.WateringCan, 1, 1),
            (Gathered.Log, 12, 1),
            (Gathered.Stone, 8, 1),
            (Gathered.Twigs, 15, 1),
            (Gathered.Wheat, 20, 1),
            (Crafted.Rope, 3, 1),
            (Gathered.Berries, 9, 0.35f),
            (Gathered.Water, 2, 1),
            (Gathered.Mushroom, 2, 0.15f),
            (Gathered.Fish, 1, 0.8f),
            (Gathered.Fibre, 5, 1),
            (Wearables.Backpack, 1, 1),
        ];
        // Wear is the share of full durability left: at 0.7, a tool with a durability of 100 would
        // start at 70. Each stack gets a unique ID of its own.
        foreach (var (i, (item, quantity, wear)) in carried.Index())
            pockets.AddItemAt(item.id, i, quantity, item.durability * wear, UniqueID.GenerateUniqueID());

        var equipment = InventoryData.GetEquip(InventoryType.Equipment, 0);
        equipment.EquipItem(EquipSlot.Hand, Tools.Spade.id, Tools.Spade.durability, UniqueID.GenerateUniqueID());
        equipment.EquipItem(EquipSlot.Head, Wearables.StrawHat.id, 0, UniqueID.GenerateUniqueID());

        // The name must match the UniqueID that Build gives the chest, or the panel would show a
        // different store from the one filled here.
        var chest = InventoryData.Get(InventoryType.Storage, "camp_chest")!;
        // Slot 3 is left out, so the open chest also shows a gap between items.
        foreach (
            var (slot, item, quantity) in new[]
            {
                (0, Gathered.Apple, 6),
                (1, Crafted.Planks, 10),
                (2, Crafted.Flour, 2),
                (4, Tools.Torch, 1),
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
        // Works on the assets of the TheData added just above, and Require needs that component to
        // be there, so the order matters.
        ItemEffects.Equip(managers.Require<TheData>().assets);
        managers.Add(new TheGame());
        managers.Add(new TheAudio());
        managers.Add(new PlayerControlsMouse());
        // One vector serves as both the camera's first position and its follow offset, so the view
        // starts where it would be for a fox at the origin.
        var eye = new Vector3(0, 11, -10);
        scene.MainCamera(eye, Vector3.Zero, fieldOfView: 45).Owner.Add(new TheCamera { follow_offset = eye });
        // The clearing comes without its chest, because a working one with storage is built below
        // at the same spot.
        SurvivalPanelsExhibit.Clearing(scene.Child("Clearing"), chest: false);
        var floor = scene.Child("Floor");
        floor.Layer = Layers.Floor;
        // The box is 1 thick and centred at -0.5, which puts its top at height 0, where the camp's
        // things stand.
        floor.Box(new(80, 1, 80), new(0, -0.5f, 0));

        var chest = scene.Child("Chest").At(SurvivalPanelsExhibit.ChestAt).Turned(0, -15, 0);
        chest.Child("Model").Show(Camp.Chest);
        chest.Box(new(0.9f, 0.7f, 0.6f), new(0, 0.35f, 0));
        chest.Add(new UniqueID { unique_id = "camp_chest" });
        // Within 1.2 of the chest the fox can use it; the single action opens the storage.
        chest.Add(new Selectable { use_range = 1.2f, actions = [new ActionStorage()] });
        chest.Add(new Storage { storage_size = 10 });

        var pot = scene.Child("Pot").At(PotAt);
        pot.Child("Model").Show(() => Camp.Barrel(Palette.Wood, Palette.Stone));
        pot.Capsule(radius: 0.4f, height: 1);
        pot.Add(new UniqueID { unique_id = "camp_pot" });
        pot.Add(new Selectable { use_range = 1.2f });
        // Cook fills three of the six places, and berry juice is the one recipe they can make.
        pot.Add(new MixingPot { recipes = [Meals.BerryJuice], max_items = 6 });
        pot.Add(
            new TooltipTarget
            {
                type = TooltipTargetType.Custom,
                title = "Barrel pot",
                text = "Two handfuls of berries and some water make juice.",
                icon = Meals.BerryJuice.icon,
            }
        );

        var fire = scene.Child("Campfire").At(CampfireAt);
        fire.Sphere(0.7f, new(0, 0.3f, 0));
        // These actions have titles and nothing more. They give the menu three lines to show, and
        // the tour chooses none of them.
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

        // The fox starts about 1.56 from the pot, beyond its use range of 1.2, so from here it
        // would have to walk before the pot opens.
        var fox = PlayerTemplates.Fox.Spawn(new(-1.2f, 0, 0.6f), Quaternion.Euler(0, 160, 0), scene);
        fox.Require<PlayerCharacterCraft>().craft_groups = Kinds.Crafting;
    }
}
