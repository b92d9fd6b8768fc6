namespace Chatterpaws.Content;

/// <summary>What stations, bows and blows sound like.</summary>
public static class StationSounds
{
    /// <summary>A bowstring let go: a low twang and the hiss of the arrow leaving.</summary>
    public static readonly AudioClip Twang = SoundClips.Effect(
        "Twang",
        0.4f,
        sound =>
            sound
                .Add(Synth.Pluck(0.35f, 110, 0.7f), gain: 0.8f)
                .Add(Synth.Tone(0.22f, Envelope.Glide(240, 180, 0.22f), 0.4f, 0.2f).Struck(0.002f), gain: 0.35f)
                .Add(
                    Synth.Hiss(0.18f, Envelope.Glide(3000, 5200, 0.18f), 1.3f).Fade(0.01f, 0.12f),
                    at: 0.02f,
                    gain: 0.3f
                )
    );

    /// <summary>The player hurt: a soft thump under a quick yelp of breath.</summary>
    public static readonly AudioClip Hurt = SoundClips.Effect(
        "Hurt",
        0.35f,
        sound =>
            sound
                .Add(Synth.Rumble(0.18f, Envelope.Glide(280, 120, 0.18f)).Struck(0.003f))
                .Add(Synth.Hiss(0.14f, Envelope.Glide(1800, 900, 0.14f), 2.2f).Fade(0.005f, 0.1f), gain: 0.35f),
        Loudness.Soft
    );

    /// <summary>The player cold: a shuddering breath through chattering teeth.</summary>
    public static readonly AudioClip Shiver = SoundClips.Effect(
        "Shiver",
        0.9f,
        sound =>
        {
            var chatter = new Throat(360, 1.5f)
            {
                Brightness = .35f,
                Breathiness = .7f,
                Rattle = .95f,
                RattleHertz = 15,
            };
            sound.Add(chatter.Say("hbrrr", 0.8f, 2, 0, 1, -2));
        }
    );

    /// <summary>The player going down: a falling sigh and a heavy thud.</summary>
    public static readonly AudioClip Faint = SoundClips.Effect(
        "Faint",
        0.9f,
        sound =>
            sound
                .Add(Synth.Tone(0.6f, Envelope.Glide(440, 180, 0.6f), 0.3f).Fade(0.02f, 0.3f), gain: 0.35f)
                .Add(Drums.Tom(90), at: 0.55f, gain: 0.8f)
                .Add(Synth.Rumble(0.25f, 160).Struck(0.003f), at: 0.55f, gain: 0.6f)
    );

    /// <summary>Something laid in the furnace: a stony clunk and a rush of flame.</summary>
    public static readonly AudioClip FurnacePut = SoundClips.Effect(
        "Furnace put",
        0.7f,
        sound =>
            sound
                .Add(Drums.Woodblock(260), gain: 0.6f)
                .Add(Synth.Rumble(0.2f, 180).Struck(0.002f), gain: 0.8f)
                .Add(
                    Synth.Hiss(0.55f, Envelope.Glide(600, 1500, 0.55f), 0.6f).Fade(0.08f, 0.3f),
                    at: 0.05f,
                    gain: 0.45f
                )
    );

    /// <summary>A batch done: a bright bell over a settling hiss.</summary>
    public static readonly AudioClip FurnaceDone = SoundClips.Effect(
        "Furnace done",
        1.1f,
        sound =>
            sound
                .Add(Synth.Ring(1, 1320, (1, 1, 0.8f), (2.4f, 0.4f, 0.4f), (3.9f, 0.2f, 0.2f)), gain: 0.5f)
                .Add(Synth.Ring(0.8f, 1760, (1, 1, 0.6f)), at: 0.12f, gain: 0.35f)
                .Add(Synth.Hiss(0.5f, 2400, 0.7f).Fade(0.02f, 0.4f), gain: 0.15f)
                .Through(new Reverb(0.4f, 0.2f, size: 0.5f))
    );

    /// <summary>A fire burning: soft roar with crackles scattered through it, to loop.</summary>
    public static readonly AudioClip Crackle = SoundClips.Loop(
        "Crackle",
        3,
        sound =>
            sound
                .Add(Synth.Rumble(sound.Seconds, 140).LowPass(500), gain: 0.35f)
                .Scatter(
                    32,
                    rng => Synth.Hiss(0.015f, rng.Range(2000, 6000), 2).Struck(0.0005f),
                    gain: 0.6f,
                    to: sound.Seconds - 0.02f
                )
    );
}
