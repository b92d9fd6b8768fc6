using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What is drawn solid is solid. The fox, walked at every kind of thing that stands in its way in the valley, the caves
/// and a generated Wilds, by its keys and by taps from several sides, never gets its body into what is drawn of the
/// thing at its height, and a tapped walk goes round and gets there.
/// </summary>
public sealed class SolidTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static PlayerCharacter? FoxIfAny => PlayerCharacter.GetFirst();

    /// <summary>How far a body may reach into what is drawn, in units: the give of a seam, not a margin.</summary>
    const float Give = 0.08f;

    /// <summary>
    /// What is brushed through or walked on, though drawn at the fox's height: reeds, grass, the jetty, a den's bedding,
    /// a snare, which rabbits walk into, the cave's mouth, which is a way in, and a frog, which hops off. A fir is solid
    /// at its trunk only: its lowest boughs hang at the fox's head, and made solid they wedge the creatures, which steer
    /// without the walkable floor, between firs in a wood. An iron vein is solid as its ball, which its ore stands a
    /// little out of: made solid as drawn, veins that stand close leave one another no room to grow back.
    /// </summary>
    static readonly string[] Soft =
    [
        "Reeds",
        "Long grass",
        "Jetty",
        "Lily",
        "CampBunting",
        "Bedding",
        "Snare",
        "Armed",
        "Opening",
        "Frog",
        "Fir",
        "IronVein",
    ];

    [Theory]
    [InlineData(Homestead.Name)]
    [InlineData(Caves.Name)]
    [InlineData(Wilds.Name)]
    public void The_fox_cannot_get_into_anything_that_a_place_puts_in_its_way(string place)
    {
        using var game = place == Wilds.Name ? ValleyVisit.IntoWilds(WildsSeed) : ValleyVisit.FromPet(place);
        var start = Fox.Owner.Position;
        var faults = new List<string>();
        var walked = new List<string>();
        foreach (var (kind, thing, outline) in InTheWay(start))
        {
            walked.Add(kind);
            faults.AddRange(WalkAt(game, kind, thing, outline));
            Assert.True(Scenes.Active == place, $"walking at the {kind} took the fox out of the {place}");
        }
        Assert.True(
            faults.Count == 0,
            $"of {walked.Count} kinds ({string.Join(", ", walked)}):\n{string.Join("\n", faults)}"
        );
    }

    /// <summary>A Wilds grown with a marsh, a rocky waste and forest near enough to its start.</summary>
    const int WildsSeed = 7;

    static bool IsInTheWay(SceneObject thing) =>
        thing.InParents<Character>() == null
        && thing.InParents<PlayerCharacter>() == null
        && thing.InParents<Item>() == null
        && !Soft.Contains(thing.Name);

    /// <summary>
    /// One of every kind of thing drawn at the fox's height, the nearest to where the fox starts that no hunter lies
    /// within hearing of, if there is one: what a place shows, not what is solid in it, so that a thing drawn with no
    /// body is found. Not the ground, water, undergrowth, creatures, the fox or what lies to be picked up.
    /// </summary>
    static IEnumerable<(string Kind, SceneObject Thing, Vector2[] Outline)> InTheWay(Vector3 start) =>
        Stage
            .FindAll<MeshRenderer>()
            .Where(each => each.IsLive && each.Owner.Layer is not (Layers.Floor or Layers.Water or Layers.Undergrowth))
            .Select(each => ThingOf(each.Owner))
            .Distinct()
            .Where(IsInTheWay)
            .Select(thing => (Thing: thing, Outline: Footprint(thing)))
            .Where(each => each.Outline.Length >= 3)
            .GroupBy(each => KindIn(each.Thing))
            .Select(kind =>
                kind.OrderBy(each => IsGuarded(each.Thing.Position))
                    .ThenBy(each => (each.Thing.Position - start).Flat.Length())
                    .First()
            )
            .Select(each => (KindIn(each.Thing), each.Thing, each.Outline))
            .ToList();

    /// <summary>
    /// Whether a hunter that may come at the fox hears it anywhere the walks round a thing there take it: one that did
    /// would stop the fox by a fight, whatever stood in its way.
    /// </summary>
    static bool IsGuarded(Vector3 at) =>
        Stage
            .FindAll<AnimalWild>()
            .Any(each => each.HasAttackBehavior() && (each.Owner.Position - at).Flat.Length() < each.detect_range + 3);

    /// <summary>The thing a drawn part belongs to: its selectable, or the object that the place put down.</summary>
    static SceneObject ThingOf(SceneObject part) =>
        part.InParents<Selectable>()?.Owner ?? (part.Name == "Model" && part.Parent != null ? part.Parent : part);

    /// <summary>A thing's kind, and in the Wilds the biome other than the meadow that it grew in.</summary>
    static string KindIn(SceneObject thing) =>
        thing.Parent?.Parent?.Get<Thornvale.WorldGen.BiomeZone>()?.data?.id is { } biome and not "meadow"
            ? $"{thing.Name} in the {biome}"
            : thing.Name;

    /// <summary>
    /// The outline seen from above of what is drawn of a thing between the fox's knees and its ears, over the ground
    /// it stands on: a crown overhead, or a low stone it steps over, leaves none.
    /// </summary>
    static Vector2[] Footprint(SceneObject thing)
    {
        float ground = Rounds.OnGround(thing.Position.XZ).Y;
        var (low, high) = (ground + Knees, ground + Ears);
        return Outline(Drawn(thing).Where(point => point.Y >= low && point.Y <= high).Select(point => point.XZ));
    }

    /// <summary>A thing's figure as it is drawn, in the world.</summary>
    static IEnumerable<Vector3> Drawn(SceneObject thing) =>
        thing
            .AllInChildren<MeshRenderer>()
            .Where(each => each.IsLive)
            .SelectMany(each => each.Mesh.Positions.Select(point => Vector3.Transform(point, each.Owner.Matrix)));

    /// <summary>The heights over its ground of the fox's body that meets what is in its way, in units.</summary>
    const float Knees = 0.3f,
        Ears = 0.8f;

    /// <summary>
    /// The fox, set down clear of the thing on each of four sides, walks straight at its middle by the key that way,
    /// and then, from the side across, is sent by a tap to the ground beyond it: it never reaches into the thing, and
    /// the tapped walk goes round to where it was sent.
    /// </summary>
    static IEnumerable<string> WalkAt(Headless game, string kind, SceneObject thing, Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Zero, (sum, point) => sum + point) / outline.Length;
        float across = outline.Max(point => Vector2.Distance(point, middle));
        float radius = Fox.Owner.Require<CapsuleCollider>().Radius;
        foreach (var side in (Vector2[])[new(0, -1), new(1, 0), new(0, 1), new(-1, 0)])
        {
            var from = Rounds.OnGround(middle + side * (across + radius + 1.2f));
            if (!IsOpen(from, radius))
                continue;
            Fox.StopMove();
            Fox.Owner.Position = from;
            game.Run(0.3f);
            var key = WildsGroundTests.KeyTowards(new Vector3(-side.X, 0, -side.Y));
            game.Hold(key);
            float deepest = Deepest(game, thing, outline, radius, 90);
            game.Release(key);
            if (deepest > Give)
                yield return $"the fox walked by {key} {deepest:0.00} into the {kind} at {middle}";

            // Tapped across to the ground beyond it, as far again the other side.
            var beyond = Rounds.OnGround(middle - side * (across + radius + 1.2f));
            Fox.StopMove();
            Fox.Owner.Position = from;
            game.Run(0.3f);
            if (
                !IsOpen(beyond, radius)
                || !Navigation.FindPath(from, beyond).IsComplete
                || !Rounds.NothingBefore(game, beyond)
            )
                continue;
            game.Tap(beyond);
            deepest = Deepest(game, thing, outline, radius, 360);
            if (deepest > Give)
                yield return $"the fox tapped across reached {deepest:0.00} into the {kind} at {middle}";
            float short_of = (Fox.Owner.Position - beyond).Flat.Length();
            if (short_of > 0.6f)
                yield return $"the fox tapped across the {kind} at {middle} stopped {short_of:0.00} short";
        }
    }

    // Frames a while, and how deep the fox's body came into the outline meanwhile; over as soon as the thing is gone.
    static float Deepest(Headless game, SceneObject thing, Vector2[] outline, float radius, int frames)
    {
        float deepest = 0;
        float top = Drawn(thing).Select(point => point.Y).DefaultIfEmpty(float.MaxValue).Max();
        for (int frame = 0; frame < frames && thing.Exists() && thing.IsActive && FoxIfAny.Exists(); frame++)
        {
            game.Step();
            // Up on it, as on a rock at the foot of a cliff it came down, the fox stands on what is drawn, not in it.
            bool over = Fox.Owner.Position.Y > MathF.Min(top, Rounds.OnGround(thing.Position.XZ).Y + Ears) - 0.1f;
            if (!Fox.IsRiding() && !Fox.IsClimbing() && !over)
                deepest = MathF.Max(deepest, radius - Distance(Fox.Owner.Position.XZ, outline));
        }
        return deepest;
    }

    /// <summary>Room for the fox there, on open floor that is not water.</summary>
    static bool IsOpen(Vector3 at, float radius) =>
        (Scenes.Active != Caves.Name || Cave.IsOpen(at.XZ))
        && Physics
            .OverlapSphere(at + Vector3.Up * (radius + 0.15f), radius + 0.1f, triggers: false)
            .All(each => each.Owner.Layer is Layers.Floor || each.Owner.IsWithin(Fox.Owner))
        && Physics
            .RaycastAll(new Ray(at + Vector3.Up * 2, Vector3.Down), 4, triggers: false)
            .All(hit => hit.Collider.Owner.Layer is not (Layers.Water or Layers.WaterWall));

    /// <summary>From a point to a convex outline, in units: below 0 inside it, by so much.</summary>
    static float Distance(Vector2 point, Vector2[] outline)
    {
        float outside = float.MinValue;
        float edge = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var along = b - a;
            // The outline runs anticlockwise, so its outside is to the right of each side.
            var normal = Vector2.Normalize(new Vector2(along.Y, -along.X));
            outside = MathF.Max(outside, Vector2.Dot(point - a, normal));
            float t = Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
            edge = MathF.Min(edge, Vector2.Distance(point, a + along * t));
        }
        return outside <= 0 ? outside : edge;
    }

    /// <summary>The convex outline of points, anticlockwise.</summary>
    static Vector2[] Outline(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        if (sorted.Count < 3)
            return [];
        var hull = new List<Vector2>();
        static float Turn(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        foreach (var pass in (IEnumerable<Vector2>[])[sorted, Enumerable.Reverse(sorted)])
        {
            int first = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= first + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];
    }
}
