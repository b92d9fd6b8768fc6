namespace Chatterpaws.Content;

/// <summary>The mixers of the talking scenes.</summary>
public static class AppMixers
{
    // Leaves room for the 5 dB that the voices are turned up by until somebody moves the slider.
    const float VoiceCeiling = 0.5f;

    // The replay's loudest, which plays it about as loud as the other places of the game.
    const float Loudest = 0.25f;

    /// <summary>Exposes "SoundVolume".</summary>
    public static readonly Mixer Sound = new("Sound", new MixerGroup("Sound"));

    /// <summary>Exposes "MusicVolume".</summary>
    public static readonly Mixer Music = new("Music", new MixerGroup("Music"));

    /// <summary>The voices that the pet repeats in, in the order of their panel. Each exposes its name plus "Volume".</summary>
    public static readonly Mixer Voices = new(
        "Voices",
        Voice("Common", () => []),
        Voice(
            "Robot",
            () =>
                [
                    new RingModulator(55, 0.45f),
                    // The metal of a tin throat: rung any harder, it covered the words.
                    new Echo(0.008f, 0.45f),
                    new SoundFilter(FilterPass.High, 180),
                    new Saturator(1.1f),
                ]
        ),
        Voice(
            "Zombie",
            // Lowered, it jumps about a period of the voice at its splices, no more: longer, its consonants went too.
            () =>
                [
                    new PitchShifter(0.72f, shortestJumpSeconds: 0.006f),
                    new Vibrato(2.3f, 0.3f),
                    new RingModulator(29, 0.15f),
                    // A rasp: any harder and it tears the vowels apart.
                    new Saturator(1, 0.8f),
                    new Ducked(1, 0.8f, new Reverb(1, 0.3f, size: 0.6f)),
                ]
        ),
        Voice("Child", () => [new PitchShifter(1.4f)]),
        // Longer splices than the others': its words came through them clearer, where the higher voices' blurred.
        Voice("Deep", () => [new PitchShifter(0.8f, spliceSeconds: 0.016f)]),
        Voice(
            "Giant",
            () =>
                [
                    new PitchShifter(0.62f, shortestJumpSeconds: 0.008f),
                    // Its hall waits for the end of the phrase and booms on long after it, dull as a giant's: let
                    // back in sooner or brighter, it was heard as words of its own.
                    new Ducked(
                        1,
                        1,
                        new Echo(0.11f, 0.2f),
                        new Reverb(2.6f, 0.3f, size: 1.4f),
                        new SoundFilter(FilterPass.Low, 600)
                    ),
                ]
        ),
        Voice(
            "Echo",
            // Far away, the repeats come back dull: bright, they were heard as words more.
            () => [new Ducked(1, 0.6f, new Echo(0.27f, 0.35f), new SoundFilter(FilterPass.Low, 1800))]
        ),
        Voice(
            "Ghost",
            () =>
                [
                    // Short splices, as its wobbles and hall blur the words enough already.
                    new PitchShifter(1.15f, spliceSeconds: 0.005f),
                    new Vibrato(5.5f, 0.25f),
                    new Vibrato(0.7f, 0.5f, mix: 0.2f),
                    new SoundFilter(FilterPass.High, 200),
                    // Its hall waits for the end of the phrase: let into the gaps between words, it filled them.
                    new Ducked(1, 0.8f, new Reverb(2.2f, 0.6f)),
                    // Without its low notes it would be quieter than the others.
                    new Leveller(1.4f, 1),
                ]
        ),
        Voice("Cave", () => [new Ducked(0.9f, 0.4f, new Echo(0.14f, 0.25f), new Reverb(2, 0.6f, size: 1.8f))]),
        Voice("Chipmunk", () => [new PitchShifter(1.9f)])
    );

    // A whisper and a shout reach the effects about equally loud, without the rumble of the room.
    static MixerGroup Voice(string name, Func<ISoundEffect[]> effects) =>
        new(
            name,
            () =>
                [
                    new SoundFilter(FilterPass.High, 70),
                    new Leveller(gain: 1.6f, VoiceCeiling),
                    .. effects(),
                    new Leveller(gain: Loudest / VoiceCeiling, Loudest),
                ]
        );
}
