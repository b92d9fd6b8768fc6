namespace Thornvale;

/// <summary>
/// A survival scene's sounds, each on a named channel that plays one sound at a time, so that the name decides what may
/// overlap. The record's volumes scale them: the master volume everything, the others effects and music.
/// </summary>
public class TheAudio : Component
{
    const string ChannelPrefix = "AudioChannel-";

    /// <summary>Channels that have played nothing yet are refreshed at these volumes.</summary>
    const float SfxDefaultVolume = 0.8f;
    const float MusicDefaultVolume = 0.4f;

    static TheAudio? _instance;

    public readonly Dictionary<string, SoundSource> channels_sfx = [];
    public readonly Dictionary<string, SoundSource> channels_music = [];

    /// <summary>The volume last asked for on each channel, before the record's factor.</summary>
    public readonly Dictionary<string, float> channels_volume = [];

    /// <summary>A survival scene always has one; elsewhere this is null.</summary>
    public static TheAudio Get() => SceneSingleton.Live(_instance)!;

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    protected override void OnStart() => Audio.Volume = Record?.master_volume ?? 1;

    /// <summary>Plays an effect; without priority it is dropped while the channel is busy.</summary>
    public void PlaySFX(string channel, AudioClip? sound, float vol = SfxDefaultVolume, bool priority = false)
    {
        if (string.IsNullOrEmpty(channel) || sound == null)
            return;
        float factor = Record?.sfx_volume ?? 1;
        channels_volume[channel] = vol;
        var source = Channel(channels_sfx, channel);
        if (source.IsPlaying && !priority)
            return;
        (source.Clip, source.Volume) = (sound, vol * factor);
        source.Play();
    }

    /// <summary>Plays music, unless the channel plays that very clip already.</summary>
    public void PlayMusic(string channel, AudioClip? music, float vol = MusicDefaultVolume, bool loop = true)
    {
        if (string.IsNullOrEmpty(channel) || music == null)
            return;
        float factor = Record?.music_volume ?? 1;
        channels_volume[channel] = vol;
        var source = Channel(channels_music, channel);
        if (source.IsPlaying && source.Clip == music)
            return;
        (source.Clip, source.Volume, source.Loop) = (music, vol * factor, loop);
        source.Play();
    }

    public void StopMusic(string channel)
    {
        if (!string.IsNullOrEmpty(channel) && channels_music.TryGetValue(channel, out var source))
            source.Stop();
    }

    public bool IsMusicPlaying(string channel) =>
        channels_music.TryGetValue(channel, out var source) && source.IsPlaying;

    /// <summary>Applies the record's volumes again, after they were changed.</summary>
    public void RefreshVolume()
    {
        var record = Record;
        Audio.Volume = record?.master_volume ?? 1;
        foreach (var (channel, source) in channels_sfx)
            source.Volume = channels_volume.GetValueOrDefault(channel, SfxDefaultVolume) * (record?.sfx_volume ?? 1);
        foreach (var (channel, source) in channels_music)
            source.Volume =
                channels_volume.GetValueOrDefault(channel, MusicDefaultVolume) * (record?.music_volume ?? 1);
    }

    public bool DoesChannelExist(string channel) => channels_sfx.ContainsKey(channel);

    public bool DoesMusicChannelExist(string channel) => channels_music.ContainsKey(channel);

    public static void SFX(string channel, AudioClip? audio, float volume = SfxDefaultVolume) =>
        Live?.PlaySFX(channel, audio, volume, priority: true);

    public static void Music(string channel, AudioClip? audio, float volume = MusicDefaultVolume) =>
        Live?.PlayMusic(channel, audio, volume, loop: true);

    public static void Stop(string channel) => Live?.StopMusic(channel);

    static TheAudio? Live => SceneSingleton.Live(_instance);

    static PlayerData? Record => PlayerData.player_data;

    SoundSource Channel(Dictionary<string, SoundSource> channels, string channel)
    {
        if (!channels.TryGetValue(channel, out var source))
            channels[channel] = source = Owner.Child(ChannelPrefix + channel).Add(new SoundSource());
        return source;
    }
}
