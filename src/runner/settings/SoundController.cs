/*
 * Plays one-shot effects by name and switches the background music, following the settings in
 * GameData. Play and Click go through Static, which OnStart sets, so they need a controller that
 * has started. A name's index in ClipsName picks the clip, which then goes to one of the two
 * effect sources.
 */
namespace Chatterpaws.Runner;

/// <summary>Plays the runner's music and effects, as far as its settings allow.</summary>
public sealed class SoundController : Component
{
    public static SoundController Static = null!;

    /// <summary>Two, so that effects can overlap.</summary>
    public required SoundSource[] audioSources;
    public required AudioClip[] Clips;
    public required string[] ClipsName;
    public required SoundSource bgSound,
        jetPackSound,
        coinSoundSource;

    /// <summary>Heard while the end panel counts up.</summary>
    public required SoundSource coinsCount;
    public required AudioClip coinSound;

    public static void Play(string name) => Static.playSoundFromName(name);

    public static void Click() => Play("Click");

    public void playSoundFromName(string name)
    {
        // ClipsName and Clips must keep the same order; an unknown name gives -1 and plays
        // nothing.
        int index = Array.IndexOf(ClipsName, name);
        if (GameData.Sound_state && index >= 0)
            swithAudioSources(Clips[index]);
    }

    /// <summary>
    /// While the first source is busy the second takes the clip, even if it is playing too.
    /// </summary>
    public void swithAudioSources(AudioClip clip) => audioSources[audioSources[0].IsPlaying ? 1 : 0].PlayOnce(clip);

    public void playCoinSound()
    {
        if (GameData.Sound_state)
            coinSoundSource.PlayOnce(coinSound);
    }

    public void ToggleBGM() => bgSound.Enabled = GameData.Music_state;

    public void PlayBG() => bgSound.Enabled = true;

    public void CloseBG() => bgSound.Enabled = false;

    public void StopBG() => bgSound.Volume = 0;

    public void StopSounds() => Owner.Get<SoundSource>()?.Stop();

    protected override void OnCreate()
    {
        // Comes first, since the next two steps read the settings it loads.
        GameData.LoadSoundSettings();
        ToggleBGM();
        jetPackSound.Mute = !GameData.Sound_state;
    }

    protected override void OnStart() => Static = this;
}
