/*
 * Feeds a 200 Hz sine through a pitch shifter one sample at a time, then checks the pitch in
 * several windows and the step between neighbouring samples, for ratios that lower it and ratios
 * that raise it.
 */
namespace Chatterpaws.Platform.Tests;

public class PitchShifterTests
{
    [Theory]
    [InlineData(0.62f, 0.008f, 0.012f)]
    [InlineData(0.62f, 0.008f, 0.004f)]
    [InlineData(0.72f, 0.008f, 0.004f)]
    [InlineData(0.8f, 0.016f, 0.012f)]
    [InlineData(1.15f, 0.005f, 0.012f)]
    [InlineData(1.9f, 0.008f, 0.004f)]
    [InlineData(1.9f, 0.016f, 0.012f)]
    public void AToneComesOutAtItsRatioWithoutAJumpWhereverItSplices(
        float ratio,
        float spliceSeconds,
        float shortestJumpSeconds
    )
    {
        const float Hertz = 200,
            Level = 0.5f;
        var shifter = new PitchShifter(ratio, spliceSeconds, shortestJumpSeconds);
        var heard = new float[Audio.SamplesIn(2)];
        for (int i = 0; i < heard.Length; i++)
            heard[i] = shifter.Process(Level * float.SinPi(2 * Hertz * i / Audio.Rate));

        ReadOnlySpan<float> sound = heard;
        for (float at = 0.5f; at < 1.8f; at += 0.25f)
            Assert.Equal(Hertz * ratio, sound.Between(at, at + 0.2f).Pitch(), Hertz * ratio * 0.03f);
        // A sine of amplitude A at f Hz changes by at most 2 pi f A / rate from one sample to the
        // next, so a step over 1.5 times that is a bad splice. The first 0.1 s is left out of the
        // check.
        float steepest = MathF.Tau * Hertz * ratio * Level / Audio.Rate;
        for (int i = Audio.SamplesIn(0.1f); i < heard.Length; i++)
            Assert.True(MathF.Abs(heard[i] - heard[i - 1]) < 1.5f * steepest, $"a jump at {i}");
    }
}
