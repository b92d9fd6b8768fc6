/*
 * Pairs a fixed text id with the prefab to spawn, one SpawnData for each kind of wild thing. Every
 * property passes Define its backing field and a small builder, and the prefabs themselves come
 * from Woodland or, for the cobweb, from CaveWilds.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>The kinds of wild things that grow back after they are felled, broken or dug up.</summary>
public static class WildKinds
{
    /// <summary>
    /// The prefab is looked up inside the lambda, so Woodland.Fir is not read until the builder
    /// runs.
    /// </summary>
    public static SpawnData Fir => Define(ref field, () => new() { id = "wild_fir", prefab = Woodland.Fir });
    public static SpawnData Birch => Define(ref field, () => new() { id = "wild_birch", prefab = Woodland.Birch });
    public static SpawnData AppleTree =>
        Define(ref field, () => new() { id = "wild_apple_tree", prefab = Woodland.AppleTree });
    public static SpawnData Sapling =>
        Define(ref field, () => new() { id = "wild_sapling", prefab = Woodland.Sapling });
    /// <summary>
    /// The id says bush, but the prefab is the berry bush.
    /// </summary>
    public static SpawnData Bush => Define(ref field, () => new() { id = "wild_bush", prefab = Woodland.BerryBush });
    public static SpawnData Boulder =>
        Define(ref field, () => new() { id = "wild_boulder", prefab = Woodland.Boulder });
    public static SpawnData Pebbles =>
        Define(ref field, () => new() { id = "wild_pebbles", prefab = Woodland.Pebbles });
    public static SpawnData IronVein =>
        Define(ref field, () => new() { id = "wild_iron_vein", prefab = Woodland.IronVein });
    public static SpawnData DigMound =>
        Define(ref field, () => new() { id = "wild_dig_mound", prefab = Woodland.DigMound });
    public static SpawnData Cobweb => Define(ref field, () => new() { id = "wild_cobweb", prefab = CaveWilds.Cobweb });
}
