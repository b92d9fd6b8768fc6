namespace Chatterpaws.Content;

/// <summary>
/// Birds, crickets, rain, wind and thunder. A loop that cannot be heard is not played, so a silent sky makes no sound
/// at all for the pet to wait out, and no clip before it is needed.
/// </summary>
sealed class SkySounds(Sky sky, SkyLighting lighting, Lightning lightning, SceneObject speakers) : Component
{
    const float ThunderDelay = 0.6f;

    /// <summary>Seconds from silence to full level.</summary>
    const float FadeTime = 0.4f;

    readonly Rng rng = new(11);
    readonly SoundSource birds = Loop(speakers, AmbienceSounds.DayBirds);
    readonly SoundSource crickets = Loop(speakers, AmbienceSounds.NightCrickets);
    readonly SoundSource rain = Loop(speakers, AmbienceSounds.Rain);
    readonly SoundSource wind = Loop(speakers, AmbienceSounds.Wind);
    readonly SoundSource thunder = speakers.Add(new SoundSource());

    protected override void OnCreate() => lightning.Struck += () => CallAfter(ThunderDelay, Rumble);

    protected override void OnFrame()
    {
        var weather = sky.Weather;
        float wildlife = sky.AmbientVolume * (1 - weather.Rain) * (1 - 0.8f * sky.SnowCover);
        Fade(birds, wildlife * (1 - lighting.Now.Night));
        Fade(crickets, wildlife * lighting.Now.Night);
        Fade(rain, sky.WeatherVolume * weather.Rain);
        Fade(wind, sky.WeatherVolume * MathF.Max(weather.Wind, 0.5f * weather.Snowfall));
        thunder.Volume = sky.WeatherVolume;
    }

    static SoundSource Loop(SceneObject speakers, AudioClip clip) =>
        speakers.Add(
            new SoundSource
            {
                Clip = clip,
                Loop = true,
                Volume = 0,
            }
        );

    static void Fade(SoundSource source, float level)
    {
        source.Volume = Maths.MoveTowards(source.Volume, level, Clock.UnscaledDelta / FadeTime);
        if (source.Volume > 0 == source.IsPlaying)
            return;
        if (source.IsPlaying)
            source.Stop();
        else
            source.Play();
    }

    void Rumble()
    {
        if (sky.WeatherVolume > 0)
            thunder.PlayOnce(rng.Pick(AmbienceSounds.Thunder));
    }
}
