using Thornvale;

namespace Chatterpaws.Content;

/// <summary>What taking and making things sounds like.</summary>
public static class ItemSounds
{
    /// <summary>Something picked up: a soft rustle under a quick rising blip.</summary>
    public static readonly AudioClip PickUp = SoundClips.Effect(
        "Pick up",
        0.25f,
        sound =>
            sound
                .Add(Synth.Tone(0.09f, Envelope.Glide(520, 980, 0.09f), 0.5f, 0.15f).Struck(0.002f), gain: 0.6f)
                .Add(Synth.Hiss(0.07f, Envelope.Glide(2600, 4200, 0.07f), 1.2f).Fade(0.003f, 0.05f), gain: 0.2f),
        Loudness.Soft
    );

    /// <summary>Something let go of, used up or given: a soft falling blip over a puff of air.</summary>
    public static readonly AudioClip LetGo = SoundClips.Effect(
        "Let go",
        0.25f,
        sound =>
            sound
                .Add(Synth.Tone(0.1f, Envelope.Glide(880, 440, 0.1f), 0.5f, 0.15f).Struck(0.002f), gain: 0.55f)
                .Add(Synth.Hiss(0.08f, Envelope.Glide(3600, 1800, 0.08f), 1.2f).Fade(0.003f, 0.06f), gain: 0.15f),
        Loudness.Soft
    );

    /// <summary>Something finished by hand: a tap of wood and two bright plucked notes going up.</summary>
    public static readonly AudioClip Crafted = SoundClips.Effect(
        "Crafted",
        0.6f,
        sound =>
            sound
                .Add(Drums.Woodblock(420), gain: 0.6f)
                .Add(Synth.Pluck(0.35f, 784, 0.6f), at: 0.06f, gain: 0.45f)
                .Add(Synth.Pluck(0.4f, 1175, 0.6f), at: 0.16f, gain: 0.4f)
                .Through(new Reverb(0.25f, 0.12f, size: 0.4f)),
        Loudness.Soft
    );
}

/// <summary>Chimes when the player finishes making something that is not then placed: what is placed sounds as it goes up.</summary>
public sealed class CraftChime : Component
{
    const float Volume = 0.8f;

    protected override void OnStart()
    {
        if (Owner.Get<PlayerCharacterCraft>() is { } craft)
            craft.onCraft += OnCraft;
    }

    static void OnCraft(CraftData data)
    {
        if (data is not (ConstructionData or PlantData))
            TheAudio.Get()?.PlaySFX("crafted", ItemSounds.Crafted, Volume, priority: true);
    }
}
