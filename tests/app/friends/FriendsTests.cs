/*
 * Checks the friends' logic on a bare scene of 25 empty objects and a panel, without the real
 * animals. Start builds that scene and fills the fields the tests read, so it must be called
 * before they are used. The product name decides which index is the app's own animal, and that one
 * is passed over when friends are chosen.
 */
namespace Chatterpaws.App.Tests;

public sealed class FriendsTests
{
    SceneObject[] animals = [];
    SceneObject panel = null!;

    /// <summary>
    /// Indices of the active objects in ascending order, whatever order they were switched on in.
    /// </summary>
    int[] Shown => [.. Enumerable.Range(0, animals.Length).Where(i => animals[i].IsActive)];

    Headless Start(string product = "Chatterpaws") =>
        Headless.Start(
            scene =>
            {
                animals =
                [
                    .. Enumerable.Range(0, 25).Select(i => scene.Child($"Friend_{i}", each => each.SetActive(false))),
                ];
                panel = scene.Child("Panel", each => each.SetActive(false));
                scene.Child("Friends").Add(new UINewFriends { AnimalList = animals, MorePanel = panel });
            },
            setup: new() { ChangeGame = game => game with { ProductName = product } }
        );

    [Fact]
    public void TheCarouselGoesRoundPastTheOwnAnimalAndGivesTheCameraBack()
    {
        using var game = Start();
        var camera = new SceneObject("Camera").Add(new VirtualCamera { FollowOffset = Vector3.One });
        var carousel = panel.Add(new UIMore { AnimalList = animals, CameraSet = camera });
        panel.SetActive(true);
        Assert.Equal([1], Shown);
        // Back from 1 comes 0, the own animal of plain "Chatterpaws", so the step goes on round
        // the end to 24. Next makes the same jump the other way and lands on 1, the frog.
        carousel.Previous();
        Assert.Equal([24], Shown);
        Assert.Equal((animals[24], new Vector3(0, 2, 4.5f)), (camera.LookAt, camera.FollowOffset));

        carousel.Next();
        carousel.OpenUrl();
        Assert.True(game.Shows("market://details?id=com.example.chatterpaws.frog"));
        // Closing the panel is what hides the animal and restores the offset the camera had before
        // the carousel took it.
        panel.SetActive(false);
        Assert.Empty(Shown);
        Assert.Equal(Vector3.One, camera.FollowOffset);
    }

    /// <summary>
    /// The search starts after the stored index, wraps at 25 and skips the own animal. From 23,
    /// plain "Chatterpaws" gets 24, skips 0 and gets 1; the Owl, index 3, goes from 1 to 2 and 4.
    /// Stored numbers outside the list, -7 or int.MaxValue, lead to 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("Chatterpaws", 0, 1, 2)]
    [InlineData("Chatterpaws", 23, 24, 1)]
    [InlineData("Chatterpaws Squirrel", 23, 0, 1)]
    [InlineData("Chatterpaws Owl", 1, 2, 4)]
    [InlineData("Chatterpaws", -7, 1, 2)]
    [InlineData("Chatterpaws Owl", int.MaxValue, 1, 2)]
    public void EachWalkBringsTheNextTwoFriends(string product, int stored, int first, int second)
    {
        using var game = Start(product);
        Store.SetInt("NewFriend", stored);
        game.Find<UINewFriends>().ShowFriends();
        // The pair is sorted because 24 and 1 are brought in that order but read back as 1 and 24.
        Assert.Equal(new[] { first, second }.Order(), Shown);
        // The second friend is stored, so the next walk carries on after it.
        Assert.Equal(second, Store.GetInt("NewFriend"));

        game.Find<UINewFriends>().HideFriends();
        Assert.Empty(Shown);
    }

    [Fact]
    public void AFriendIsIntroducedOnceInTenSecondsWhateverALongerRunLeftBehind()
    {
        using var game = Start();
        var friends = game.Find<UINewFriends>();
        // A meeting time far ahead of this run's clock, as a longer run would have saved; it must
        // not block the first introduction.
        Store.SetFloat("MeetTimeFriend_3", 3600);
        // The refused try at 9.9 s does not restart the wait: 0.2 s later, 10.1 s after the last
        // opening, the panel opens again.
        foreach (var (wait, opens) in new[] { (11f, true), (9.9f, false), (0.2f, true) })
        {
            game.Run(wait);
            friends.ShowMorePanel("Friend_3");
            Assert.Equal(opens, panel.IsActive);
            friends.CloseMorePanel();
        }
    }

    [Theory]
    [InlineData("Friend_24", true)]
    [InlineData("Friend_25", false)]
    [InlineData("Friend_-1", false)]
    [InlineData("My_Friend_2", false)]
    [InlineData("Friend", false)]
    public void OnlyAWellNamedFriendHasAStorePage(string name, bool opens)
    {
        using var game = Start();
        // Longer than the ten seconds between introductions, so that only the name decides whether
        // the panel opens.
        game.Run(11);
        game.Find<UINewFriends>().ShowMorePanel(name);
        game.Find<UINewFriends>().DownLoad();
        Assert.Equal((opens, opens), (Sheet.Top != null, game.Shows("chatterpaws.squirrel")));
    }

    [Theory]
    [InlineData("8", true)]
    [InlineData("9", false)]
    [InlineData("0", false)]
    [InlineData("X", false)]
    public void OnlyTheEightNumberedButtonsOpenAnApp(string name, bool opens)
    {
        using var game = Start();
        panel.Add(new MorePanelController { MorePanel = panel }).clickPanelContent(name);
        Assert.Equal((opens, opens), (Sheet.Top != null, game.Shows("id=com.example.chatterpaws.bedtime")));
    }
}
