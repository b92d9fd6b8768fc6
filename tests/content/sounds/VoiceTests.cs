/*
 * Plays a plain tone through a voice's mixer group in a headless game and measures the samples
 * that reach the speaker. Each test gets its sound from Repeat, which returns five seconds counted
 * from the start of the phrase. Windows before Spoken therefore look at the voice itself, and
 * later ones at its tail.
 */
namespace Chatterpaws.Content.Tests;

public class VoiceTests
{
    const float Hertz = 200,
        Spoken = 1;

    public static TheoryData<string> Voices => [.. AppMixers.Voices.Groups.Select(group => group.Name)];

    static float[] Repeat(string voice, float level = 0.4f) =>
        Repeat(voice, TestSounds.Tone(Spoken, Hertz, level, rate: 10000));

    /// <summary>
    /// Listening starts before the phrase does, so that its opening is heard and times in the
    /// result match times in the phrase. The samples are copied out before the game is disposed.
    /// </summary>
    static float[] Repeat(string voice, AudioClip phrase)
    {
        var source = new SoundSource { Output = AppMixers.Voices[voice] };
        using var game = Headless.Start(scene => scene.Child("Pet").Add(source));
        game.Speaker.Listen();
        AppMixers.Voices.Set(voice + "Volume", 5);
        source.PlayOnce(phrase);
        game.Run(5);
        return game.Speaker.Heard.ToArray();
    }

    [Theory]
    [InlineData("Common", 0.98f, 1.02f)]
    [InlineData("Child", 1.3f, 1.5f)]
    [InlineData("Chipmunk", 1.75f, 2.05f)]
    [InlineData("Deep", 0.75f, 0.85f)]
    public void PitchChangesKeepThePhrasesLength(string voice, float lowest, float highest)
    {
        ReadOnlySpan<float> heard = Repeat(voice);
        Assert.InRange(heard.Between(0.4f, 0.8f).Pitch() / Hertz, lowest, highest);
        // A voice raised 1.4 times by merely playing faster would end after 0.71 seconds and fail
        // here.
        Assert.Equal(Spoken, heard.SecondsAbove(0.03f), 0.1f);
    }

    /// <summary>
    /// The low threshold of 0.005 lets a faint tail count. Echo, for example, must be heard for
    /// 1.79 to 3.5 seconds in all, while Common must stop within 0.1 seconds of the phrase.
    /// </summary>
    [Theory]
    [InlineData("Common", 0, 0.1f)]
    [InlineData("Echo", 0.8f, 2.5f)]
    [InlineData("Cave", 0.6f, 2.5f)]
    [InlineData("Giant", 0.3f, 2.5f)]
    [InlineData("Ghost", 0.5f, 2.5f)]
    public void RoomsRingOn(string voice, float shortest, float longest) =>
        Assert.InRange(((ReadOnlySpan<float>)Repeat(voice)).SecondsAbove(0.005f) - Spoken, shortest - 0.01f, longest);

    [Theory]
    [InlineData("Echo")]
    [InlineData("Cave")]
    public void EchoesComeAfterTheWordsRatherThanOverThem(string voice)
    {
        var twoNotes = new AudioClip(
            "Two notes",
            10000,
            rate: 10000,
            fill: samples =>
            {
                TestSounds.Tone(0.5f, Hertz, rate: 10000).Samples.CopyTo(samples);
                TestSounds.Tone(0.5f, 2 * Hertz, rate: 10000).Samples.CopyTo(samples.AsSpan(5000));
            }
        );
        ReadOnlySpan<float> heard = Repeat(voice, twoNotes);

        // Only the second note, at 400 Hz, is spoken in this window, so any 200 Hz here is the
        // first note coming back too early.
        var second = heard.Between(0.65f, 0.95f);
        Assert.InRange(second.AmplitudeAt(Hertz), 0, second.AmplitudeAt(2 * Hertz) / 10);
        // Without this a voice with no echo at all would pass.
        Assert.InRange(heard.Between(1.3f, 1.6f).Level(), -40, 0);
    }

    [Theory]
    [MemberData(nameof(Voices))]
    public void AShoutIsHeardWithoutClippingAndDiesAway(string voice)
    {
        ReadOnlySpan<float> heard = Repeat(voice, level: 1);
        Assert.InRange(heard.Peak(), 0.3f, 0.95f);
        Assert.InRange(heard.Between(0.2f, 0.9f).Level(), -20, -3);
        Assert.InRange(heard.Between(4, 5).Peak(), 0, 0.001f);
    }

    [Fact]
    public void NoTwoVoicesSoundAlike()
    {
        // A shape holds levels at 100 to 445 Hz in steps of 5, then ten moments from 1.05 seconds
        // on. Two voices are alike when no value differs by 6 decibels; the ordinal comparison
        // takes each pair once and no voice with itself.
        var heard = AppMixers.Voices.Groups.Select(group => (group.Name, Shape: Shape(Repeat(group.Name)))).ToList();
        var alike =
            from a in heard
            from b in heard
            where
                string.CompareOrdinal(a.Name, b.Name) < 0 && a.Shape.Zip(b.Shape, (x, y) => MathF.Abs(x - y)).Max() < 6
            select (a.Name, b.Name);
        Assert.Empty(alike);

        // Decibels at many pitches while it speaks, and at several moments of its tail.
        static float[] Shape(float[] sound) =>
            [
                .. Enumerable
                    .Range(20, 70)
                    .Select(step =>
                        Audio.Decibels(0.01f + ((ReadOnlySpan<float>)sound).Between(0.4f, 0.6f).AmplitudeAt(step * 5))
                    ),
                .. Enumerable
                    .Range(0, 10)
                    .Select(step =>
                        MathF.Max(
                            -45,
                            ((ReadOnlySpan<float>)sound).Between(1.05f + step * 0.1f, 1.1f + step * 0.1f).Level()
                        )
                    ),
            ];
    }
}
