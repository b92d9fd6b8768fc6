using Chatterpaws.App;
using Chatterpaws.Content;
using static Chatterpaws.App.RepeatStates;

namespace Chatterpaws.Playtest;

/// <summary>
/// Whether a child would understand each voice: synthesised phrases are spoken into the pet at the microphone's rate,
/// and its replays are transcribed by an offline recogniser, as they are and with their pitch shift undone.
/// </summary>
static class VoiceListening
{
    /// <summary>Peak levels in dBFS: a child speaking up, and one speaking softly.</summary>
    const float Spoken = -6,
        Soft = -18;

    /// <summary>Seconds between the end of a replay and the next phrase, long enough for the pet to hear the room again.</summary>
    const float Pause = 3;

    /// <summary>
    /// Each phrase is replayed so many times: where a splice or a wobble falls changes what the recogniser hears, so
    /// the figures are the mean of the takes and the distance between them.
    /// </summary>
    const int Takes = 2;

    const float TakeDelay = 0.0137f;

    // Recognisers at once: enough to keep up, few enough to leave a shared machine to the others.
    const int Transcribers = 4;

    // Enough that one word more or less heard moves a voice's figure by under a point.
    static readonly string[] Phrases =
    [
        "Hello little fox, how are you today",
        "One banana, two bananas, and a melon",
        "Can you jump over the big green frog",
        "I want to play in the garden with you",
        "The owl sleeps all day and wakes at night",
        "Please tell me a story about the moon",
        "My name is Sam and I am five years old",
        "Let us go for a walk in the meadow",
        "The cat is sitting on the red chair",
        "I like to eat apples and bread for lunch",
        "Where did you put my yellow ball",
        "The dog runs fast across the park",
        "We can build a house with the blocks",
        "Look at the bird in the tall tree",
        "Do you want to sing a song with me",
        "It is raining and the sky is gray",
        "My brother has a blue bicycle",
        "The fish swims in the little pond",
        "Give me your hand and we will dance",
        "I saw a rabbit eating a carrot",
        "Good night, sleep well and dream of stars",
        "The sun is hot and the water is cold",
        "Can I have some milk and a cookie",
        "We painted a picture of a horse",
    ];

    /// <param name="folder">Where the phrases and replays are written.</param>
    /// <param name="voices">The voices to measure, or all if it is empty.</param>
    /// <param name="order">
    /// A seed to shuffle the phrases by, or 0 to keep their order: where a phrase falls changes what the effects carry
    /// over into it from the one before, so a figure that holds over several orders is the voice's, not the order's.
    /// </param>
    public static IEnumerable<(string Name, double Value)> Measure(string folder, string[] voices, int order = 0)
    {
        using var game = Headless.Start("MainScene", setup: TalkingPet.WithMicrophone);
        game.UntilPetIsFree();
        int rate = game.Repeater._Mic_Rec_Freq;
        yield return ("microphone_rate", rate);

        string[] phrases = [.. Phrases];
        if (order != 0)
            new Random(order).Shuffle(phrases);
        var said = Spoken.Phrase(folder, rate, phrases);
        var soft = Soft.Phrase(folder, rate, phrases);
        yield return (
            "input_word_error_pct",
            said.AsParallel().WithDegreeOfParallelism(Transcribers).Average(each => each.WordError())
        );

        foreach (string voice in UIMixer.VoiceNames.Where(each => voices.Length == 0 || voices.Contains(each)))
        {
            game.Choose("Voice", voice);
            float shift = AppMixers
                .Voices[voice]
                .CreateEffects()
                .OfType<PitchShifter>()
                .Aggregate(1f, (ratio, shifter) => ratio * shifter.Ratio);
            var takes = Enumerable
                .Range(0, Takes)
                .Select(take => said.Select(phrase => Replay(game, phrase, Path.Combine(folder, voice), take)).ToList())
                .ToList();
            var replays = takes.SelectMany(take => take).ToList();
            var spoken = takes.SelectMany(_ => said).ToList();
            string name = voice.ToLowerInvariant();
            foreach (var figure in Spread($"{name}_word_error", takes, each => each.WordError()))
                yield return figure;
            if (shift != 1)
                foreach (var figure in Spread($"{name}_unshifted_word_error", takes, each => each.WordError(1 / shift)))
                    yield return figure;
            yield return ($"{name}_pitch_ratio", Median(replays.Zip(spoken, (out_, in_) => out_.Pitch / in_.Pitch)));
            yield return ($"{name}_length_ratio", Median(replays.Zip(spoken, (out_, in_) => out_.Length / in_.Length)));
            yield return ($"{name}_lufs", replays.Average(each => each.Lufs));
            if (voice == "Common")
            {
                var kept = soft.Select(phrase =>
                        Replay(game, phrase, Path.Combine(folder, "Soft"), take: 0).Length / phrase.Length
                    )
                    .ToList();
                yield return ("soft_common_kept_least_pct", 100 * kept.Min());
                yield return ("soft_common_kept_most_pct", 100 * kept.Max());
            }
        }
    }

    extension(float peak)
    {
        Recording[] Phrase(string folder, int rate, string[] phrases) =>
            [
                .. phrases.Select(
                    (phrase, i) =>
                    {
                        string path = Path.Combine(folder, $"said{peak}-{i}.wav");
                        Outside.Speak(phrase, path, rate, peak);
                        return new Recording(phrase, path);
                    }
                ),
            ];
    }

    /// <summary>What the pet says back to a phrase, from the moment it starts to answer until it listens again.</summary>
    /// <param name="take">Each take says the phrase a little later, so that the voice's effects meet it elsewhere in their cycles.</param>
    static Recording Replay(Headless game, Recording phrase, string stem, int take)
    {
        game.UntilPetIsFree();
        game.Run(Pause);
        game.Speaker.Listen();
        game.Microphone.Say(Outside.Clip(phrase.Path, game.Repeater._Mic_Rec_Freq, take * TakeDelay));
        game.UntilRepeater(Speak, seconds: 20);
        int from = game.Speaker.Heard.Length;
        game.UntilRepeater(Idle, seconds: 30);
        string path = $"{stem}-{take}-{Path.GetFileName(phrase.Path)}";
        WaveFile.Write(path, game.Speaker.Heard[from..]);
        return new(phrase.Said, path) { Lufs = Lufs.Integrated(game.Speaker.HeardStereo[(2 * from)..], channels: 2) };
    }

    /// <summary>A figure's mean over the takes in percent, and how far apart the takes lay.</summary>
    static IEnumerable<(string, double)> Spread(
        string name,
        List<List<Recording>> takes,
        Func<Recording, double> figure
    )
    {
        var each = takes
            .Select(take => take.AsParallel().WithDegreeOfParallelism(Transcribers).Average(figure))
            .ToList();
        yield return ($"{name}_pct", each.Average());
        yield return ($"{name}_spread_pct", each.Max() - each.Min());
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    sealed record Recording(string Said, string Path)
    {
        readonly float[] heard = Outside.Read(Path, Speech.Rate);

        public double Lufs { get; init; }
        public double Pitch => Speech.Pitch(heard);
        public double Length => Speech.Length(heard);

        /// <summary>In percent, its pitch first changed by a ratio.</summary>
        public double WordError(float pitch = 1) => 100 * Outside.WordError(Said, Outside.Transcribe(Path, pitch));
    }
}
