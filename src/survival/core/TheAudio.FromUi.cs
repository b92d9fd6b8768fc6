namespace Thornvale;

public partial class TheAudio
{
    static TheAudio? _instance;

    readonly Dictionary<string, SoundSource> channels_sfx = [];

    public static TheAudio? Get() => _instance;

    protected override void OnCreate() => _instance = this;

    /// <summary>Plays an effect on a channel, which plays one sound at a time: without priority, a busy channel drops it.</summary>
    public void PlaySFX(string channel, AudioClip? sound, float vol = 0.8f, bool priority = false)
    {
        if (string.IsNullOrEmpty(channel) || sound == null)
            return;
        if (!channels_sfx.TryGetValue(channel, out var source))
            channels_sfx[channel] = source = Owner.Child("AudioChannel-" + channel).Add(new SoundSource());
        if (source.IsPlaying && !priority)
            return;
        source.Clip = sound;
        source.Volume = vol * (PlayerData.Get()?.sfx_volume ?? 1);
        source.Play();
    }
}
