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
}
