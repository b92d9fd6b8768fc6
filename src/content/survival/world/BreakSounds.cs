namespace Chatterpaws.Content;

/// <summary>What world objects sound like when they are struck and when they give way.</summary>
public static class BreakSounds
{
    /// <summary>An axe biting into a trunk: a hollow knock with a splintery edge.</summary>
    public static readonly AudioClip Chop = SoundClips.Effect(
        "Chop",
        0.32f,
        sound =>
            sound
                .Add(Drums.Woodblock(340), gain: 0.9f)
                .Add(Synth.Rumble(0.18f, 420).Struck(0.002f), gain: 0.8f)
                .Add(Synth.Hiss(0.06f, Envelope.Glide(2600, 1400, 0.06f), 1.4f).Struck(0.001f), at: 0.004f, gain: 0.45f)
                .Through(new Reverb(0.3f, 0.12f, size: 0.4f))
    );

    /// <summary>A pick on stone: a bright clink over a dull knock.</summary>
    public static readonly AudioClip Clink = SoundClips.Effect(
        "Clink",
        0.45f,
        sound =>
            sound
                .Add(Synth.Ring(0.35f, 1850, (1, 1, 0.5f), (2.76f, 0.5f, 0.3f), (5.4f, 0.25f, 0.15f)), gain: 0.55f)
                .Add(Synth.Rumble(0.12f, 300).Struck(0.001f), gain: 0.9f)
                .Add(Synth.Hiss(0.03f, 5200, 1.2f).Struck(0.001f), gain: 0.35f)
                .Through(new Reverb(0.35f, 0.14f, size: 0.45f))
    );

    /// <summary>Leaves and stems shaken by a blow.</summary>
    public static readonly AudioClip Rustle = SoundClips.Effect(
        "Rustle",
        0.35f,
        sound =>
            sound
                .Add(Synth.Hiss(0.3f, Envelope.Glide(3400, 2200, 0.3f), 0.7f).Fade(0.01f, 0.2f), gain: 0.7f)
                .Scatter(9, rng => Synth.Hiss(0.02f, rng.Range(2500, 5000), 2).Struck(0.001f), gain: 0.5f, to: 0.25f)
                .Add(Synth.Rumble(0.08f, 250).Struck(0.002f), gain: 0.4f),
        Loudness.Soft
    );

    /// <summary>A soft blow on fur: a padded thump.</summary>
    public static readonly AudioClip Thump = SoundClips.Effect(
        "Thump",
        0.3f,
        sound =>
            sound
                .Add(Synth.Rumble(0.16f, Envelope.Glide(320, 140, 0.16f)).Struck(0.003f))
                .Add(Drums.Tom(150), gain: 0.4f)
                .Add(Synth.Hiss(0.05f, 1200, 0.8f).Struck(0.002f), gain: 0.2f),
        Loudness.Soft
    );

    /// <summary>A tree going over: a creak, a rush of leaves and a heavy thump.</summary>
    public static readonly AudioClip Timber = SoundClips.Effect(
        "Timber",
        1.3f,
        sound =>
            sound
                .Add(Synth.Buzz(0.45f, Envelope.Glide(95, 60, 0.45f)).LowPass(900).Fade(0.05f, 0.15f), gain: 0.35f)
                .Add(Synth.Hiss(0.5f, Envelope.Glide(1800, 3400, 0.5f), 0.8f).Fade(0.2f, 0.2f), at: 0.2f, gain: 0.4f)
                .Add(Synth.Rumble(0.6f, Envelope.Glide(240, 70, 0.6f)).Struck(0.004f), at: 0.62f)
                .Add(Drums.Woodblock(190), at: 0.62f, gain: 0.5f)
                .Through(new Reverb(0.8f, 0.2f))
    );

    /// <summary>Stone cracking apart into tumbling pieces.</summary>
    public static readonly AudioClip Crumble = SoundClips.Effect(
        "Crumble",
        0.9f,
        sound =>
            sound
                .Add(Synth.Rumble(0.5f, Envelope.Glide(500, 120, 0.5f)).Struck(0.003f))
                .Scatter(
                    14,
                    rng => Synth.Ring(0.12f, rng.Range(900, 2600), (1, 1, 0.6f), (2.3f, 0.4f, 0.3f)),
                    gain: 0.35f,
                    from: 0.05f,
                    to: 0.6f,
                    seed: 4
                )
                .Through(new Reverb(0.6f, 0.18f))
    );

    /// <summary>A soft puff of dust and leaves, for whatever has nothing to crash with.</summary>
    public static readonly AudioClip Poof = SoundClips.Effect(
        "Poof",
        0.5f,
        sound =>
            sound
                .Add(Synth.Hiss(0.4f, Envelope.Glide(700, 2400, 0.4f), 0.6f).Fade(0.02f, 0.3f))
                .Add(Synth.Bubble(300, 0.12f), gain: 0.5f)
                .Through(new Reverb(0.4f, 0.15f, size: 0.5f)),
        Loudness.Soft
    );
}
