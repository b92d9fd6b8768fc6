using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// What grows on the Wilds' ground that no one uses: grass in tufts everywhere, flowers in drifts of one colour in the
/// meadows and birch wood, ferns and toadstools under the firs, stones and dry grass on the waste, reeds by the
/// water and in the marsh. The pieces are made once and copied into one mesh for each patch.
/// </summary>
static class WildsCoverLooks
{
    /// <summary>Tries at a piece for each square unit of ground; many fall where nothing grows.</summary>
    const float Tries = 0.85f;

    static readonly Vector3[] DriftColours = [Pink, Gold, Snow, Violet, Coral, Butter];

    static readonly Lazy<Shape[]> Grass = new(() =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i =>
                    Nature.Tuft().Scale(1.2f + 0.15f * i).Gradient(MeadowDark, i % 2 == 0 ? Lime : MeadowLight)
                ),
        ]
    );
    static readonly Lazy<Shape[]> DarkGrass = new(() =>
        [.. Enumerable.Range(0, 3).Select(i => Nature.Tuft().Scale(1.3f + 0.2f * i).Gradient(PineDark, Leaf))]
    );
    static readonly Lazy<Shape[]> DryGrass = new(() =>
        [.. Enumerable.Range(0, 3).Select(i => Nature.Tuft().Scale(1.1f + 0.2f * i).Gradient(Dirt, Butter))]
    );
    static readonly Lazy<Shape[]> Flowers = new(() =>
        [.. DriftColours.Select(colour => Nature.Flower(colour).Scale(1.5f))]
    );
    static readonly Lazy<Shape[]> MarshFlowers = new(() =>
        [.. new[] { Snow, Gold, Violet }.Select(colour => Nature.Flower(colour).Scale(1.3f))]
    );
    static readonly Lazy<Shape> Heather = new(() => Nature.Flower(Violet).Scale(1.1f));
    static readonly Lazy<Shape> TallGrass = new(ValleyGround.TallTuft);
    static readonly Lazy<Shape> Boulder = new(ValleyDressing.ShoreRock);
    static readonly Lazy<Shape> Fern = new(() => Nature.Fern().Scale(1.2f));
    static readonly Lazy<Shape> Toadstool = new(() => Nature.Mushroom(7).Scale(0.55f));
    static readonly Lazy<Shape> Reeds = new(Nature.Reeds);
    static readonly Lazy<Shape> Lily = new(Nature.Lily);
    static readonly Lazy<Shape> LilyPad = new(() => Nature.LilyPad().Scale(1.3f));
    static readonly Lazy<Shape> Pebbles = new(() =>
        Shapes.Many(3, j => Nature.Pebble().Scale(0.5f + 0.2f * j).At(j * 0.18f - 0.2f, 0, j % 2 * 0.2f))
    );
    static readonly Lazy<Shape> Stone = new(() =>
        Nature
            .Rock(0.32f, 5, 2)
            .Scale(1, 0.55f, 1)
            .Paint(v => Shapes.Mix(Palette.Stone, StoneLight, 0.3f + 0.4f * v.Normal.Y))
    );

    /// <summary>Tries, for each square unit, at the thicker grass and flowers that grow only near where the camera looks.</summary>
    const float NearTries = 1.1f;

    /// <summary>A patch's cover as it is seen from anywhere.</summary>
    public static Mesh Grow(WildsMap map, Vector2 min) => Grow(map, min, Tries, 0, Inland);

    /// <summary>
    /// More tufts and flowers in the meadows and the birch wood, which only the patches nearest the camera's gaze show
    /// over their own: the ground there is seen close, and the rest of the country does not pay for them.
    /// </summary>
    public static Mesh GrowNear(WildsMap map, Vector2 min) => Grow(map, min, NearTries, 10, Thicker);

    static Mesh Grow(
        WildsMap map,
        Vector2 min,
        float perUnit,
        int salt,
        Func<WildsMap.Spot, float, WildsMap, Shape?> inland
    )
    {
        var area = map.AreaOf(min, min + new Vector2(WildsGround.PatchSize));
        var cover = new Shape();
        int cell =
            (int)MathF.Floor(min.X / WildsGround.PatchSize) * 7919 + (int)MathF.Floor(min.Y / WildsGround.PatchSize);
        int tries = (int)(WildsGround.PatchSize * WildsGround.PatchSize * perUnit);
        float Hash(int i, int cell, int which, WildsMap map) => WildsCoverLooks.Hash(i, cell, which + salt, map);
        for (int i = 0; i < tries; i++)
        {
            var place = min + WildsGround.PatchSize * new Vector2(Hash(i, cell, 1, map), Hash(i, cell, 2, map));
            float edge = map.Size - MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y));
            if (edge < 0.5f)
                continue;
            var spot = area.At(place);
            float pick = Hash(i, cell, 3, map);
            bool nearWater = spot.Shore < 1.6f || spot.Pool < 1.6f;
            if (salt != 0 && (nearWater || edge < CliffFoot || spot.Trail > 0.2f))
                continue;
            if (spot.Shore < 0.25f || spot.Pool < WildsMap.PoolWaterline)
            {
                // Lilies float in the shallows, in loose rafts, and on the marsh's pools.
                bool lake = spot.Shore < 0.25f;
                if (
                    (lake ? spot.Shore is < -1.5f and > -9 : spot.Pool < -0.4f)
                    && pick < (lake ? 0.04f : 0.06f)
                    && Noise.Value(place.X * 0.15f, place.Y * 0.15f, map.Seed ^ 83) > (lake ? 0.1f : -0.3f)
                )
                    cover += (pick < 0.008f ? Lily.Value : LilyPad.Value)
                        .Copy()
                        .Yaw(Hash(i, cell, 4, map) * 360)
                        .At(place.X, (lake ? WildsMap.WaterLevel : WildsMap.PoolLevel) - 0.03f, place.Y);
                continue;
            }
            var piece =
                edge < CliffFoot ? Scree(pick)
                : spot.Shore < 1.6f ? Shore(pick, place, map)
                : spot.Pool < 1.6f ? PoolSide(pick, place, map)
                : spot.Trail > 0.5f ? (pick < 0.1f ? Pebbles.Value : null)
                : inland(spot, pick, map);
            if (piece == null)
                continue;
            float height = WildsMap.Area.HeightAt(spot, map.Seed);
            cover += piece.Copy().Yaw(Hash(i, cell, 4, map) * 360).At(place.X, height, place.Y);
        }
        // Cover casts no shadow, so it needs no cheaper stand-in to cast one.
        return cover.Vertices.Count == 0 ? Mesh.Empty : cover.ToMesh("Wilds cover", exactShadow: true);
    }

    /// <summary>Units from the map's edge within which scree and boulders gather at the cliffs' foot.</summary>
    const float CliffFoot = 3.5f;

    static Shape? Scree(float pick) =>
        pick switch
        {
            < 0.1f => Boulder.Value,
            < 0.28f => Pebbles.Value,
            < 0.36f => Stone.Value,
            < 0.55f => TallGrass.Value,
            _ => null,
        };

    /// <summary>Where a lake's bank meets the water, as round the valley's pond: reeds in stands, rocks, sedge.</summary>
    static Shape? Shore(float pick, Vector2 place, WildsMap map)
    {
        bool stand = Noise.Value(place.X * 0.2f, place.Y * 0.2f, map.Seed ^ 137) > 0;
        return pick switch
        {
            < 0.14f => Reeds.Value,
            < 0.4f when stand => Reeds.Value,
            < 0.46f => Boulder.Value,
            < 0.54f => Pebbles.Value,
            < 0.7f => TallGrass.Value,
            < 0.76f => Grass.Value[(int)(pick * 60) % 6],
            _ => null,
        };
    }

    /// <summary>Round a marsh pool: thick reeds and sedge, and the marsh's flowers on the mud.</summary>
    static Shape? PoolSide(float pick, Vector2 place, WildsMap map) =>
        pick switch
        {
            < 0.32f => Reeds.Value,
            < 0.55f => TallGrass.Value,
            < 0.62f => Drift(place, map, MarshFlowers.Value),
            < 0.64f => Stone.Value,
            _ => null,
        };

    static Shape? Inland(WildsMap.Spot spot, float pick, WildsMap map) =>
        spot.First.id switch
        {
            "forest" => pick switch
            {
                < 0.28f => DarkGrass.Value[(int)(pick * 40) % 3],
                < 0.4f => Fern.Value,
                < 0.43f => Toadstool.Value,
                < 0.45f => Stone.Value,
                _ => null,
            },
            "birch" => pick switch
            {
                < 0.4f => Grass.Value[(int)(pick * 50) % 6],
                < 0.5f => Drift(spot.Place, map, Flowers.Value),
                < 0.56f => Fern.Value,
                _ => null,
            },
            // Turf among the rock grows grass and heather; the bare rock, dry grass and stones.
            "rocky" when spot.Turf > 0.5f => pick switch
            {
                < 0.35f => Grass.Value[(int)(pick * 50) % 6],
                < 0.45f => Heather.Value,
                < 0.5f => Pebbles.Value,
                _ => null,
            },
            "rocky" => pick switch
            {
                < 0.14f => DryGrass.Value[(int)(pick * 90) % 3],
                < 0.24f => Pebbles.Value,
                < 0.31f => Stone.Value,
                < 0.34f => Boulder.Value,
                < 0.36f => Heather.Value,
                _ => null,
            },
            "marsh" => pick switch
            {
                < 0.26f => DarkGrass.Value[(int)(pick * 40) % 3],
                < 0.36f => Reeds.Value,
                < 0.44f => TallGrass.Value,
                < 0.47f => Toadstool.Value,
                < 0.55f => Drift(spot.Place, map, MarshFlowers.Value),
                _ => null,
            },
            _ => pick switch
            {
                < 0.5f => Grass.Value[(int)(pick * 50) % 6],
                < 0.68f => Drift(spot.Place, map, Flowers.Value),
                < 0.7f => Fern.Value,
                _ => null,
            },
        };

    static Shape? Thicker(WildsMap.Spot spot, float pick, WildsMap map) =>
        spot.First.id switch
        {
            "birch" => pick switch
            {
                < 0.45f => Grass.Value[(int)(pick * 50) % 6],
                < 0.6f => Drift(spot.Place, map, Flowers.Value),
                _ => null,
            },
            "marsh" => pick < 0.25f ? DarkGrass.Value[(int)(pick * 40) % 3] : null,
            "rocky" => spot.Turf > 0.5f && pick < 0.4f ? Grass.Value[(int)(pick * 50) % 6] : null,
            "forest" => null,
            _ => pick switch
            {
                < 0.65f => Grass.Value[(int)(pick * 50) % 6],
                < 0.85f => Drift(spot.Place, map, Flowers.Value),
                _ => null,
            },
        };

    /// <summary>Flowers of one colour gather in drifts, as they do in a meadow.</summary>
    static Shape Drift(Vector2 place, WildsMap map, Shape[] flowers)
    {
        float drift = Noise.Value(place.X * 0.08f, place.Y * 0.08f, map.Seed ^ 79) * 0.5f + 0.5f;
        return flowers[(int)(drift * flowers.Length * 1.6f) % flowers.Length];
    }

    static float Hash(int i, int cell, int salt, WildsMap map) => Noise.Hash(i, cell, salt * 1031 + map.Seed);
}
