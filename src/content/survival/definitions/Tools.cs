/*
 * Defines the survival game's hand tools, weapons, flask and arrows as item data. Each property
 * hands Define its backing field and a builder, which calls Make.Item with the id, texts, model
 * and a callback that sets gear, attack, groups, actions and recipe. The held templates are static
 * fields, made when the class is initialised from the grip and turn written above them. Items meet
 * through shared groups, as the bow and its arrows do, or by naming each other, as the empty and
 * full watering cans do.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>Tools and weapons, from stick-and-stone to iron. Each is held in the paw, and wears with use.</summary>
public static class Tools
{
    // In a paw the handle runs across the fingers. Axes, picks and the sword are held raised and out from the shoulder,
    // where their heads show against the fox from in front and from the camera behind.
    static readonly Vector3 Grip = new(0, 0, 0.06f);
    /// <summary>
    /// Static fields are set in the order they are written, and Raised reads this one and Grip
    /// while the templates below are made. Moved beneath them, either would still be zero when
    /// read.
    /// </summary>
    static readonly Vector3 RaisedTurn = new(60, 0, 145);

    /// <summary>
    /// Gives the axes, picks and sword one turn, so that tuning it moves all five together. The rod
    /// and the bow share only Grip, and pass a turn of their own.
    /// </summary>
    static Template Raised(string name, Func<Shape> model, float size) =>
        ItemLooks.Held(name, model, size, Grip, RaisedTurn);

    static readonly Template HeldStoneAxe = Raised("HeldStoneAxe", ItemModels.StoneAxe, 0.6f);
    static readonly Template HeldStonePickaxe = Raised("HeldStonePickaxe", ItemModels.StonePickaxe, 0.6f);
    static readonly Template HeldRod = ItemLooks.Held("HeldRod", ItemModels.FishingRod, 0.6f, Grip, new(0, 0, 100));
    static readonly Template HeldIronAxe = Raised("HeldIronAxe", ItemModels.IronAxe, 0.55f);
    static readonly Template HeldIronPickaxe = Raised("HeldIronPickaxe", ItemModels.IronPickaxe, 0.55f);
    /// <summary>
    /// Uses the shifted sword, while the item itself shows the plain model. The shift's two rolls
    /// cancel out, leaving a move of 0.5 along the slanted blade, about 0.41 up and 0.29 sideways,
    /// with the slant unchanged.
    /// </summary>
    static readonly Template HeldSword = Raised("HeldSword", SwordByItsGrip, 0.6f);
    static readonly Template HeldBow = ItemLooks.Held("HeldBow", ItemModels.Bow, 0.55f, Grip, new(0, 90, 90));

    public static readonly Template ArrowFlight = new(
        "Arrow",
        arrow =>
        {
            // The turn and the half size sit on the child, so the root keeps its own heading and
            // scale, and the sphere on it stays 0.15 in radius.
            arrow.Child("Model").Turned(90, 0, 0).Scaled(0.5f).Show(ItemModels.Arrows);
            arrow.Sphere(0.15f, trigger: true);
            // Speed times duration is 16 * 3 = 48, four times the bow's range of 12, so a shot at
            // the edge of range has time to arrive. Keep that product above the bow's range.
            arrow.Add(
                new Projectile
                {
                    speed = 16,
                    gravity = 0.1f,
                    duration = 3,
                }
            );
        }
    );

    /// <summary>
    /// Other classes' items, such as Gathered.Twigs, are named only inside the builder, so
    /// initialising Tools does not itself read them.
    /// </summary>
    public static ItemData StoneAxe =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "stone_axe",
                    "Stone axe",
                    "A sharp stone lashed to a stick. Grown trees give way to it.",
                    ItemModels.StoneAxe,
                    item =>
                    {
                        item.Gear(EquipSlot.Hand, HeldStoneAxe, durability: 40);
                        item.Melee(damage: 8);
                        // Both axes carry this group, so whatever asks for an axe by group takes
                        // stone or iron alike. Melee does not set groups, so without this line the
                        // item would still hit but not count as an axe.
                        item.groups = [Kinds.Axe];
                        // Ingredients are listed one argument to a piece, so two twigs are named
                        // twice. The second argument is the station's group; null names none, so
                        // this axe can be made before there is a workbench.
                        item.Recipe(Kinds.Tools, null, Gathered.Twigs, Gathered.Twigs, Gathered.Stone, Gathered.Fibre);
                    }
                )
        );

    public static ItemData StonePickaxe =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "stone_pickaxe",
                    "Stone pickaxe",
                    "A pointed stone on a handle, for breaking boulders.",
                    ItemModels.StonePickaxe,
                    item =>
                    {
                        item.Gear(EquipSlot.Hand, HeldStonePickaxe, durability: 40);
                        item.Melee(damage: 7);
                        item.groups = [Kinds.Pickaxe];
                        item.Recipe(
                            Kinds.Tools,
                            null,
                            Gathered.Twigs,
                            Gathered.Twigs,
                            Gathered.Stone,
                            Gathered.Stone,
                            Gathered.Fibre
                        );
                    }
                )
        );

    public static ItemData Torch =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "torch",
                    "Torch",
                    "A flame on a stick. It lights the dark and keeps you a little warm.",
                    Items.Torch,
                    item =>
                    {
                        // No durability is passed here, because the torch is spent by time in use:
                        // the next statement sets type and amount together. It follows Gear so
                        // that its values stand, whatever Gear writes to those fields.
                        item.Gear(EquipSlot.Hand, ItemTemplates.HeldTorch);
                        (item.durability_type, item.durability) = (DurabilityType.UsageTime, 24);
                        item.Melee(damage: 3);
                        item.Recipe(Kinds.Tools, null, Gathered.Twigs, Gathered.Fibre, Gathered.Log);
                    }
                )
        );

    public static ItemData Spade =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "spade",
                    "Spade",
                    "For digging where the ground looks disturbed. Seeds hide there.",
                    Items.Spade,
                    item =>
                    {
                        item.Gear(EquipSlot.Hand, ItemTemplates.HeldSpade, durability: 30);
                        item.groups = [Kinds.Digging];
                        // Adds digging after the actions already on the item; assigning the new
                        // one alone would drop them. The spread throws on null, so the item must
                        // have a list by now.
                        item.actions = [.. item.actions, new ActionDig { title = "Dig here" }];
                        item.Recipe(Kinds.Tools, Kinds.Workbench, Crafted.Planks, Gathered.Stone, Gathered.Stone);
                    }
                )
        );

    public static ItemData FishingRod =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "fishing_rod",
                    "Fishing rod",
                    "Stand at the pond's edge and wait for a bite.",
                    ItemModels.FishingRod,
                    item =>
                    {
                        item.Gear(EquipSlot.Hand, HeldRod, durability: 30);
                        item.groups = [Kinds.FishingRod];
                        item.Recipe(Kinds.Tools, Kinds.Workbench, Gathered.Twigs, Gathered.Twigs, Crafted.Rope);
                    }
                )
        );

    public static ItemData WateringCan =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "watering_can",
                    "Watering can",
                    "Empty. Fill it at the pond, then water your crops.",
                    Items.WateringCan,
                    item =>
                    {
                        item.Gear(EquipSlot.Hand, ItemTemplates.HeldWateringCan);
                        // Two fills lead to the same full can, one for the water group and one for
                        // the spring, each with its own action type. They go ahead of the item's
                        // existing actions. The full can names this one in turn, so the pair form
                        // a loop: a change to how either is built must allow for that.
                        item.actions =
                        [
                            new ActionFill
                            {
                                title = "Fill",
                                merge_target = Kinds.Water,
                                filled_item = FullWateringCan,
                            },
                            new ActionFillProvider
                            {
                                title = "Fill",
                                merge_target = ValleyProps.SpringWater,
                                filled_item = FullWateringCan,
                            },
                            .. item.actions,
                        ];
                        item.Recipe(Kinds.Tools, Kinds.Workbench, Crafted.Planks, Crafted.Planks, Crafted.IronBar);
                    },
                    size: 0.55f
                )
        );

    /// <summary>
    /// Has no recipe, being what the empty can's fill actions name as their result. The watering
    /// group is set here and not on the empty can, which keeps a dry can from counting as one that
    /// waters.
    /// </summary>
    public static ItemData FullWateringCan =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "watering_can_full",
                    "Full watering can",
                    "Sloshing with pond water. Enough for a few waterings.",
                    Items.WateringCan,
                    item =>
                    {
                        item.Gear(EquipSlot.Hand, ItemTemplates.HeldWateringCan);
                        (item.durability_type, item.durability) = (DurabilityType.UsageCount, 5);
                        (item.groups, item.container_data) = ([Kinds.Watering], WateringCan);
                    },
                    size: 0.55f
                )
        );

    public static ItemData IronAxe =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "iron_axe",
                    "Iron axe",
                    "A bright iron head that bites deep. Trees fall in a few swings.",
                    ItemModels.IronAxe,
                    item =>
                    {
                        item.Gear(EquipSlot.Hand, HeldIronAxe, durability: 120);
                        // Against something with 40 health, 18 a hit takes three hits where the
                        // stone axe's 8 takes five, at the same cooldown.
                        item.Melee(damage: 18);
                        item.groups = [Kinds.Axe];
                        item.Recipe(Kinds.Tools, Kinds.Workbench, Crafted.IronBar, Crafted.IronBar, Crafted.Planks);
                        item.Taught();
                    }
                )
        );

    public static ItemData IronPickaxe =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "iron_pickaxe",
                    "Iron pickaxe",
                    "Splits boulders and ore veins with ease.",
                    ItemModels.IronPickaxe,
                    item =>
                    {
                        item.Gear(EquipSlot.Hand, HeldIronPickaxe, durability: 120);
                        item.Melee(damage: 16);
                        item.groups = [Kinds.Pickaxe];
                        item.Recipe(
                            Kinds.Tools,
                            Kinds.Workbench,
                            Crafted.IronBar,
                            Crafted.IronBar,
                            Crafted.IronBar,
                            Crafted.Planks
                        );
                        item.Taught();
                    }
                )
        );

    public static ItemData IronSword =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "iron_sword",
                    "Iron sword",
                    "Hammered out on the anvil. Wolves and bears think twice.",
                    ItemModels.IronSword,
                    item =>
                    {
                        item.Gear(EquipSlot.Hand, HeldSword, durability: 150);
                        item.Melee(damage: 24);
                        // Needs the anvil's group, so a workbench alone is not enough.
                        item.Recipe(Kinds.Tools, Kinds.Anvil, Crafted.IronBar, Crafted.IronBar, Crafted.Rope);
                        item.Taught();
                    }
                )
        );

    public static ItemData Flask =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "flask",
                    "Empty flask",
                    "A little wooden canteen. Fill it at the pond or a rain barrel and carry a drink with you.",
                    ItemModels.Flask,
                    item =>
                    {
                        // Filling gives an item from Gathered, so the flask needs no full twin
                        // here. Nor does it call Gear, as it is not equipped in the hand.
                        item.actions =
                        [
                            new ActionFill
                            {
                                title = "Fill",
                                merge_target = Kinds.Water,
                                filled_item = Gathered.Water,
                            },
                            .. item.actions,
                        ];
                        item.Recipe(Kinds.Tools, Kinds.Workbench, Crafted.Planks, Crafted.Rope);
                    },
                    size: 0.55f
                )
        );

    public static ItemData Bow =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "bow",
                    "Bow",
                    "Shoots arrows from afar. Keep a quiver of them in your bag.",
                    ItemModels.Bow,
                    item =>
                    {
                        // The weapon fields are set by hand below, since Melee would give the
                        // wrong type and no range. Damage over cooldown is 12 / 1.2 = 10, the same
                        // as the stone axe's 8 / 0.8, but from a distance. The projectile group
                        // must stay the one that Arrows carries.
                        item.Gear(EquipSlot.Hand, HeldBow, durability: 80);
                        (item.weapon_type, item.damage, item.range, item.attack_cooldown) = (
                            WeaponType.WeaponRanged,
                            12,
                            12,
                            1.2f
                        );
                        (item.projectile_group, item.strike_per_attack) = (Kinds.Arrow, 1);
                        item.Recipe(Kinds.Tools, Kinds.Workbench, Crafted.Planks, Crafted.Rope, Crafted.Rope);
                    }
                )
        );

    /// <summary>
    /// Serves both as the item in the bag and, through ArrowFlight, as what flies. No damage is set
    /// here; the bow carries it.
    /// </summary>
    public static ItemData Arrows =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "arrows",
                    "Arrows",
                    "Stone-tipped and fletched. A bow sends them flying.",
                    ItemModels.Arrows,
                    item =>
                    {
                        (item.groups, item.projectile_prefab, item.inventory_max) = ([Kinds.Arrow], ArrowFlight, 40);
                        item.Recipe(Kinds.Tools, Kinds.Workbench, Gathered.Twigs, Gathered.Stone);
                        // One twigs and one stone make five arrows, so a full stack of 40 takes
                        // eight crafts.
                        item.craft_quantity = 5;
                    }
                )
        );

    /// <summary>The sword moved along its length so that the paw closes round the grip, not the middle of the blade.</summary>
    static Shape SwordByItsGrip() => ItemModels.IronSword().Roll(-35).Up(0.5f).Roll(35);

    /// <summary>
    /// Sets the attack fields that the melee items share, leaving only damage to the caller; range
    /// stays as it was. It overwrites cooldown and strikes, so an item that needs another pace must
    /// set it after this call. Damage over cooldown runs from the torch's 3 / 0.8 = 3.75 to the
    /// sword's 24 / 0.8 = 30.
    /// </summary>
    static void Melee(this ItemData item, int damage)
    {
        (item.weapon_type, item.damage, item.attack_cooldown, item.strike_per_attack) = (
            WeaponType.WeaponMelee,
            damage,
            0.8f,
            1
        );
    }
}
