/*
 * Defines five things to wear as items. Each property hands Define its own backing field and a
 * builder, so the building is left to Define and not to the class's static fields. The builder
 * goes through Make.Item, whose callback names the equip slot and worn template, sets what wearing
 * the item gives (a bonus, armour or bag room) and lists its recipe. Coat, helmet and big backpack
 * use the worn templates declared here, while the straw hat and small backpack borrow theirs from
 * ItemTemplates.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>What the fox wears: a hat against the sun, a coat against the cold, an iron helmet against teeth and claws,
/// and bags to carry more.</summary>
public static class Wearables
{
    /// <summary>
    /// Built from the same ItemModels.Coat that the item itself uses, so a change to that model
    /// shows on the worn coat as well.
    /// </summary>
    static readonly Template WornCoat = ItemLooks.Held(
        "WornCoat",
        ItemModels.Coat,
        0.55f,
        new(0, -0.3f, -0.02f),
        Vector3.Zero
    );
    /// <summary>
    /// Given a half turn about the upright axis, which the coat and the helmet do without.
    /// </summary>
    static readonly Template WornBigBackpack = ItemLooks.Held(
        "WornBigBackpack",
        ItemModels.BigBackpack,
        0.5f,
        new(0, -0.32f, -0.12f),
        new(0, 180, 0)
    );

    static readonly Template WornHelmet = ItemLooks.Held(
        "WornHelmet",
        ItemModels.IronHelmet,
        0.5f,
        new(0, -0.08f, 0),
        new(-8, 0, 0)
    );

    static readonly BonusEffectData Cheerful = new()
    {
        effect_id = "hat_happy",
        type = BonusType.HappyUp,
        value = 0.5f,
    };

    /// <summary>
    /// Reaches the game through the coat's equip_bonus; the armour figure is set apart from it on
    /// the item.
    /// </summary>
    static readonly BonusEffectData Cosy = new()
    {
        effect_id = "coat_warm",
        type = BonusType.ColdResist,
        value = 6,
    };

    public static ItemData StrawHat =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "straw_hat",
                    "Straw hat",
                    "Woven from fibre, with a daisy in the band. Wearing it makes you cheerful.",
                    Items.Hat,
                    item =>
                    {
                        // The iron helmet names the same Head slot, so hat and helmet are rivals
                        // for one place.
                        item.Gear(EquipSlot.Head, ItemTemplates.WornHat);
                        item.equip_bonus = [Cheerful];
                        // Quantities are written by repetition: four entries mean four fibres. The
                        // null stands where the coat passes Kinds.Workbench, so the hat names no
                        // station.
                        item.Recipe(Kinds.Gear, null, Gathered.Fibre, Gathered.Fibre, Gathered.Fibre, Gathered.Fibre);
                    }
                )
        );

    public static ItemData Coat =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "coat",
                    "Woolly coat",
                    "Thick and warm. The caves' cold cannot reach you in it.",
                    ItemModels.Coat,
                    item =>
                    {
                        item.Gear(EquipSlot.Body, WornCoat);
                        (item.equip_bonus, item.armor) = ([Cosy], 2);
                        // Three fibres and two ropes, made at the workbench. To change an amount,
                        // add or remove an entry.
                        item.Recipe(
                            Kinds.Gear,
                            Kinds.Workbench,
                            Gathered.Fibre,
                            Gathered.Fibre,
                            Gathered.Fibre,
                            Crafted.Rope,
                            Crafted.Rope
                        );
                    }
                )
        );

    public static ItemData IronHelmet =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "iron_helmet",
                    "Iron helmet",
                    "A round iron cap with a red plume. Bites and blows glance off it.",
                    ItemModels.IronHelmet,
                    item =>
                    {
                        item.Gear(EquipSlot.Head, WornHelmet);
                        // Twice the coat's 2. With no equip_bonus set here, armour is what the
                        // helmet offers.
                        item.armor = 4;
                        item.Recipe(Kinds.Gear, Kinds.Anvil, Crafted.IronBar, Crafted.IronBar, Crafted.IronBar);
                    },
                    size: 0.6f
                )
        );

    public static ItemData Backpack =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "backpack",
                    "Backpack",
                    "Six more pockets on your back.",
                    Items.Backpack,
                    item =>
                    {
                        item.Gear(EquipSlot.Backpack, ItemTemplates.WornBackpack);
                        // The description's "Six more pockets" is typed by hand, so change both
                        // together.
                        item.bag_size = 6;
                        item.Recipe(
                            Kinds.Gear,
                            Kinds.Workbench,
                            Crafted.Rope,
                            Crafted.Rope,
                            Gathered.Fibre,
                            Gathered.Fibre
                        );
                    },
                    size: 0.6f
                )
        );

    public static ItemData BigBackpack =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "big_backpack",
                    "Big backpack",
                    "An iron frame and a lot of room: twelve more pockets.",
                    ItemModels.BigBackpack,
                    item =>
                    {
                        item.Gear(EquipSlot.Backpack, WornBigBackpack);
                        // Also spelled out in the description, as "twelve more pockets"; the two
                        // have to agree.
                        item.bag_size = 12;
                        // The small backpack is itself an ingredient, so running this builder also
                        // reads the Backpack property and needs that definition to be obtainable
                        // first.
                        item.Recipe(Kinds.Gear, Kinds.Workbench, Backpack, Crafted.IronBar, Crafted.Rope, Crafted.Rope);
                        item.Taught();
                    },
                    size: 0.6f
                )
        );
}
