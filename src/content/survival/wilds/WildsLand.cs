using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content;

/// <summary>
/// Dresses a freshly generated Wilds: puts ground of its own in place of the zones' flat floors, stands the cliffs round
/// the edge, lays the smith's handbook near the start and lets the fox stand clear of whatever grew where it waits.
/// </summary>
public static class WildsLand
{
    /// <summary>Unique id of the handbook that lies near the start.</summary>
    public const string BookId = "wilds_smith_book";

    /// <summary>How much room the fox and the book are given, in units: the fox stands clear of branches too.</summary>
    const float Room = 1.6f,
        FoxRoom = 3;

    // The meshes of the last world drawn, which a return to the same world finds again.
    static (int Seed, float Size, float Zones, WildsGround.Patch[] Ground, WildsCliffs.Faces Cliffs)? last;

    public static void Dress(SceneObject land, WorldGenerator generator, SceneObject fox)
    {
        foreach (var child in land.Children.ToArray())
            child.DestroyNow();
        // The zones' slabs are level under the drawn banks and outlines; the drawn ground and water stand in for them.
        // A lake is drunk from at the level its water is drawn at, so that its beach, which rises out of the water
        // within the lake's outline, is ground to walk on rather than water to drink.
        foreach (var zone in generator.zones)
            if (zone.floor.Exists())
            {
                // Nothing draws or meets the slab again, so its mesh goes too.
                if (zone.floor.Get<MeshRenderer>() is { } slab)
                    (slab.Enabled, slab.Mesh) = (false, Mesh.Empty);
                if (zone.floor.Get<MeshCollider>() is { } solid)
                    (solid.Enabled, solid.Mesh) = (false, Mesh.Empty);
                if (zone.floor.Find(BiomeZone.DrinkName)?.Get<MeshCollider>() is { } drink)
                {
                    drink.Mesh = zone.CreateFloorMesh(
                        WildsMap.WaterLevel - (zone.data?.elevation ?? 0),
                        WildsBiomes.LakeBed - 1,
                        drawn: false
                    );
                    drink.Owner.Get<MeshRenderer>()?.Mesh = drink.Mesh;
                }
            }

        var map = new WildsMap(generator);
        if (
            last is not { } built
            || built.Seed != map.Seed
            || built.Size != map.Size
            || built.Zones != generator.nb_zones
        )
            last = built = (map.Seed, map.Size, generator.nb_zones, WildsGround.Build(map), new WildsCliffs.Faces(map));
        WildsGround.Show(land, built.Ground, map);
        WildsCliffs.Show(land, built.Cliffs, map);

        // The start is the meadow round the middle, even where its trees leave a clear strip just over its border.
        var start = generator.zones.FirstOrDefault(zone => WorldGenTool.IsPointInPolygon(Vector3.Zero, zone.points));
        fox.Position = ClearSpot(generator, Vector2.Zero, room: FoxRoom, within: start);
        var book = ClearSpot(generator, new(1.2f, 1.8f), avoid: fox.Position, within: start);
        Reading.SmithBook.item_prefab!.Place(
            land,
            placed =>
            {
                placed.Position = book;
                placed.Require<Item>().data = Reading.SmithBook;
                placed.Require<UniqueID>().unique_id = BookId;
            }
        );
    }

    /// <summary>
    /// The nearest place to <paramref name="from"/>, round and round outwards, on dry land with room to stand, and in
    /// <paramref name="within"/> when it is given and has such a place.
    /// </summary>
    public static Vector3 ClearSpot(
        WorldGenerator generator,
        Vector2 from,
        Vector3? avoid = null,
        float room = Room,
        BiomeZone? within = null
    )
    {
        if (within != null)
        {
            var inside = ClearSpot(
                generator,
                from,
                avoid,
                room,
                at => WorldGenTool.IsPointInPolygon(at, within.points)
            );
            if (inside is { } found)
                return found;
        }
        return ClearSpot(generator, from, avoid, room, _ => true) ?? new(from.X, 0, from.Y);
    }

    static Vector3? ClearSpot(
        WorldGenerator generator,
        Vector2 from,
        Vector3? avoid,
        float room,
        Func<Vector3, bool> allows
    )
    {
        const float Step = 0.6f;
        for (int ring = 0; ring < 60; ring++)
        for (int k = 0, around = Math.Max(1, ring * 6); k < around; k++)
        {
            float angle = k * MathF.Tau / around;
            var place = from + ring * Step * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var at = new Vector3(place.X, 0, place.Y);
            if (
                allows(at)
                && IsClear(generator, at, room)
                && (avoid is not { } other || Vector3.Distance(other, at) > Room)
            )
                return at;
        }
        return null;
    }

    static bool IsClear(WorldGenerator generator, Vector3 at, float room)
    {
        foreach (var zone in generator.zones)
        {
            if (WorldGenTool.IsPointInPolygon(at, zone.points) && zone.data?.is_water != false)
                return false;
            foreach (var placed in zone.spawned_items)
                if (placed.Exists() && Vector3.Distance(placed.Position.Flat, at) < room)
                    return false;
        }
        return MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) < generator.map_size - room;
    }
}
