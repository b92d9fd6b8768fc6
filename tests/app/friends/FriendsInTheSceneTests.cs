/*
 * Runs the real pet scenes and checks the other animals in them: the friends' carousel, the
 * friends who join a walk and the store page each leads to. The tests wait until the pet is free
 * before they press anything, then work through buttons and keys as a player would, except the one
 * on standing places, which calls ShowFriends directly.
 */
using Chatterpaws.Content;

namespace Chatterpaws.App.Tests;

public sealed class FriendsInTheSceneTests
{
    static string[] AnimalsOnShow =>
        [.. Stage.FindAll<AnimalFigure>().Where(each => each.Skin.Enabled).Select(each => each.Species.Name)];

    /// <summary>
    /// Order counts as well as names: the first CompanionCount names of the enum must match the
    /// species one by one.
    /// </summary>
    [Fact]
    public void EveryAppInTheStoreHasItsSpecies() =>
        Assert.Equal(
            Enum.GetNames<PlayerAniController.PlayerType>().Take(StashboxKey.CompanionCount),
            Zoo.All.Select(species => species.Name)
        );

    [Fact]
    public void TheCarouselTakesThePetsPlaceAndGivesItBack()
    {
        using var game = Headless.Start("MainScene").UntilPetIsFree();
        game.SwitchBy("Friends");
        game.Click("Next");
        game.Step(2);
        Assert.Equal(["Lemur"], AnimalsOnShow);

        game.Click("Get my app");
        Assert.True(game.Shows("chatterpaws.lemur"));
        // Escape puts away the store page first, so that Back is then pressed on the carousel
        // itself.
        game.Press(Key.Escape);
        game.SwitchBy("Back");
        Assert.Equal(["Fox"], AnimalsOnShow);
    }

    [Fact]
    public void TheCarouselsButtonsClick()
    {
        using var game = Headless.Start("MainScene").UntilPetIsFree();
        game.SwitchBy("Friends");
        game.Click("Next");
        Assert.True(AudioManager.Instance!.AudioSet.IsPlaying);
    }

    [Fact]
    public void FriendsWhoJoinAWalkNeverStandInsideOneAnother()
    {
        using var game = Headless.Start("MainScene").UntilPetIsFree();
        var friends = game.Find<UINewFriends>();
        for (int visit = 1; visit <= 12; visit++)
        {
            friends.ShowFriends();
            Vector3[] places = [.. friends.AnimalList.Where(each => each.IsActive).Select(each => each.Position)];
            Assert.Distinct(places);
            // Friends are not hidden between visits, so they add up: at least two after the first
            // visit and at least four from the second on.
            Assert.True(places.Length >= Math.Min(2 * visit, 4));
        }
    }

    [Theory]
    [InlineData("MainScene")]
    [InlineData("MainScene2")]
    public void AFriendCanBeMetOnAWalk(string scene)
    {
        using var game = Headless.Start(scene).UntilPetIsFree();
        game.SwitchBy("Walk");
        game.WalkToAFriend();
        Assert.True(game.Shows("I'm Frog"));
        game.Click("Get my app");
        Assert.True(game.Shows("chatterpaws.frog"));
    }
}
