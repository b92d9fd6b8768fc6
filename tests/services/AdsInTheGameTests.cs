/*
 * Checks in the real scenes that ads do not get in the player's way: banners leave the buttons
 * free, and an interstitial cannot trap anyone in a puzzle.
 */
using Chatterpaws.Puzzle;

namespace Chatterpaws.Services.Tests;

public sealed class AdsInTheGameTests
{
    [Fact]
    public void NoBannerCoversAControl()
    {
        using var game = Headless.Start();
        game.ReachPet();
        game.Until(() => Stage.Find("Bottom Banner") != null);
        AssertControlsAreClear("Bottom Banner");

        game.SwitchBy("Walk");
        AssertControlsAreClear("Top Banner");

        game.SwitchBy("Back");
        game.Click("Puzzle");
        game.UntilScene(PuzzleKeys.MenuScene);
        game.Run(1);
        AssertControlsAreClear("Bottom Banner");

        void AssertControlsAreClear(string banner)
        {
            // The picture inside the banner is measured, since that is the area it really covers.
            // Any button on the stage that overlaps it fails the check.
            var area = game.Find(banner).InChildren<Image>()!.Owner.Require<UiRect>().OnScreen;
            Assert.DoesNotContain(
                Stage.FindAll<Button>(),
                button => button.Owner.Require<UiRect>().OnScreen.Overlaps(area)
            );
        }
    }

    /// <summary>
    /// "never loads" takes neither branch, so the ad is still pending when the puzzle is left.
    /// </summary>
    [Theory]
    [InlineData("loads")]
    [InlineData("fails")]
    [InlineData("never loads")]
    public void APuzzleCanBeLeftWhateverBecomesOfTheInterstitial(string fate)
    {
        using var game = Headless.Start(PuzzleKeys.MenuScene);
        var ads = PretendAds.Install();
        ads.FinishStarting();
        game.Click("Puzzle_1");
        var ad = ads.Interstitials[0];
        if (fate == "loads")
            ad.FinishLoading();
        if (fate == "fails")
            ad.FailToLoad();

        game.Click("Pause");
        game.Run(0.3f);
        game.Click("More pictures");
        Assert.Equal(fate == "loads", ad.IsShown);
        if (ad.IsShown)
            ad.Close();
        // The short limit shows that leaving does not wait for an ad that failed or is still
        // loading. An ad that is on show has to be closed first.
        game.UntilScene(PuzzleKeys.MenuScene, seconds: 0.2f);
    }
}
