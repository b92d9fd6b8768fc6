/*
 * Takes one sheep through resting, walking, being bumped and being out of view, in a scene
 * inherited from the base class. The tests get their sheep from AddSheep and read its state from
 * outside. Game.Until runs the game until a condition holds and gives back the seconds that took,
 * so one call both waits and measures.
 */
using Chatterpaws.Content;
using static Chatterpaws.App.AnimalsAI;

namespace Chatterpaws.App.Tests;

public sealed class WandererTests : Paddock
{
    static readonly Vector3 Home = new(0, 0, 6);

    [Fact]
    public void AnAnimalWalksAndStrollsAroundItsHomeAndRestsInBetween()
    {
        var sheep = AddSheep();
        HashSet<string> gaits = [];
        for (int walk = 0; walk < 8; walk++)
        {
            Assert.Equal(sheep.MaxIdleTime, Game.Until(() => sheep.CurrentState == AIState.Move), 0.05f);
            // The condition runs as the game advances, so it also samples the clip names on the
            // way; it ends the wait only at the next rest.
            Game.Until(() =>
            {
                gaits.Add(sheep.Owner.Require<Animator>().Current.Name);
                return sheep.CurrentState == AIState.Idle;
            });
            Assert.True(new Bounds(Home, new(6, 0.2f, 6)).Contains(sheep.Owner.Position));
        }
        Assert.Equal(["Idle", "Trot", "Walk"], gaits.Order());
    }

    [Fact]
    public void AnAnimalWithNoLandToGoToStaysWhereItIs()
    {
        Game.Find("Ground").Tag = "Untagged";
        var sheep = AddSheep();

        Game.Run(30);
        Assert.Equal(Home, sheep.Owner.Position);
    }

    [Fact]
    public void ABumpFromTheAnimalNowShownMakesItFlinchToTheEndButOnlyOnAWalk()
    {
        var sheep = AddSheep();
        // With so long a rest the sheep won't set off by itself, so a change of state has to come
        // from the bump.
        sheep.MaxIdleTime = 100;
        Walker.Require<PlayerMoveController>().Enabled = false;
        Walker.Require<CharacterController>().Move(Home);
        Game.Run(0.1f);
        // The walker was pushed there by its controller with walking disabled, which must not
        // count as a bump.
        Assert.Equal(AIState.Idle, sheep.CurrentState);

        ChangeAnimal();
        WalkUntil(() => sheep.CurrentState == AIState.Hit);
        Assert.InRange(Game.Until(() => sheep.CurrentState == AIState.Idle), 1, 1.5f);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5.5f, false)]
    public void AnAnimalOutOfViewRestsAndThenGoesAndIsLivelyWhenSeenAgain(float secondsUnseen, bool staysActive)
    {
        var sheep = AddSheep();
        var camera = Camera.Main!.Owner;
        Game.Until(() => sheep.CurrentState == AIState.Move);

        // Half a turn puts the sheep behind the camera, and the same turn again brings it back
        // into view.
        camera.Rotate(0, 180, 0);
        Game.Run(secondsUnseen);
        Assert.Equal((AIState.Invisible, staysActive), (sheep.CurrentState, sheep.Owner.IsActive));

        camera.Rotate(0, 180, 0);
        Game.Until(() => sheep.CurrentState == AIState.Move);
        Assert.True(sheep.Owner.IsActive);
    }

    AnimalsAI AddSheep()
    {
        Field.Child("Flock", flock => flock.Wanderer(Quadrupeds.Sheep, Home, range: 6));
        return Game.Find<AnimalsAI>();
    }
}
