/*
 * Checks how the pet repeats what it hears: recording a phrase, finding its end, changing its
 * voice and playing it back. The repeater's state marks the way: Idle before a sound, Listen while
 * one comes in, Speak for the replay and Idle again, with PlayAction after a poke and Stop on a
 * walk. Answer takes a phrase along that path and returns the replay, whose length and pitch the
 * tests then measure. Between phrases many tests wait until the pet is free, as its answer may be
 * followed by a motion.
 */
using static Chatterpaws.App.RepeatStates;

namespace Chatterpaws.App.Tests;

public class RepeatTests
{
    static Headless Start() => Headless.Start("MainScene", setup: TalkingPet.WithMicrophone).UntilPetIsFree();

    /// <summary>Half a second low and half a second high, so that its order can be heard.</summary>
    static AudioClip TwoNotes =>
        new(
            "Two notes",
            Audio.Rate,
            fill: samples =>
            {
                TestSounds.Tone(0.5f, 200).Samples.CopyTo(samples);
                TestSounds.Tone(0.5f, 400).Samples.CopyTo(samples.AsSpan(Audio.Rate / 2));
            }
        );

    /// <summary>
    /// Says a phrase and returns the replay from its first sample of 0.05 or more, so that callers
    /// can count their offsets from the start of the sound. Quiet samples after that point are
    /// kept.
    /// </summary>
    static float[] Answer(Headless game, AudioClip phrase)
    {
        game.Speaker.Listen();
        game.Microphone.Say(phrase);
        // Speak has to be awaited first: the repeater may still be Idle when the phrase begins,
        // and waiting for Idle alone could then end at once.
        game.UntilRepeater(Speak);
        game.UntilRepeater(Idle);
        var heard = game.Speaker.Heard;
        Assert.True(heard.Peak() > 0.1f, "Nothing was said.");
        return [.. heard.ToArray().SkipWhile(sample => MathF.Abs(sample) < 0.05f)];
    }

    [Theory]
    [InlineData(10000, 2)]
    [InlineData(10000, 19.4f)] // The phrase goes round the end of the recording.
    [InlineData(10000, 20.2f)] // Only its lead-in does.
    [InlineData(16000, 2)]
    public void A_phrase_comes_back_once_whole_and_in_order(int rate, float secondsIntoRecording)
    {
        using var game = Headless.Start("MainScene", setup: TalkingPet.WithMicrophone);
        game.Step();
        // Start would wait for a free pet before the rate could be changed, so this test begins by
        // itself and sets the rate ahead of the first Idle.
        game.Repeater._Mic_Rec_Freq = rate;
        game.UntilRepeater(Idle);
        game.Choose("Voice", "Common");
        // Waits only for what is left. With the recording at sample 5000 and a rate of 10000, half
        // a second has gone, so 19.4 leaves 18.9 seconds to run.
        game.Run(secondsIntoRecording - (float)Microphone.Position / rate);

        ReadOnlySpan<float> answer = Answer(game, TwoNotes);

        // One second of sound means one whole replay: a second one would lengthen it and a lost
        // piece would shorten it.
        Assert.Equal(1, answer.SecondsAbove(0.05f), 0.05f);
        // The windows keep 0.1 seconds away from the edges of each note. Halves joined in the
        // wrong order would give 400 Hz here and 200 Hz below.
        Assert.Equal(200, answer.Between(0.1f, 0.4f).Pitch(), 4f);
        Assert.Equal(400, answer.Between(0.6f, 0.9f).Pitch(), 8f);
    }

    [Fact]
    public void From_a_first_start_the_pet_answers_each_phrase_like_a_child()
    {
        using var game = Headless.Start();
        game.Click("Allow");
        game.UntilScene("MainScene");
        foreach (float hertz in (float[])[200, 300])
        {
            ReadOnlySpan<float> answer = Answer(game.UntilPetIsFree(), TestSounds.Tone(1, hertz));
            // A tone of 200 Hz must come back between 240 and 340 Hz, and one of 300 Hz between
            // 360 and 510 Hz. The ranges do not meet, so saying the first phrase again would fail
            // the second round.
            Assert.InRange(answer.Between(0.3f, 0.7f).Pitch() / hertz, 1.2f, 1.7f);
        }
    }

