using Chatterpaws.Content;

namespace Chatterpaws.App.Tests;

public sealed class FriendsInTheSceneTests
{
    static string[] AnimalsOnShow =>
        [.. Stage.FindAll<AnimalFigure>().Where(each => each.Skin.Enabled).Select(each => each.Species.Name)];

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
        game.Press(Key.Escape);
        game.SwitchBy("Back");
        Assert.Equal(["Fox"], AnimalsOnShow);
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
