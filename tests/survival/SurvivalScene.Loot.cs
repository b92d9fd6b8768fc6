using Chatterpaws.Content;

namespace Thornvale.Tests;

// The shipped definitions that the clearing's tests use most, by the names they know them by.
public static partial class SurvivalScene
{
    public static GroupData Trees => Kinds.Tree;
    public static GroupData Rocks => Kinds.Rock;
    public static GroupData Watering => Kinds.Watering;
    public static GroupData Digging => Kinds.Digging;

    public static ItemData Log => Gathered.Log;
    public static ItemData Berries => Gathered.Berries;
    public static ItemData Fish => Gathered.Fish;

    /// <summary>Wears by one a watering, and leaves the empty can.</summary>
    public static ItemData FullCan => Tools.FullWateringCan;
    public static ItemData EmptyCan => Tools.WateringCan;

    /// <summary>Wears by one a use.</summary>
    public static ItemData Spade => Tools.Spade;

    /// <summary>A sprout, a young bush, then a bush that bears berries.</summary>
    public static PlantData BerryBush => Gardens.BerryBush;

    /// <summary>Twelve places to keep things; it stays where it is built.</summary>
    public static ConstructionData Chest => Structures.Chest;

    /// <summary>A construction that is picked up again as an item, and keeps its wear.</summary>
    public static ConstructionData Snare => Traps.Snare;
    public static ItemData SnareKit => TrapKits.Snare;

    /// <summary>A creature that is picked up and carried.</summary>
    public static CharacterData Hen => Birds.Hen;
    public static ItemData HenInArms => Birds.HenInArms;

    /// <summary>The lying items of a definition, nearest the point first.</summary>
    public static List<Item> ItemsOf(ItemData data, Vector3 near) =>
        [.. Item.GetAllOf(data).OrderBy(item => Vector3.Distance(item.Owner.Position, near))];
}
