namespace Chatterpaws.Content;

/// <summary>Shrinks its object away at night, in winter and in bad weather.</summary>
sealed class FairWeather : Component
{
    /// <summary>1 on a fine day, and 0 otherwise.</summary>
    public static float Amount =>
        Sky.Current is { } sky
            ? Maths.InverseLerp(0.4f, 0.3f, MathF.Max(sky.Weather.Gloom, sky.SnowCover))
                * Maths.InverseLerp(0.6f, 0.4f, Daylight.At(sky.TimeOfDay, sky.Weather).Night)
            : 1;

    protected override void OnFrame() => Owner.Scaled(Amount);
}
