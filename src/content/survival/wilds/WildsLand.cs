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
        DrinkWhereDrawn(land, generator);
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
    /// Makes each lake drunk from, and tapped, where its water is drawn: the sheet that swimmers float on, each piece of
    /// it given to the lake it lies in, or else to the nearest. The zone's outline holds beach as well as water, and the
    /// beach, sunk a little under the water's level at its foot, is ground to walk on, not water; while the sheet
    /// reaches out past the outline where a lake's rounded shore does.
    /// </summary>
    static void DrinkWhereDrawn(SceneObject land, WorldGenerator generator)
    {
        var lakes = generator
            .zones.Where(zone => zone.data?.is_water == true && zone.floor.Exists())
            .Select(zone =>
                zone.floor?.Find(BiomeZone.DrinkName) is { } drink && drink.Get<MeshCollider>() != null
                    ? new Lake(drink, [.. zone.points.Select(point => point.Position.XZ)])
                    : null
            )
            .OfType<Lake>()
            .ToArray();
        if (lakes.Length == 0 || land.Find("Ground") is not { } ground)
            return;
        var sheets = ground
            .AllInChildren<MeshCollider>()
            .Where(each => each.Owner.Name == "Swim")
            .Select(each => (each.Mesh, ToWorld: each.Owner.Matrix))
            .ToArray();
        Parallel.ForEach(lakes, lake => lake.Gather(sheets, lakes));
        foreach (var lake in lakes)
            if (lake.Sheet is { } sheet && lake.Drink.Get<MeshCollider>() is { } collider)
            {
                (collider.Convex, collider.Mesh) = (false, sheet);
                lake.Drink.Get<MeshRenderer>()?.Mesh = sheet;
            }
    }

    /// <summary>A lake's drinking surface, with its zone's outline, and the sheet gathered for it.</summary>
    sealed class Lake(SceneObject drink, Vector2[] outline)
    {
        // How far past its outline a lake's rounded shore may carry its water, in units.
        const float Reach = 4;

        public readonly SceneObject Drink = drink;
        readonly Matrix4x4 toLocal = Matrix4x4.Invert(drink.Matrix, out var inverse) ? inverse : Matrix4x4.Identity;
        readonly Vector2 min = outline.Aggregate(Vector2.Min) - new Vector2(Reach),
            max = outline.Aggregate(Vector2.Max) + new Vector2(Reach);
        public Mesh? Sheet;

        bool Holds(Vector2 place) => WorldGenTool.IsPointInPolygon(place, outline);

        bool Near(Vector2 place) => place.X >= min.X && place.Y >= min.Y && place.X <= max.X && place.Y <= max.Y;

        float Distance(Vector2 place)
        {
            float nearest = float.MaxValue;
            for (int i = 0; i < outline.Length; i++)
                nearest = MathF.Min(
                    nearest,
                    Curves.DistanceToSegment(place, outline[i], outline[(i + 1) % outline.Length])
                );
            return nearest;
        }

        /// <summary>Takes the triangles of the sheets that lie in this lake, or in none and nearest it; on a worker.</summary>
        public void Gather((Mesh Mesh, Matrix4x4 ToWorld)[] sheets, Lake[] lakes)
        {
            var kept = new List<Vector3>();
            foreach (var (mesh, toWorld) in sheets)
            {
                var bounds = mesh.Bounds.Transformed(toWorld);
                if (bounds.Max.X < min.X || bounds.Max.Z < min.Y || bounds.Min.X > max.X || bounds.Min.Z > max.Y)
                    continue;
                var (positions, indices) = (mesh.Positions, mesh.Indices);
                for (int i = 0; i + 2 < indices.Length; i += 3)
                {
                    var a = Vector3.Transform(positions[indices[i]], toWorld);
                    var b = Vector3.Transform(positions[indices[i + 1]], toWorld);
                    var c = Vector3.Transform(positions[indices[i + 2]], toWorld);
                    var middle = ((a + b + c) / 3).XZ;
                    if (!Near(middle) || !IsOwn(middle, lakes))
                        continue;
                    kept.AddRange([
                        Vector3.Transform(a, toLocal),
                        Vector3.Transform(b, toLocal),
                        Vector3.Transform(c, toLocal),
                    ]);
                }
            }
            if (kept.Count == 0)
                return;
            var sheet = new Mesh([.. kept], [.. Enumerable.Range(0, kept.Count)]) { Name = "Lake to drink" };
            MeshCollider.Prepare(sheet);
            Sheet = sheet;
        }

        bool IsOwn(Vector2 place, Lake[] lakes)
        {
            if (Holds(place))
                return true;
            float mine = Distance(place);
            foreach (var other in lakes)
                if (other != this && other.Near(place) && (other.Holds(place) || other.Distance(place) < mine))
                    return false;
            return true;
        }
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
