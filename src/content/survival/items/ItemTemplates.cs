/*
 * Builds the templates for items as they lie in the world and as they are held or worn, and marks
 * the places on an animal figure where equipment goes. The templates are static fields filled
 * through ItemLooks no later than their first use; an axe on the ground and one in the paw both
 * start from the same Items entry. The held torch and watering can also pass through Variant,
 * which adds light, heat or running water. EquipPoints.Add works on one figure at a time and
 * shares no state with the templates.
 */
using Thornvale;

namespace Chatterpaws.Content;

/// <summary>The kit's items as they lie in the survival world, and as the fox holds or wears them.</summary>
public static class ItemTemplates
{
    public static readonly Template Log = ItemLooks.Lying("Log", Items.Log, 0.65f);
    public static readonly Template Twigs = ItemLooks.Lying("Twigs", Items.Twigs, 0.65f);
    public static readonly Template Planks = ItemLooks.Lying("Planks", Items.Planks, 0.6f);
    public static readonly Template Rope = ItemLooks.Lying("Rope", Items.Rope, 0.6f);
    public static readonly Template Wheat = ItemLooks.Lying("Wheat", Items.Wheat, 0.65f);
    public static readonly Template Flower = ItemLooks.Lying("Flower", Items.Flower, 0.65f);
    public static readonly Template Apple = ItemLooks.Lying("Apple", Items.Apple, 0.75f);
    public static readonly Template Berries = ItemLooks.Lying("Berries", Items.Berries, 0.75f);
    public static readonly Template Carrot = ItemLooks.Lying("Carrot", Items.Carrot, 0.7f);
    public static readonly Template Fish = ItemLooks.Lying("Fish", Items.Fish, 0.7f);
    public static readonly Template Honey = ItemLooks.Lying("Honey", Items.Honey, 0.65f);
    public static readonly Template Axe = ItemLooks.Lying("Axe", Items.Axe, 0.7f);
    public static readonly Template Pickaxe = ItemLooks.Lying("Pickaxe", Items.Pickaxe, 0.7f);
    public static readonly Template Spade = ItemLooks.Lying("Spade", Items.Spade, 0.7f);
    public static readonly Template Torch = ItemLooks.Lying("Torch", Items.Torch, 0.7f);
    public static readonly Template WateringCan = ItemLooks.Lying("WateringCan", Items.WateringCan, 0.55f);
    public static readonly Template Hat = ItemLooks.Lying("Hat", Items.Hat, 0.7f);
    public static readonly Template Backpack = ItemLooks.Lying("Backpack", Items.Backpack, 0.6f);

    // In a paw the handle runs across the fingers; on the crown and back the model sits as it is drawn.
    static readonly Vector3 Grip = new(0, 0, 0.06f);
    /// <summary>
    /// Grip and GripTurn must stay above the held templates: static fields are filled in textual
    /// order, so a template built earlier would receive zero vectors.
    /// </summary>
    static readonly Vector3 GripTurn = new(0, 0, 145);

    public static readonly Template HeldAxe = ItemLooks.Held("HeldAxe", Items.Axe, 0.55f, Grip, GripTurn);
    public static readonly Template HeldPickaxe = ItemLooks.Held("HeldPickaxe", Items.Pickaxe, 0.55f, Grip, GripTurn);
    public static readonly Template HeldSpade = ItemLooks.Held("HeldSpade", Items.Spade, 0.55f, Grip, GripTurn);

    /// <summary>Lit: it lights the dark round the fox and warms it a little.</summary>
    public static readonly Template HeldTorch = ItemLooks
        .Held("HeldTorch", Items.Torch, 0.55f, Grip, GripTurn)
        .Variant(
            "HeldTorch",
            torch =>
            {
                // Light and heat go on the held variant alone; the lying Torch template is built
                // separately and gets neither here.
                StationEffects.Torchlight(torch);
                torch.Add(
                    new HeatSource
                    {
                        heat = 40,
                        heat_weight = 0.5f,
                        heat_range = 1.5f,
                    }
                );
            }
        );
    /// <summary>
    /// The can has its own offset and no turn, as GripTurn's 145 degrees would tip it over before
    /// the Water motion tilts the paw.
    /// </summary>
    public static readonly Template HeldWateringCan = ItemLooks
        .Held("HeldWateringCan", Items.WateringCan, 0.35f, new(0, -0.1f, 0.1f), Vector3.Zero)
        .Variant(
            "HeldWateringCan",
            can =>
            {
                // Water runs from the spout while the fox waters something.
                var pour = can.Child("Pour").At(0.2f, -0.05f, 0.2f);
                // At 40 drops a second, each lasting 0.35 to 0.55 seconds, about 14 to 22 are in
                // the air at once.
                pour.Add(
                    new ParticleSystem(ParticleLooks.Dot)
                    {
                        Rate = 40,
                        Spread = 12,
                        Direction = new(0.3f, -1, 0.2f),
                        Lifetime = (0.35f, 0.55f),
                        Speed = (0.8f, 1.4f),
                        Size = (0.04f, 0.08f),
                        Gravity = new(0, -9, 0),
                        Colours = [Colour.Hex(0xB4F0F8), Colour.Hex(0x7DE3DA)],
                    }
                );
                // Ties the spout to "Water", the name FoxGraph gives both the trigger and the
                // state of the pouring motion; a rename there has to be made here too.
                can.Add(new ItemAnimFX { anim = "Water", fx = pour });
            }
        );
    public static readonly Template WornHat = ItemLooks.Held(
        "WornHat",
        Items.Hat,
        0.55f,
        new(0, -0.06f, 0),
        new(-10, 0, 6)
    );
    /// <summary>
    /// The half turn about the upright axis swaps the model's front and back.
    /// </summary>
    public static readonly Template WornBackpack = ItemLooks.Held(
        "WornBackpack",
        Items.Backpack,
        0.5f,
        new(0, -0.3f, -0.12f),
        new(0, 180, 0)
    );
}

/// <summary>Where the fox holds and wears things.</summary>
public static class EquipPoints
{
    public static void Add(AnimalFigure figure)
    {
        // The tool goes in the right paw because Build, Strike, Throw and Water all swing or tip
        // the right arm.
        Point(figure, AnimalMount.RightPaw, EquipSlot.Hand, EquipSide.Right);
        Point(figure, AnimalMount.LeftPaw, EquipSlot.Shield, EquipSide.Left);
        Point(figure, AnimalMount.Crown, EquipSlot.Head, EquipSide.Default);
        Point(figure, AnimalMount.Belly, EquipSlot.Body, EquipSide.Default);
        Point(figure, AnimalMount.Back, EquipSlot.Backpack, EquipSide.Default);
        // Both feet share one slot and are told apart by side alone; slots with a single central
        // point use Default.
        Point(figure, AnimalMount.LeftFoot, EquipSlot.Feet, EquipSide.Left);
        Point(figure, AnimalMount.RightFoot, EquipSlot.Feet, EquipSide.Right);
    }

    /// <summary>
    /// The mount's name joins slot and side, so the feet become EquipFeetLeft and EquipFeetRight;
    /// repeating a pair would repeat the name.
    /// </summary>
    static void Point(AnimalFigure figure, AnimalMount place, EquipSlot slot, EquipSide side) =>
        figure.Mount(place, $"Equip{slot}{side}").Add(new EquipAttach { slot = slot, side = side });
}
