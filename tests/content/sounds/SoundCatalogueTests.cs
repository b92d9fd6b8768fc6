namespace Chatterpaws.Content.Tests;

public class SoundCatalogueTests
{
    [Fact]
    public void EveryClipIsAudibleAndStaysInRange()
    {
        using var game = Headless.Start(_ => { });
        var faulty = SoundCatalogue
            .All.AsParallel()
            .Where(each => Loudness.PeakOf(each.Clip.Samples) is not (> 0.01f and < 0.99f))
            .Select(each => $"{each.Keeper} {each.Clip}");
        Assert.Empty(faulty);
    }

    [Fact]
    public void EachKeepersSoundsAreWithinSixDecibelsOfTheirMedian()
    {
        using var game = Headless.Start(_ => { });
        var levels = SoundCatalogue
            .All.AsParallel()
            .Select(each => (each.Keeper, each.Clip.Name, Level: Loudness.Of(each.Clip.Samples, each.Clip.Channels)))
            .ToList();
        var faulty =
            from clip in levels
            group clip by clip.Keeper into keeper
            let median = keeper.Select(clip => clip.Level).Order().ElementAt(keeper.Count() / 2)
            from clip in keeper
            where MathF.Abs(clip.Level - median) > 6
            select $"{keeper.Key} {clip.Name} {clip.Level - median:+0.0;-0.0} dB";
        Assert.Empty(faulty);
    }

    [Fact]
    public void EveryLoopGoesRoundWithoutAClickOrADip()
    {
        using var game = Headless.Start(_ => { });
        // Making the catalogue makes every loop that content keeps.
        Assert.NotEmpty(SoundCatalogue.All.ToList());
        var faulty = SoundClips
            .Loops.AsParallel()
            .Where(clip =>
            {
                ReadOnlySpan<float> once = clip.Samples,
                    twice = [.. clip.Samples, .. clip.Samples];
                var (seam, window) = (once.Length, Audio.SamplesIn(0.3f));
                float quietest = Quietest(once[(seam / 4)..(seam * 3 / 4)]);
                return MathF.Abs(once[0] - once[^1]) > 6 * StepSize(once)
                    || twice.Slice(seam - window, window).Level() < quietest - 3
                    || twice.Slice(seam, window).Level() < quietest - 3;
            })
            .Select(clip => clip.Name);
        Assert.Empty(faulty);

        // The level of the quietest stretch of 0.3 s, away from where the loop's ends are blended.
        static float Quietest(ReadOnlySpan<float> sound)
        {
            float quietest = float.PositiveInfinity;
            for (float at = 0; at + 0.3f <= (float)sound.Length / Audio.Rate; at += 0.05f)
                quietest = MathF.Min(quietest, sound.Between(at, at + 0.3f).Level());
            return quietest;
        }

        // The root mean square of the change from one sample to the next.
        static float StepSize(ReadOnlySpan<float> sound)
        {
            double sum = 0;
            for (int i = 1; i < sound.Length; i++)
                sum += (sound[i] - sound[i - 1]) * (sound[i] - sound[i - 1]);
            return (float)Math.Sqrt(sum / sound.Length);
        }
    }

    [Fact]
    public void NoAnimalIsHeardInAPureTone()
    {
        using var game = Headless.Start(_ => { });
        var cries = Fowls
            .All.Select(each => each.Cry)
            .Concat(Quadrupeds.All.Select(each => each.Cry))
            .Distinct()
            .Select(cry => (cry.Name, Sound: cry.Samples.ToArray()));
        // The outdoors makes each of its animals afresh every time, so a few of each are heard.
        var calls =
            from animal in AmbienceSounds.Animals
            from seed in Enumerable.Range(1, 4)
            select (Name: $"{animal.Key} {seed}", Sound: animal.Value(new Rng(seed)).Samples);
        var faulty = cries
            .Concat(calls)
            .Where(each => Grain(each.Sound) < 0.1f)
            .Select(each => $"{each.Name} {Grain(each.Sound):0.000}");
        Assert.Empty(faulty);

        // What a sine at the best pitch of each hundredth of a second leaves unexplained, against the sound's own
        // sample-to-sample bend: near 0 for a whistle, however it glides, and far above it for a throat, a breath or a
        // rasp.
        static float Grain(ReadOnlySpan<float> sound)
        {
            int frame = Audio.SamplesIn(0.01f);
            double left = 0,
                bend = 0;
            for (int start = 0; start + frame <= sound.Length; start += frame)
            {
                var part = sound.Slice(start, frame);
                double across = 0,
                    energy = 1e-12;
                for (int i = 1; i < frame - 1; i++)
                    (across, energy) = (across + (part[i - 1] + part[i + 1]) * part[i], energy + part[i] * part[i]);
                double turn = across / energy;
                for (int i = 1; i < frame - 1; i++)
                {
                    left += Math.Pow(part[i - 1] - turn * part[i] + part[i + 1], 2);
                    bend += Math.Pow(part[i - 1] - 2 * part[i] + part[i + 1], 2);
                }
            }
            return (float)(left / bend);
        }
    }
}
