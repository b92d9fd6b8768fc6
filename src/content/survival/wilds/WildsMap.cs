using Thornvale.WorldGen;
using static System.MathF;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The generated country as its looks read it: which biome a place shows, how far it lies from a lake's shore, and
/// how high the ground is drawn there. Land borders wander and blend, a shore follows the water's own outline. Its
/// irregularity comes from hashes of the world seed, never from the game's shared dice.
/// </summary>
public sealed class WildsMap
{
    /// <summary>How far land borders wander from the straight line, and over what width two biomes blend, in units.</summary>
    const float Wander = 3.2f,
        BlendWidth = 2.4f;

    /// <summary>How far a shore winds either side of its lake's outline, in units.</summary>
    const float ShoreWander = 1.5f;

    /// <summary>The sand reaches this far up from the water, in units.</summary>
    public const float BeachWidth = 2.2f;

    /// <summary>The drawn water's level, a little under the land.</summary>
    public const float WaterLevel = -0.2f;

    /// <summary>The bank falls over this width to this height at the lake's edge, in units.</summary>
    public const float BankWidth = 0.8f,
        BankFoot = -0.45f;

    /// <summary>How deep the drawn lake bed falls below the water, in the middle of a lake.</summary>
    const float LakeDepth = 1.1f;

    /// <summary>
    /// A marsh pool's bank falls over this width to this height; its water stands at this level, where the pool
    /// distance is <see cref="PoolWaterline"/>. Shallow enough for the fox to wade through on the level floor.
    /// </summary>
    public const float PoolBank = 1,
        PoolFoot = -0.14f,
        PoolLevel = -0.09f,
        PoolWaterline = 0.35f;

    /// <summary>Pool distances are not worked out beyond this, in units.</summary>
    public const float PoolReach = 3;

    /// <summary>
    /// One place as its looks see it: its distances from a lake's shore and from a marsh pool's edge, how much it
    /// lies on a trail and on turf amid the waste's rock, and the biomes it shows.
    /// </summary>
    public readonly record struct Spot(
        Vector2 Place,
        float Shore,
        float Pool,
        float Trail,
        float Turf,
        BiomeData First,
        BiomeData Second,
        float Blend
    );

    public readonly float Size;
    public readonly int Seed;

    readonly Vector2[] sites;
    readonly BiomeData?[] biomes;
    readonly Vector2[][] lakes;
    readonly (Vector2 Min, Vector2 Max)[] lakeBounds;

    // For each lake's corner, whether the side that ends there borders land.
    readonly bool[][] shores;

    // Where the things that grow stand, by squares of the map, so that no marsh pool floods them.
    readonly Dictionary<(int, int), List<Vector2>> standing = [];

    /// <summary>A pool keeps this far from anything that grows, in units, and the side of a square of that index.</summary>
    const float StandingRoom = 1.6f,
        StandingSquare = 4;

    public WildsMap(WorldGenerator generator)
    {
        Size = generator.map_size;
        Seed = generator.seed;
        var zones = generator.zones;
        sites = [.. zones.Select(zone => zone.Owner.Position.XZ)];
        biomes = [.. zones.Select(zone => zone.data)];
        lakes =
        [
            .. zones
                .Where(zone => zone.data?.is_water == true)
                .Select(zone => zone.points.Select(point => point.Position.XZ).ToArray()),
        ];
        // The side ending at each corner is a shore unless another lake has both its ends as corners too.
        var corners = lakes.Select(lake => lake.ToHashSet()).ToArray();
        shores =
        [
            .. lakes.Select(
                (lake, i) =>
                    lake.Select(
                            (corner, a) =>
                                !corners
                                    .Where((_, j) => j != i)
                                    .Any(other =>
                                        other.Contains(corner)
                                        && other.Contains(lake[(a + lake.Length - 1) % lake.Length])
                                    )
                        )
                        .ToArray()
            ),
        ];
        for (int i = 0; i < lakes.Length; i++)
            (lakes[i], shores[i]) = Rounded(lakes[i], shores[i]);
        lakeBounds = [.. lakes.Select(lake => (lake.Aggregate(Vector2.Min), lake.Aggregate(Vector2.Max)))];
        // Where things were placed, not where they still stand: a pool must not fill a felled bush's spot after a load.
        foreach (var placed in zones.SelectMany(zone => zone.standing_places))
        {
            var at = placed.XZ;
            var square = ((int)Floor(at.X / StandingSquare), (int)Floor(at.Y / StandingSquare));
            if (!standing.TryGetValue(square, out var list))
                standing[square] = list = [];
            list.Add(at);
        }
    }

