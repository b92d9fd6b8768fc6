/*
 * Tries out the land of the two full scenes: whether the animals living there can move, and
 * whether a walker or rider can roam for minutes without leaving the land or sticking fast. Both
 * tests look only at positions over a long stretch of game time.
 */
using Chatterpaws.Content;

namespace Chatterpaws.App.Tests;

public sealed class WalkInTheSettingsTests
{
    [Theory]
    [InlineData("MainScene")]
    [InlineData("MainScene2")]
    public void EveryWandererFindsLandToWalkOn(string scene)
    {
        using var game = Headless.Start(scene, setup: TalkingPet.WithMicrophone);
        var homebodies = Stage.FindAll<AnimalsAI>();
        Assert.True(homebodies.DistinctBy(animal => animal.Owner.Name).Count() >= 4);
        foreach (var lookout in Stage.FindAll<VisibleControl>())
            lookout.Remove();

        game.Until(
            () =>
            {
                // An animal is struck off once it has been more than 1 unit from its starting
                // point, even if it comes back later. The wait ends when none is left.
                homebodies.RemoveAll(animal => animal.Owner.LocalPosition.Flat.Length() > 1);
                return homebodies.Count == 0;
            },
            seconds: 60
        );
    }

    [Theory]
    [InlineData("MainScene", false)]
    [InlineData("MainScene2", false)]
    [InlineData("MainScene", true)]
    public void RoamingAtRandomNeverLeavesTheLandOrGetsStuck(string scene, bool onThePony)
    {
        var land = (scene == "MainScene" ? Setting.Meadow : Setting.Cove).Land;
        using var game = Headless.Start(scene, setup: TalkingPet.WithMicrophone);
        Stage.Find<UINewFriends>()?.Remove();
        game.SwitchBy("Walk");
        // The fixed seed gives the same turns on each run, so a failure can be repeated.
        var (pet, rng) = (game.Walker, new Rng(4));
        if (onThePony)
        {
            game.WalkTo(game.Find("Circus Pony").Position, until: () => game.CanClick("Ride"));
            game.Click("Ride");
        }

        List<Vector3> places = [];
        game.Hold(Key.W);
        for (int leg = 0; leg < 40; leg++)
        {
            game.Press(Key.D, seconds: rng.Range(0.9f, 1.6f));
            if (!onThePony)
                game.Click("Jump");
            game.Run(6);
            places.Add(pet.Position);
            Assert.InRange(Vector2.Distance(pet.Position.XZ, land.Centre), 0, Landform.FenceRadius);
            // The height is measured from the land below, with room for a slight sinking in and
            // for a jump.
            Assert.InRange(pet.Position.Y - land.HeightAt(pet.Position.XZ), -0.3f, 5);
        }
        // Four legs in a row must spread over more than 2 units. One short leg against a fence is
        // allowed, but staying in one spot is not.
        Assert.All(places.Chunk(4), stretch => Assert.True(Bounds.Around(stretch).Size.Length() > 2));
    }
}
