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

    public void PlaySound(AudioClip? clip, float volume = 1) => AudioSet.PlayOnce(clip, volume);

    public void PlayClickSound() => PlaySound(ClickClip);

    public void MuteAllAudio() => SetLevels(Audio.Silence);

    public void UnMuteAllAudio() => SetLevels(0);

    protected override void OnCreate() => Instance = this;

    void SetLevels(float decibels)
    {
        MixerSound.Set("SoundVolume", decibels);
        MixerMusic.Set("MusicVolume", decibels);
    }
}
