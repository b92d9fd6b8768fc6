namespace Chatterpaws.App;

/// <summary>The talking scene's one-shot sounds, and the switch that keeps it quiet while the pet listens.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? Instance;

    public required SoundSource AudioSet;
    public AudioClip? ClickClip;

    /// <summary>Exposes "SoundVolume".</summary>
    public required Mixer MixerSound;

    /// <summary>Exposes "MusicVolume".</summary>
    public required Mixer MixerMusic;

    /// <summary>Plays the click, in a scene that has an audio manager.</summary>
    public static void Click()
    {
        if (Instance.Exists())
            Instance.PlayClickSound();
    }

    public void PlaySound(AudioClip? clip, float volume = 1) => AudioSet.PlayOnce(clip, volume);

    public void PlayClickSound() => PlaySound(ClickClip);

    public void MuteAllAudio() => SetLevels(Audio.Silence, ambient: 0, weather: 0);

    public void UnMuteAllAudio() => SetLevels(0, ambient: 0.5f, weather: 1);

    protected override void OnCreate() => Instance = this;

    void SetLevels(float decibels, float ambient, float weather)
    {
        MixerSound.Set("SoundVolume", decibels);
        MixerMusic.Set("MusicVolume", decibels);
        if (Sky.Current is { } sky)
            (sky.AmbientVolume, sky.WeatherVolume) = (ambient, weather);
    }
}
