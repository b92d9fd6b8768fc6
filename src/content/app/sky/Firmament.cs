namespace Chatterpaws.Content;

/// <summary>Draws the stars, the sun, the moon, the clouds and the lightning, as cards that keep their distance from the eye.</summary>
sealed class Firmament(Sky sky, SkyLighting lighting, Lightning lightning) : Renderer
{
    const float Distance = 240;
    const int Stars = 900;
    const int CloudsOfEachKind = 32;

    /// <summary>The bearing that the talking camera looks along, where the sun and the moon cross the sky.</summary>
    const float Stage = 180;

    /// <summary>Degrees above the horizon, which is clear of the tallest pet's ears.</summary>
    const float CrossingHeight = 24.5f;

    float cloudDrift;

    protected override void OnFrame() => cloudDrift += Clock.Delta * (0.12f + 0.6f * sky.Weather.Wind);

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld) => new(default, new(4 * Distance));

    protected override void Submit(DrawList list)
    {
        var (weather, now) = (sky.Weather, lighting.Now);
        float clear = Maths.SmoothStep(0.3f, 0.25f, weather.Gloom);
        const float DayLength = Daylight.Sunset - Daylight.Sunrise;

        DrawStars(list, clear * Maths.InverseLerp(0.3f, 1, now.Night));
        float sinceSunrise = Maths.Repeat(sky.TimeOfDay - Daylight.Sunrise, 24);
        if (sinceSunrise < DayLength)
            DrawCrossing(list, SkyArt.Sun, sinceSunrise / DayLength, Colour.Hex(0xFFF2B8, 0.75f), clear);
        else
            DrawCrossing(
                list,
                SkyArt.Moon,
                (sinceSunrise - DayLength) / (24 - DayLength),
                Colour.Hex(0xB4C4FF, 0.4f),
                clear
            );
        Card(list, SkyArt.Bolt, lightning.Bearing, 15, new(8, 18), Colour.White with { A = 2 * lightning.Flash });
        DrawClouds(list, weather.Clouds, now.Cloud + new Vector3(0.25f * lightning.Flash), now.Horizon);
    }

    static void DrawStars(DrawList list, float visibility)
    {
        for (int i = 0; visibility > 0 && i < Stars; i++)
        {
            float twinkle = 0.8f + 0.2f * MathF.Sin(Clock.Time * (1.5f + Noise.Hash(i, 3) * 2) + i);
            float size = (0.42f + 0.9f * MathF.Pow(Noise.Hash(i, 2), 4)) * twinkle;
            float elevation = 5 + 36 * (i + 0.5f) / Stars;
            Card(
                list,
                SkyArt.Star,
                i * 137.508f + Noise.Hash(i) * 4,
                elevation,
                new(size),
                Colour.Hex(0xFFF6CF, visibility * twinkle)
            );
        }
    }

    // It climbs quickly, so that the pet's head hides it only briefly.
    void DrawCrossing(DrawList list, Material face, float progress, Colour halo, float visibility)
    {
        float bearing = Stage - 11 * MathF.Cos(progress * MathF.PI);
        float height = MathF.Pow(MathF.Max(MathF.Sin(progress * MathF.PI), 0), 0.12f);
        visibility *= Maths.SmoothStep(0.5f, 0.7f, height);
        if (lighting.Flare is { Enabled: true })
            Card(list, SkyArt.Halo, bearing, CrossingHeight * height, new(20), halo with { A = halo.A * visibility });
        Card(list, face, bearing, CrossingHeight * height, new(9), Colour.White with { A = visibility });
    }

    void DrawClouds(DrawList list, float cover, Vector3 colour, Vector3 horizon)
    {
        for (int kind = 0; kind < SkyArt.CloudKinds; kind++)
        for (int i = 0; i < CloudsOfEachKind; i++)
        {
            // Each cloud swells into being at a cover of its own. The first ones are spread evenly round the sky.
            int number = i * SkyArt.CloudKinds + kind;
            float grown = Maths.SmoothStep(0, 0.12f, cover * 1.12f - (float)i / CloudsOfEachKind);
            float high = Maths.Repeat(number * 0.755f, 1);
            float width = (8 + 6 * high + 2 * Noise.Hash(number)) * (0.85f + 0.55f * cover) * MathF.Sqrt(grown);
            Colour tint = Maths.Lerp(colour, horizon, 0.3f * (1 - high));
            float bearing = number * 137.508f + cloudDrift * (0.6f + 0.6f * high);
            Card(list, SkyArt.Cloud(kind), bearing, 9 + 21 * high, new(width, width / 2), tint with { A = 8 * grown });
        }
    }

    /// <summary>Its place and its size are in degrees.</summary>
    static void Card(DrawList list, Material look, float bearing, float elevation, Vector2 size, Colour tint)
    {
        if (tint.A <= 0)
            return;
        var toWorld =
            Matrix4x4.CreateScale(new Vector3(size * Maths.DegreesToRadians * Distance, 1))
            * Matrix4x4.CreateTranslation(0, 0, Distance)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-elevation, bearing, 0));
        toWorld.Translation += list.Eye;
        list.Add(Mesh.Quad, look, toWorld, tint with { A = MathF.Min(tint.A, 1) });
    }
}
