using static Chatterpaws.App.RepeatStates;

namespace Chatterpaws.App.Tests;

public class LongGameTests
{
    // Frames of a 64th of a second hold whole samples of the microphone and of the output, and the recording goes round
    // in 20 s: every so many frames the recording, the microphone and the mix stand again where they stood.
    const float Frame = 1 / 64f;
    const int Period = 1280;

    const int Rate = 16000;

    /// <summary>A voiced sound whose pitch wanders, with a gap in it, as a phrase of two words would.</summary>
    static AudioClip Phrase =>
        new(
            "Phrase",
            Rate * 3 / 2,
            rate: Rate,
            fill: samples =>
            {
                double phase = 0;
                for (int i = 0; i < samples.Length; i++)
                {
                    float time = (float)i / Rate;
                    phase += MathF.Tau * (140 + 40 * MathF.Sin(MathF.Tau * 1.3f * time)) / Rate;
                    float envelope = time is > 0.7f and < 0.8f ? 0 : MathF.Pow(MathF.Sin(MathF.PI * time / 1.5f), 2);
                    samples[i] =
                        0.4f
                        * envelope
                        * (float)(Math.Sin(phase) + 0.5 * Math.Sin(2 * phase) + 0.3 * Math.Sin(3 * phase));
                }
            }
        );

    [Fact]
    public void Every_voice_answers_late_in_a_long_game_sample_for_sample_as_at_its_start()
    {
        using var game = Headless.Start("MainScene", setup: TalkingPet.WithMicrophone with { FrameTime = Frame });
        game.UntilPetIsFree();
        int origin = Clock.Frame;
        var early = UIMixer.VoiceNames.ToDictionary(voice => voice, voice => Answer(game, voice, origin));

        game.Run(20 * 60);

        foreach (string voice in UIMixer.VoiceNames)
            Assert.True(
                early[voice].AsSpan().SequenceEqual(Answer(game, voice, origin)),
                $"The {voice} voice answers otherwise after 20 minutes."
            );
    }

    static float[] Answer(Headless game, string voice, int origin)
    {
        game.Choose("Voice", voice);
        game.UntilPetIsFree();
        while ((Clock.Frame - origin) % Period != 0)
            game.Step();
        game.Speaker.Listen();
        game.Microphone.Say(Phrase);
        game.UntilRepeater(Speak, seconds: 20);
        game.UntilRepeater(Idle, seconds: 30);
        Assert.True(game.Speaker.Heard.Peak() > 0.05f, $"The {voice} voice said nothing.");
        return game.Speaker.Heard.ToArray();
    }
}
