/*
 * Follows the way from the first screen to the pet: the consent question, the loading scenes, the
 * logo screen, analytics and the ad on the way back. Most tests use Bare, whose target scenes are
 * empty, so that timing and order are seen without the real pet. Loaders are either reached
 * through the app's own start or built alone by StartLoader, which lets a test set the loader's
 * fields before it runs.
 */
using System.Text.Json.Nodes;
using Chatterpaws.Services;

namespace Chatterpaws.App.Tests;

public sealed class StartupTests
{
    /// <summary>The real way in, to bare stages.</summary>
    static readonly Setup Bare = new() { Scenes = [new("MainScene", _ => { }), new("Other", _ => { })] };

    static Headless StartLoader(Action<UILoading> design) =>
        Headless.Start(
            scene =>
                design(
                    scene
                        .Child("Loader")
                        .Add(new UILoading { LoadingImage = scene.Canvas("Canvas").Image("Bar", Spot.Fill(), null) })
                ),
            setup: Bare
        );

    [Theory]
    [InlineData("Allow", false)]
    [InlineData("Not now", true)]
    public void EitherAnswerLeadsToThePetWithoutAnAdAndOnlyANoIsAskedAgain(string answer, bool askedAgain)
    {
        using var folder = new TemporaryFolder();
        // Both starts share one data folder, so the second sees what the first one stored. The
        // first game is disposed before the second opens.
        var setup = Bare with { DataFolder = folder.Path };
        using (var game = Headless.Start(setup: setup))
        {
            // Half a minute without an answer must lead nowhere: the button can still be clicked,
            // and the times below count from the click.
            game.Run(30);
            game.Click(answer);
            Assert.InRange(game.Until(() => Scenes.Active == "LoadingScene"), 0.4f, 0.55f);
            Assert.InRange(game.Until(() => Scenes.Active == "MainScene"), 0.5f, 0.6f);
            Assert.Equal(Screen.SafeArea, StashboxKey.SafeArea);
            Assert.Equal((1, 0), (game.Log.Count("Analytics started"), game.Log.Count("without a key")));
        }

        using var again = Headless.Start(setup: setup);
        again.Step(5);
        Assert.Equal(askedAgain, again.CanClick("Allow"));
    }

    [Fact]
    public void ThePetIsPreparedOnceAndFromTheFirstScreenOn()
    {
        int prepared = 0;
        using var game = Headless.Start(
            setup: new() { Scenes = [new("MainScene", _ => { }) { Preparations = () => [() => prepared++] }] }
        );
        // The preparation has already run when Start returns; reaching the pet must not run it a
        // second time.
        Assert.Equal(1, prepared);
        game.ReachPet();
        Assert.Equal(1, prepared);
    }

    [Fact]
    public void AnUnknownPackageStartsAnalyticsWithoutAKey()
    {
        // The package is "a.b" but the only key belongs to "a.c", so the lookup finds nothing.
        // Analytics still starts, once and without a key.
        var settings = new Settings(JsonNode.Parse("""{ "packageId": "a.b", "analytics": { "a.c": "KEY" } }"""));
        using var game = Headless.Start(
            setup: Bare with
            {
                ChangeGame = each => each with { Settings = settings },
                ExpectedErrors = ["No Equal Id"],
            }
        );
        game.ReachPet();
        Assert.Equal((1, 1), (game.Log.Count("No Equal Id"), game.Log.Count("without a key")));
    }

    [Fact]
    public void TheWayBackTurnsUprightAndReturnsToTheSceneLeftLastAfterItsAd()
    {
        using var game = Headless.Start(setup: Bare);
        game.ReachPet();
        // Without an ad ready there would be nothing to close, and the wait for it could not be
        // tested.
        game.Until(() => MobileAdsManager.Instance!.IsInterstitialReady);
        (StashboxKey.BeforeScene, Screen.Orientation) = ("Other", Orientation.Landscape);

        Scenes.Load("LoadingSceneBack");
        // Ten seconds pass and the scene stays, since the open ad holds up the load. After Close
        // the scene named in BeforeScene follows within 0.2 s.
        game.Run(10);
        Assert.Equal(("LoadingSceneBack", Orientation.Portrait), (Scenes.Active, Screen.Orientation));
        game.Click("Close");
        game.UntilScene("Other", seconds: 0.2f);
    }

    /// <summary>
    /// With ads allowed, the ad is still open after two seconds and the loader has not left the
    /// fixture. With an empty target it stays there too, and no ad is shown.
    /// </summary>
    [Theory]
    [InlineData("Other", false, "Other")]
    [InlineData("Other", true, Headless.Fixture)]
    [InlineData("", false, Headless.Fixture)]
    public void ALoaderKeepsToWhatItsDesignerSet(string target, bool canShowAds, string reached)
    {
        using var game = StartLoader(loader => (loader._sceneToLoad, loader.CanShowAds) = (target, canShowAds));
        var ads = PretendAds.InstallLoaded(game);
        game.Run(2);
        Assert.Equal((reached, canShowAds), (Scenes.Active, ads.Interstitials[0].IsShown));
    }

    [Fact]
    public void TheCaptionGoesRound()
    {
        using var game = StartLoader(loader => loader._sceneToLoad = "");
        var label = game.Find("Canvas").Label("Caption", Spot.Fill(), "", 20, Colour.White);
        label.Owner.Add(new loadingText { loading = label, TextArray = ["a", "b", "c"] });

        string seen = "";
        for (int frame = 0; frame < 36; frame++)
        {
            game.Step();
            // Text is added only when it differs from the last one seen. The label starts empty,
            // and each string ends with the empty string, so the start adds nothing.
            if (!seen.EndsWith(label.Text))
                seen += label.Text;
        }
        // The last two letters show the wrap: after "c", the end of the array, comes "a" again.
        Assert.Equal("abcab", seen);
    }

    /// <summary>
    /// Left alone, the logo screen lasts one second; a button already held moves it on at once.
    /// </summary>
    [Theory]
    [InlineData(null, 1f)]
    [InlineData(Key.MouseLeft, 0f)]
    public void TheLogoScreenMovesOnAfterASecondOrATap(Key? held, float seconds)
    {
        using var game = Headless.Start("LogoScene", setup: Bare);
        if (held is { } key)
            game.Hold(key);
        Assert.Equal(seconds, game.Until(() => Scenes.Active == "LoadingScene"), tolerance: 0.05f);
        Assert.True(game.Window.IsKeptAwake);
    }

    [Fact]
    public void EscapeQuitsFromTheLogoScreen()
    {
        using var game = Headless.Start("LogoScene", setup: Bare);
        game.Hold(Key.Escape);
        Assert.True(game.Window.IsClosed);
    }
}
