/*
 * Plays effects and music through two separate sources, whose volumes are read from the store
 * once, in OnCreate, under the keys that UIDragMenu writes.
 */
using Chatterpaws.Puzzle;

namespace Zorvi;

/// <summary>Plays the puzzle's music and effects at the volumes chosen in its menu.</summary>
public sealed class AudioManager : Component
{
    public float MusicVolume = 1;
    public float SFXVolume = 1;
    public required SoundSource _musicPlaybackSource;
    public required SoundSource _sfxPlaybackSource;

    public void PlaySFXSound(AudioClip? Clip) => _sfxPlaybackSource.PlayOnce(Clip);

    public void PlayMusic(AudioClip? Clip)
    {
        // Without a clip, whatever is playing carries on.
        if (Clip == null)
            return;
        _musicPlaybackSource.Clip = Clip;
        _musicPlaybackSource.Play();
    }

    /// <summary>
    /// True means audible, hence the negation; the volume stays as it was.
    /// </summary>
    public void ToggleSFX(bool value) => _sfxPlaybackSource.Mute = !value;

    public void ToggleMusic(bool value) => _musicPlaybackSource.Mute = !value;

    protected override void OnCreate()
    {
        _sfxPlaybackSource.Volume = SFXVolume = Store.GetFloat(PuzzleKeys.SoundVolume, 1);
        _musicPlaybackSource.Volume = MusicVolume = Store.GetFloat(PuzzleKeys.MusicVolume, 1);
    }
}