    [Fact]
    public void After_every_voice_at_its_loudest_and_in_a_storm_the_pet_listens_again()
    {
        using var game = Start();
        game.Choose("Weather", "Stormy");
        game.SwitchBy("Walk");
        game.SwitchBy("Back");
        game.Click("Voice");
        game.Slide("Volume", 1);
        foreach (string voice in UIMixer.VoiceNames)
        {
            game.Click(voice);
            game.Run(3);
            // The result is not needed: Answer itself fails if nothing is heard or if the repeater
            // does not get back to Idle.
            Answer(game, TestSounds.Tone(0.4f));
        }
    }

    /// <summary>Three syllables of a buzzing voice, gliding down and up, with gaps between them.</summary>
    static AudioClip Syllables =>
        new(
            "Syllables",
            Audio.SamplesIn(1.2f),
            fill: samples =>
            {
                double phase = 0;
                for (int i = 0; i < samples.Length; i++)
                {
                    float seconds = (float)i / Audio.Rate,
                        within = seconds % 0.4f;
                    // The phase counts cycles and is added up sample by sample, because the pitch
                    // glides between 100 and 220 Hz and the wave must not jump as it does.
                    phase += (160 + 60 * MathF.Sin(7 * seconds)) / Audio.Rate;
                    // Each 0.4 seconds holds a syllable of 0.3 and a gap of 0.1. The half sine is
                    // 0 at both ends of the syllable and 1 in its middle, at 0.15, so no syllable
                    // starts or stops with a click.
                    float envelope = within < 0.3f ? MathF.Sin(MathF.PI * within / 0.3f) : 0;
                    for (int harmonic = 1; harmonic <= 6; harmonic++)
                        samples[i] += envelope * 0.4f / harmonic * (float)double.SinPi(2 * harmonic * phase);
                }
            }
        );

    [Theory]
    [InlineData("Robot")]
    [InlineData("Echo")]
    public void A_phrase_comes_back_the_same_whatever_was_said_before_it(string voice)
    {
        using var game = Start();
        game.Choose("Voice", voice);
        // Both rounds are alike except for the tone said first, so anything of that tone left in
        // the voice's effect would show as a difference between the two replays.
        var replays = new List<float[]>();
        // As long and as loud, so that the microphone evens out the phrase alike after either.
        foreach (var before in (AudioClip[])[TestSounds.Tone(0.9f, 250), TestSounds.Tone(0.9f, 410)])
        {
            Answer(game, before);
            game.UntilPetIsFree();
            game.Run(3);
            replays.Add(Answer(game, Syllables));
            game.UntilPetIsFree();
            game.Run(3);
        }

        // The replays can differ in length by a few samples, so only the stretch they share is
        // compared.
        int length = Math.Min(replays[0].Length, replays[1].Length);
        float difference = 0;
        for (int i = 0; i < length; i++)
            difference = MathF.Max(difference, MathF.Abs(replays[0][i] - replays[1][i]));
        // What is left is the microphone evening out the phrase after a slightly different sound.
        Assert.True(difference < 0.01f, $"The replays differed by up to {difference}.");
    }

    [Fact]
    public void A_new_animal_speaks_in_the_chosen_voice()
    {
        using var game = Start();
        game.Choose("Voice", "Giant");
        game.Choose("Animal", "Owl");

        ReadOnlySpan<float> answer = Answer(game.UntilPetIsFree(), TestSounds.Tone(1, 300));

        // A replay at its own pitch would have its strength at 300 Hz. Less than a quarter of the
        // peak there means that the voice has moved it.
        Assert.True(answer.Between(0.3f, 0.7f).AmplitudeAt(300) < answer.Peak() / 4);
        Assert.Equal("Giant", game.Repeater.AudioSoucePlay!.Output!.Name);
    }

