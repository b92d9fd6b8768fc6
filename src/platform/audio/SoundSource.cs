namespace Chatterpaws.Platform;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Disabling it stops them all.</summary>
public sealed class SoundSource : Component
{
    Playback? main;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the one that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                main?.Stop();
            field = value;
        }
    }

    /// <summary>0…1; it also scales the one-shots.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0.1f, 4);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays on, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the clip starts by itself, and again each time the source is enabled.</summary>
    public bool PlayOnCreate { get; set; }

    /// <summary>The group whose effects and level it passes through; null goes straight to the output.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>When too many sounds play, those with the highest numbers give way.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>The distance from the main camera at which it has faded to nothing; 0 is heard everywhere alike.</summary>
    public float Range { get; set; }

    /// <summary>Whether its clip or one of its one-shots is playing.</summary>
    public bool IsPlaying => SoundStage.Current.IsPlaying(this);

    /// <summary>How many seconds into its clip it is; 0 when the clip is not playing.</summary>
    public float Time => main is { IsPlaying: true } ? main.Seconds : 0;

    internal float Gain
    {
        get
        {
            float gain = Mute ? 0 : Volume;
            if (Range <= 0 || Camera.Main is not { } camera)
                return gain;
            return gain * Maths.SmoothStep(Range, 0, Vector3.Distance(camera.Owner.Position, Owner.Position));
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        main?.Stop();
        main = Begin(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip over whatever is playing. A missing clip does nothing.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1) => Begin(clip, volume, isOneShot: true);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => SoundStage.Current.Stop(this);

    protected override void OnEnable()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();

    Playback? Begin(AudioClip? clip, float volume, bool isOneShot) =>
        clip is { Length: > 0 } && this.Exists() && Enabled && Owner is { IsActive: true }
            ? SoundStage.Current.Start(new(this, clip, volume, isOneShot))
            : null;
}
