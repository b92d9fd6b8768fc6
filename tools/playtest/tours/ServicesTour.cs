/*
 * Tries what surrounds the pet: saving and sharing a photo, the friends' carousel, a friend met on
 * a walk, and three kinds of ad. Noon is set and the pet left to come free before the first still.
 * Each section returns to where the next one's first button can be clicked.
 */
using Chatterpaws.Services;

namespace Chatterpaws.Playtest;

/// <summary>The photo, the carousel, a friend met on a walk, and each kind of ad.</summary>
sealed class ServicesTour : Tour
{
    static MobileAdsManager Ads => MobileAdsManager.Instance!;

    protected override void Play()
    {
        Game.ReachPet();
        Game.Choose("Time", "Noon");
        Game.UntilPetIsFree();
        Game.Until(() => Stage.Find("Bottom Banner") != null);
        Stop("banner");
        TakeAPhoto();
        TurnTheCarousel();
        MeetAFriend();
        WatchAds();
    }

    void TakeAPhoto()
    {
        // Captured before the Photo button is pressed, since this is what the saved file is held
        // against.
        var scene = Drawing.CaptureScreen();
        Press("Photo", "photo");
        Press("Share", "share");
        Game.Press(Key.Escape);
        Game.Click("Save");

        // The middle of the screen is clear of buttons, so there the photo must match it.
        var saved = Picture.Decode(File.ReadAllBytes(Directory.GetFiles(Game.DataFolder, "*_540x900.png").Single()));
        // Compares rows 200 to 799 of the middle column and averages the colour distances, so
        // small local changes pass: 30 rows off by 0.5 average 0.025, under the limit of 0.05.
        // Rows are matched by number, so both pictures need the same height. Single above also
        // fails the tour unless exactly one photo was saved.
        float difference = Enumerable
            .Range(200, 600)
            .Average(y => Vector3.Distance(saved.At(saved.Width / 2, y).Rgb, scene.At(scene.Width / 2, y).Rgb));
        if (difference > 0.05f)
            throw new PlayException($"The saved photo differs from the scene by {difference}.");
    }

    void TurnTheCarousel()
    {
        Game.SwitchBy("Friends");
        Stop("carousel");
        Game.Click("Previous");
        Strip("carousel-wave", 8, 4.4f);
        for (int i = 0; i < 18; i++)
            Game.Click("Previous");
        Game.Run(0.6f);
        Stop("carousel-turned");
        Press("More apps", "other-apps");
        Press("3", "store-link");
        Game.Press(Key.Escape);
        Game.Click("Close");
        Game.SwitchBy("Back");
    }

    void MeetAFriend()
    {
        Game.SwitchBy("Walk");
        Stop("friends-ahead");
        Game.WalkToAFriend();
        Game.Run(0.4f);
        Stop("new-friend");
        Press("Bye!", "friend-met");
        Game.SwitchBy("Back");
    }

    // The screens that offer these lie deep in the games, which have tours of their own.
    void WatchAds()
    {
        // The three kinds are awaited together, because the later ones are shown without another
        // check.
        Game.Until(() => Ads is { IsInterstitialReady: true, IsRewardedAdReady: true, IsVideoReady: true });
        Ads.ShowInterstitial();
        Game.Run(0.4f);
        Stop("interstitial");
        Game.Click("Close");

        Ads.ShowRewardedAd();
        // The strip spans the length of the film, so the reward is looked for only once the film
        // has had time to end.
        Strip("rewarded", 6, AdShowing.FilmSeconds);
        Game.Until(() => Ads.IsRewardFinished);

        Screen.Orientation = Orientation.Landscape;
        Ads.ShowVideoAd();
        Game.Run(1.5f);
        Stop("video");
        Game.Click("Skip");
    }

    void Press(string button, string stop)
    {
        Game.Click(button);
        Game.Run(0.5f);
        Stop(stop);
    }
}
