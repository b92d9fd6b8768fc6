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

    public readonly float Size;
    public readonly int Seed;

    readonly Vector2[] sites;
    readonly BiomeData?[] biomes;
    readonly Vector2[][] lakes;
    readonly (Vector2 Min, Vector2 Max)[] lakeBounds;

    // For each lake's corner, whether the side that ends there borders land.
    readonly bool[][] shores;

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

        /// <summary>The ground's drawn height: level land, banks that dip to the water, a bed that falls away under it.</summary>
        public static float HeightAt(float shore, Vector2 place, int seed)
        {
            float bumps = 0.05f * Noise.Value(place.X * 0.35f, place.Y * 0.35f, seed ^ 53);
            if (shore >= BankWidth)
                return bumps;
            if (shore >= 0)
                return float.Lerp(BankFoot, bumps, Maths.SmoothStep(0, BankWidth, shore));
            return BankFoot - LakeDepth * Maths.SmoothStep(0, 5, -shore);
        }

        /// <summary>The ground's colour at a place.</summary>
        public Vector3 ColourAt(Vector2 place, float shore)
        {
            var (first, second, blend) = BiomesAt(place);
            var colour = Shapes.Mix(BiomeColour(first, place), BiomeColour(second, place), blend);
            float fine = Noise.Value(place.X * 0.9f, place.Y * 0.9f, map.Seed ^ 59) * 0.5f + 0.5f;
            if (shore < BeachWidth * 2)
            {
                var sand = Shapes.Mix(Sand, Cream, 0.25f * fine);
                float edge =
                    BeachWidth * (0.7f + 0.5f * (Noise.Value(place.X * 0.2f, place.Y * 0.2f, map.Seed ^ 61) + 1) / 2);
                colour = Shapes.Mix(sand, colour, Maths.SmoothStep(edge * 0.55f, edge * 1.25f, shore));
                // Wet sand darkens at the water's edge, and the bed under the water runs from sand to silt.
                colour = Shapes.Mix(colour, Shapes.Mix(Sand, Dirt, 0.3f), 0.8f * Maths.SmoothStep(1.6f, 0, shore));
                colour = Shapes.Mix(colour, Shapes.Mix(Teal, Sand, 0.35f), Maths.SmoothStep(-0.2f, -2.5f, shore));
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
                "rocky" => Shapes.Mix(
                    Shapes.Mix(Stone, Dirt, 0.35f * patches),
                    StoneLight,
                    0.4f * Maths.SmoothStep(0.45f, 0.8f, speck)
                ),
                "marsh" => Shapes.Mix(
                    Shapes.Mix(Shapes.Mix(Leaf, Meadow, 0.4f), Shapes.Mix(Teal, Soil, 0.5f), 0.2f + 0.35f * patches),
                    Shapes.Mix(Shallows, Teal, 0.45f),
                    0.75f * Maths.SmoothStep(0.6f, 0.72f, speck)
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