    [Fact]
    public void A_soft_voice_after_a_shout_is_heard_to_the_end_of_its_phrase()
    {
        using var game = Start();
        game.Choose("Voice", "Common");
        Answer(game, TestSounds.Tone(1, 300, level: 0.9f));
        game.UntilPetIsFree();
        game.Run(3);

        // Syllables that peak at -18 dBFS, and most of them 6 dB softer still.
        float[] levels = [0.12f, 0.06f, 0.06f, 0.06f, 0.06f, 0.06f, 0.06f, 0.12f];
        var phrase = new AudioClip(
            "Soft phrase",
            Audio.SamplesIn(levels.Length * 0.3f),
            fill: samples =>
            {
                // Each syllable is 0.2 seconds of tone at the start of a slot of 0.3, which leaves
                // 0.1 seconds of silence after it.
                foreach (var (i, level) in levels.Index())
                    TestSounds.Tone(0.2f, 250, level).Samples.CopyTo(samples.AsSpan(Audio.SamplesIn(i * 0.3f)));
            }
        );

        ReadOnlySpan<float> answer = Answer(game, phrase);
        // Eight slots of 0.3 make 2.4 seconds, and the last 0.1 is silent, so the sound must reach
        // from 0 to 2.3 seconds, inner gaps included. Without the last syllable it would end at
        // 2.0.
        Assert.Equal(phrase.Seconds - 0.1f, answer.SecondsAbove(0.01f), 0.1f);
    }

    [Fact]
    public void A_din_is_cut_off_and_then_becomes_the_floor()
    {
        using var game = Start();
        game.Microphone.Hum(60, level: 0.3f);
        game.UntilRepeater(Listen);
        // The hum goes on for a minute, so the phrase cannot end by silence; the repeater has to
        // cut it off after about 13.9 seconds.
        Assert.Equal(13.9f, game.UntilRepeater(Speak, seconds: 15), 0.1f);

        game.Repeater.SetRecCurrent();
        // The first hum is still sounding here, so Idle can come only once the repeater takes that
        // level for silence.
        game.UntilRepeater(Idle, seconds: 20);
        // At 0.25 this hum is softer than the 0.3 the repeater has got used to, so it must not
        // open a phrase.
        game.Microphone.Hum(3, level: 0.25f);
        game.Run(1);
        Assert.Equal(Idle, game.Repeater.currentState);
    }

    [Fact]
    public void A_poke_drops_the_phrase_even_while_its_replay_is_being_joined()
    {
        using var game = Start();
        // Close to the end of the recording, so that the hum goes round it and its replay has to
        // be joined from two pieces.
        game.Until(() => Microphone.Position > 195_000, seconds: 25);
        game.Microphone.Hum(1);
        game.UntilRepeater(Speak);
        game.Poke("Belly");
        // Half a second gives a replay that was still being prepared the time to start, if the
        // poke had failed to drop it.
        game.Run(0.5f);

        Assert.Equal(PlayAction, game.Repeater.currentState);
        Assert.False(game.Repeater.AudioSoucePlay!.IsPlaying);
    }

    [Fact]
    public void Losing_the_microphone_in_mid_phrase_does_not_hang_the_pet()
    {
        using var game = Start();
        game.Microphone.Hum(2);
        game.UntilRepeater(Listen);
        // The hum lasts 2 seconds, so the microphone goes while the phrase is open and the end of
        // the sound never arrives.
        game.Run(0.3f);
        game.Microphone.IsPresent = false;
        game.UntilRepeater(Idle, seconds: 3);
    }

    [Theory]
    [InlineData(false, Idle)]
    [InlineData(true, Stop)]
    public void Minimising_lets_go_of_the_microphone_until_the_window_is_back(bool onAWalk, RepeatStates afterwards)
    {
        using var game = Start();
        if (onAWalk)
            game.SwitchBy("Walk");

        game.Window.IsMinimised = true;
        game.Step();
        Assert.False(game.Microphone.IsOpen);

        game.Window.IsMinimised = false;
        game.Step();
        Assert.True(game.Microphone.IsOpen);
        // On a walk the microphone opens again but the repeater must stay in Stop, so getting the
        // window back does not wake it.
        Assert.Equal(afterwards, game.Repeater.currentState);
    }

    /// <summary>
    /// The two ways to be deaf: a microphone that may not be used, and leave to use one that is not
    /// there.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_pet_that_cannot_hear_still_feels(bool allowed, bool present)
    {
        using var game = Headless.Start("MainScene", setup: allowed ? TalkingPet.WithMicrophone : null);
        game.Microphone.IsPresent = present;
        game.UntilPetIsFree();
        game.Poke("Belly");
        game.Until(() => game.PetState == "touchBelly");
        game.UntilPetIsFree();
        Assert.False(game.Microphone.IsOpen);
    }
}