    /// <summary>How much of a shore's corner is cut away, at most, each time it is rounded, in units; and how often.</summary>
    const float CornerCut = 3;

    const int Roundings = 3;

    /// <summary>
    /// Cuts each corner between two shores, again and again, so that from high up a lake reads as rounded water and
    /// not as the polygon of its zone. Corners where lakes meet stay, so that joined lakes still share their open sides.
    /// </summary>
    static (Vector2[] Lake, bool[] Shores) Rounded(Vector2[] lake, bool[] shores)
    {
        for (int round = 0; round < Roundings; round++)
        {
            List<Vector2> corners = [];
            List<bool> sides = [];
            for (int a = 0; a < lake.Length; a++)
            {
                int before = (a + lake.Length - 1) % lake.Length,
                    after = (a + 1) % lake.Length;
                if (!shores[a] || !shores[after])
                {
                    corners.Add(lake[a]);
                    sides.Add(shores[a]);
                    continue;
                }
                corners.Add(Cut(lake[a], lake[before]));
                corners.Add(Cut(lake[a], lake[after]));
                sides.AddRange([true, true]);
            }
            (lake, shores) = ([.. corners], [.. sides]);
        }
        return (lake, shores);

        static Vector2 Cut(Vector2 corner, Vector2 towards) =>
            Vector2.Lerp(corner, towards, Min(0.25f, CornerCut / Vector2.Distance(corner, towards)));
    }

    // How far the nearest thing that grows stands from a place, looked for no farther than the squares round it.
    float NearestStanding(Vector2 place)
    {
        float nearest = StandingSquare;
        int x = (int)Floor(place.X / StandingSquare),
            y = (int)Floor(place.Y / StandingSquare);
        for (int i = x - 1; i <= x + 1; i++)
        for (int j = y - 1; j <= y + 1; j++)
            if (standing.TryGetValue((i, j), out var list))
                foreach (var at in list)
                    nearest = Min(nearest, Vector2.Distance(at, place));
        return nearest;
    }

    /// <summary>What one square of the map needs to know, found once for all the places in it.</summary>
    public Area AreaOf(Vector2 min, Vector2 max)
    {
        var centre = (min + max) / 2;
        float reach = Vector2.Distance(min, max) + 2 * (Wander + 1);
        // Any place in the square is nearer to one of these than to any other land site.
        var land = Enumerable.Range(0, sites.Length).Where(i => biomes[i] is { is_water: false }).ToArray();
        float[] byDistance = [.. land.Select(i => Vector2.Distance(sites[i], centre)).Order()];
        float within = (byDistance.Length > 1 ? byDistance[1] : byDistance.FirstOrDefault()) + reach;
        int[] near = [.. land.Where(i => Vector2.Distance(sites[i], centre) <= within)];
        int[] water =
        [
            .. Enumerable
                .Range(0, lakes.Length)
                .Where(i =>
                    lakeBounds[i].Min.X - BeachWidth * 3 < max.X
                    && lakeBounds[i].Max.X + BeachWidth * 3 > min.X
                    && lakeBounds[i].Min.Y - BeachWidth * 3 < max.Y
                    && lakeBounds[i].Max.Y + BeachWidth * 3 > min.Y
                ),
        ];
        return new(this, near, water);
    }

