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
        Func<string, float, Vector2, WildsMap, Shape?> inland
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
            if (MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) > map.Size - 0.5f)
                continue;
            float shore = area.ShoreDistance(place);
            float pick = Hash(i, cell, 3, map);
            if (salt != 0 && shore < 1.6f)
                continue;
            if (shore < 0.25f)
            {
                // Lilies float in the shallows, in loose rafts.
                if (
                    shore is < -1.5f and > -9
                    && pick < 0.03f
                    && Noise.Value(place.X * 0.15f, place.Y * 0.15f, map.Seed ^ 83) > 0.2f
                )
                    cover += (pick < 0.006f ? Lily.Value : LilyPad.Value)
                        .Copy()
                        .Yaw(Hash(i, cell, 4, map) * 360)
                        .At(place.X, WildsMap.WaterLevel - 0.03f, place.Y);
                continue;
            }
            var piece = shore < 1.6f ? Shore(pick, place) : inland(area.BiomesAt(place).First.id, pick, place, map);
            if (piece == null)
                continue;
            float height = WildsMap.Area.HeightAt(shore, place, map.Seed);
            cover += piece.Copy().Yaw(Hash(i, cell, 4, map) * 360).At(place.X, height, place.Y);
        }
        return cover.Vertices.Count == 0 ? Mesh.Empty : cover.ToMesh("Wilds cover");
    }

    static Shape? Shore(float pick, Vector2 place) =>
        pick switch
        {
            < 0.12f => Reeds.Value,
            < 0.2f => Pebbles.Value,
            < 0.3f => Grass.Value[(int)(pick * 60) % 6],
            _ => null,
        };

    static Shape? Inland(string biome, float pick, Vector2 place, WildsMap map) =>
        biome switch
        {
            "forest" => pick switch
            {
                < 0.28f => DarkGrass.Value[(int)(pick * 40) % 3],
                < 0.4f => Fern.Value,
                < 0.43f => Toadstool.Value,
                _ => null,
            },
            "birch" => pick switch
            {
                < 0.4f => Grass.Value[(int)(pick * 50) % 6],
                < 0.5f => Drift(place, map),
                < 0.56f => Fern.Value,
                _ => null,
            },
            "rocky" => pick switch
            {
                < 0.12f => DryGrass.Value[(int)(pick * 90) % 3],
                < 0.2f => Pebbles.Value,
                < 0.25f => Stone.Value,
                _ => null,
            },
            "marsh" => pick switch
            {
                < 0.3f => DarkGrass.Value[(int)(pick * 40) % 3],
                < 0.42f => Reeds.Value,
                < 0.45f => Toadstool.Value,
                _ => null,
            },
            _ => pick switch
            {
                < 0.5f => Grass.Value[(int)(pick * 50) % 6],
                < 0.68f => Drift(place, map),
                < 0.7f => Fern.Value,
                _ => null,
            },
        };

    static Shape? Thicker(string biome, float pick, Vector2 place, WildsMap map) =>
        biome switch
        {
            "birch" => pick switch
            {
                < 0.45f => Grass.Value[(int)(pick * 50) % 6],
                < 0.6f => Drift(place, map),
                _ => null,
            },
            "forest" or "rocky" or "marsh" => null,
            _ => pick switch
            {
                < 0.65f => Grass.Value[(int)(pick * 50) % 6],
                < 0.85f => Drift(place, map),
                _ => null,
            },
        };

    /// <summary>Flowers of one colour gather in drifts, as they do in a meadow.</summary>
    static Shape Drift(Vector2 place, WildsMap map)
    {
        float drift = Noise.Value(place.X * 0.08f, place.Y * 0.08f, map.Seed ^ 79) * 0.5f + 0.5f;
        return Flowers.Value[(int)(drift * DriftColours.Length * 1.6f) % DriftColours.Length];
    }

    static float Hash(int i, int cell, int salt, WildsMap map) => Noise.Hash(i, cell, salt * 1031 + map.Seed);
}