    public readonly struct Area(WildsMap map, int[] near, int[] water)
    {
        /// <summary>The biome drawn at a place (the two nearest after the borders' wandering), and how much of the second shows.</summary>
        public (BiomeData First, BiomeData Second, float Blend) BiomesAt(Vector2 place)
        {
            var wandered =
                place
                + Wander
                    * new Vector2(
                        Noise.Value(place.X * 0.07f, place.Y * 0.07f, map.Seed ^ 31),
                        Noise.Value(place.X * 0.07f + 17, place.Y * 0.07f - 9, map.Seed ^ 37)
                    );
            wandered +=
                0.9f
                * new Vector2(
                    Noise.Value(place.X * 0.3f, place.Y * 0.3f, map.Seed ^ 41),
                    Noise.Value(place.X * 0.3f - 5, place.Y * 0.3f + 3, map.Seed ^ 43)
                );
            int first = -1,
                second = -1;
            float d1 = float.MaxValue,
                d2 = float.MaxValue;
            foreach (int i in near)
            {
                float d = Vector2.DistanceSquared(map.sites[i], wandered);
                if (d < d1)
                    (second, d2, first, d1) = (first, d1, i, d);
                else if (d < d2)
                    (second, d2) = (i, d);
            }
            if (second < 0 || map.biomes[first] == map.biomes[second])
                return (map.biomes[first]!, map.biomes[first]!, 0);
            // How far past the line halfway between the two sites the place lies.
            float border = (d2 - d1) / (2 * Vector2.Distance(map.sites[first], map.sites[second]));
            float blend = 0.5f * (1 - Maths.SmoothStep(0, BlendWidth, border));
            return (map.biomes[first]!, map.biomes[second]!, blend);
        }

        /// <summary>
        /// How far a place lies from the nearest lake's drawn edge: above 0 on land, below 0 in the water. The drawn
        /// edge winds a little either side of the lake's outline, which is where the water stops walkers.
        /// </summary>
        public float ShoreDistance(Vector2 place) =>
            OutlineDistance(place)
            + ShoreWander * Noise.Value(place.X * 0.13f, place.Y * 0.13f, map.Seed ^ 89)
            + 0.35f * Noise.Value(place.X * 0.45f, place.Y * 0.45f, map.Seed ^ 97);

        // The distance to the nearest side of a lake that borders land; sides that two lakes share are open water.
        float OutlineDistance(Vector2 place)
        {
            float nearest = BeachWidth * 3;
            bool inside = false;
            foreach (int i in water)
            {
                var lake = map.lakes[i];
                var open = map.shores[i];
                bool inThis = false;
                for (int a = 0, b = lake.Length - 1; a < lake.Length; b = a++)
                {
                    if (open[a])
                        nearest = Min(nearest, Curves.DistanceToSegment(place, lake[b], lake[a]));
                    if (
                        (lake[a].Y > place.Y) != (lake[b].Y > place.Y)
                        && place.X
                            < (lake[b].X - lake[a].X) * (place.Y - lake[a].Y) / (lake[b].Y - lake[a].Y) + lake[a].X
                    )
                        inThis = !inThis;
                }
                inside |= inThis;
            }
            return inside ? -nearest : nearest;
        }

        /// <summary>What the looks need to know of one place, found once for the ground, the water and the cover.</summary>
        public Spot At(Vector2 place)
        {
            var (first, second, blend) = BiomesAt(place);
            float shore = ShoreDistance(place);
            float Share(string id) => (first.id == id ? 1 - blend : 0) + (second.id == id ? blend : 0);
            return new(
                place,
                shore,
                PoolDistance(place, shore, Share("marsh")),
                TrailAt(place, 1 - Share("rocky") - Share("marsh")),
                TurfAt(place) * Share("rocky"),
                first,
                second,
                blend
            );
        }

        /// <summary>
        /// How far a place lies from the edge of a marsh pool, roughly in units: below 0 in one. Pools open where a
        /// broad noise rises past a level that falls as the marsh's share of the place grows, never by a lake, and
        /// never round anything that grows there.
        /// </summary>
        float PoolDistance(Vector2 place, float shore, float marsh)
        {
            if (marsh <= 0)
                return PoolReach;
            // Turned and warped against the noise's grid, so that no pool's outline runs along it.
            var turned = new Vector2(0.8f * place.X - 0.6f * place.Y, 0.6f * place.X + 0.8f * place.Y);
            turned +=
                2.5f
                * new Vector2(
                    Noise.Value(place.X * 0.2f, place.Y * 0.2f, map.Seed ^ 109),
                    Noise.Value(place.X * 0.2f + 7, place.Y * 0.2f - 3, map.Seed ^ 111)
                );
            float rise =
                Noise.Value(turned.X * 0.13f, turned.Y * 0.13f, map.Seed ^ 103)
                + 0.25f * Noise.Value(turned.X * 0.45f, turned.Y * 0.45f, map.Seed ^ 107);
            float pool = (1.5f * (1 - marsh) - 0.3f - rise) * 3.5f + Max(0, 8 - shore);
            if (pool < PoolReach)
                pool = Max(pool, 1.2f * (StandingRoom - map.NearestStanding(place)));
            return Min(pool, PoolReach);
        }

        /// <summary>How much a place lies on a trodden trail, 0 to 1: trails wind where a broad noise passes its middle.</summary>
        float TrailAt(Vector2 place, float open)
        {
            if (open <= 0)
                return 0;
            float line = Abs(
                Noise.Value(place.X * 0.03f, place.Y * 0.03f, map.Seed ^ 113)
                    + 0.08f * Noise.Value(place.X * 0.3f, place.Y * 0.3f, map.Seed ^ 117)
            );
            return open * Maths.SmoothStep(0.06f, 0.025f, line);
        }

        /// <summary>How much of the waste's ground is turf rather than rock at a place, 0 to 1.</summary>
        float TurfAt(Vector2 place) =>
            Maths.SmoothStep(0.05f, -0.3f, Noise.Value(place.X * 0.11f, place.Y * 0.11f, map.Seed ^ 67));

        /// <summary>The ground's drawn height: level land, pools and banks that dip to the water, a bed that falls away under it.</summary>
        public static float HeightAt(in Spot spot, int seed)
        {
            var place = spot.Place;
            float land = 0.05f * Noise.Value(place.X * 0.35f, place.Y * 0.35f, seed ^ 53);
            if (spot.Pool < PoolBank)
                land =
                    float.Lerp(PoolFoot, land, Maths.SmoothStep(0, PoolBank, spot.Pool))
                    - 0.08f * Maths.SmoothStep(0, -2, spot.Pool);
            float shore = spot.Shore;
            if (shore >= BankWidth)
                return land;
            if (shore >= 0)
                return float.Lerp(BankFoot, land, Maths.SmoothStep(0, BankWidth, shore));
            return BankFoot - LakeDepth * Maths.SmoothStep(0, 5, -shore);
        }

        /// <summary>The ground's colour at a place.</summary>
        public Vector3 ColourAt(in Spot spot)
        {
            var (place, shore) = (spot.Place, spot.Shore);
            var colour = Shapes.Mix(BiomeColour(spot.First, place), BiomeColour(spot.Second, place), spot.Blend);
            float fine = Noise.Value(place.X * 0.9f, place.Y * 0.9f, map.Seed ^ 59) * 0.5f + 0.5f;
            if (spot.Turf > 0)
                colour = Shapes.Mix(
                    colour,
                    Shapes.Mix(MeadowDark, Shapes.Mix(Leaf, Butter, 0.3f), 0.3f + 0.4f * fine),
                    0.85f * spot.Turf
                );
            if (spot.Trail > 0)
                colour = Shapes.Mix(colour, Shapes.Mix(Dirt, Sand, 0.3f + 0.4f * fine), 0.85f * spot.Trail);
            if (spot.Pool < PoolReach)
            {
                // Mud round a pool, and silt under its water.
                var mud = Shapes.Mix(Shapes.Mix(Soil, Leaf, 0.35f), Sand, 0.3f * fine);
                colour = Shapes.Mix(mud, colour, Maths.SmoothStep(0.2f, 0.9f + 0.6f * fine, spot.Pool));
                colour = Shapes.Mix(colour, Shapes.Mix(Shallows, Sand, 0.5f), Maths.SmoothStep(0.4f, -0.6f, spot.Pool));
            }
            if (shore < BeachWidth * 2)
            {
                var sand = Shapes.Mix(Sand, Cream, 0.25f * fine);
                float edge =
                    BeachWidth * (0.7f + 0.5f * (Noise.Value(place.X * 0.2f, place.Y * 0.2f, map.Seed ^ 61) + 1) / 2);
                colour = Shapes.Mix(sand, colour, Maths.SmoothStep(edge * 0.55f, edge * 1.25f, shore));
                // Wet sand darkens at the water's edge, and the bed under the water runs from sand to silt.
                colour = Shapes.Mix(colour, Shapes.Mix(Sand, Dirt, 0.2f), 0.5f * Maths.SmoothStep(1.6f, 0, shore));
                colour = Shapes.Mix(colour, Shapes.Mix(Shallows, Sand, 0.55f), Maths.SmoothStep(0, -1.5f, shore));
            }
            return colour * (0.94f + 0.1f * fine);
        }

        Vector3 BiomeColour(BiomeData biome, Vector2 place)
        {
            float patches = Noise.Value(place.X * 0.11f, place.Y * 0.11f, map.Seed ^ 67) * 0.5f + 0.5f;
            float speck = Noise.Value(place.X * 0.6f, place.Y * 0.6f, map.Seed ^ 71) * 0.5f + 0.5f;
            return biome.id switch
            {
                "forest" => Shapes.Mix(
                    Shapes.Mix(LeafDark, Leaf, 0.15f + 0.45f * patches),
                    Shapes.Mix(Soil, Bark, 0.4f),
                    0.4f * Maths.SmoothStep(0.55f, 0.85f, speck)
                ),
                "birch" => Shapes.Mix(
                    Shapes.Mix(Meadow, Lime, 0.2f + 0.5f * patches),
                    Butter,
                    0.18f * Maths.SmoothStep(0.5f, 0.9f, speck)
                ),
                // Warm gravel, tan to rust, with pale sandy flats and grey slabs of bare rock showing through.
                "rocky" => Shapes.Mix(
                    Shapes.Mix(
                        Shapes.Mix(Shapes.Mix(Dirt, Stone, 0.35f), Shapes.Mix(Soil, Dirt, 0.55f), 0.55f * speck),
                        Shapes.Mix(Sand, StoneLight, 0.3f),
                        0.7f * Maths.SmoothStep(0.5f, 0.8f, patches)
                    ),
                    Shapes.Mix(Stone, StoneLight, 0.45f),
                    0.75f * Maths.SmoothStep(0.3f, 0.6f, Noise.Value(place.X * 0.23f, place.Y * 0.23f, map.Seed ^ 73))
                ),
                "marsh" => Shapes.Mix(
                    Shapes.Mix(
                        Shapes.Mix(Leaf, Meadow, 0.45f),
                        Shapes.Mix(LeafDark, Soil, 0.3f),
                        0.2f + 0.45f * patches
                    ),
                    Shapes.Mix(Lime, Butter, 0.35f),
                    0.3f * Maths.SmoothStep(0.6f, 0.85f, speck)
                ),
                _ => Shapes.Mix(
                    Shapes.Mix(MeadowDark, Meadow, 0.3f + 0.55f * patches),
                    MeadowLight,
                    0.35f * Maths.SmoothStep(0.6f, 0.9f, patches)
                ),
            };
        }
    }
}
