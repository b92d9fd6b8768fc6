/*
 * Drives the fox by taps and move orders in a freshly started valley game and checks the route as
 * well as the arrival. The test framework builds the class anew for each test case, so no walk
 * starts from where another ended. One test measures clearance during the walk, one inspects the
 * planned path before walking it, and the last hands its game to a shared floor check.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The fox's walks about the camp, which go round what stands in their way.</summary>
public sealed class ValleyWalkTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("walks"));

    public ValleyWalkTests() => game.Run(1.5f);

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void The_chest_behind_the_fire_is_tapped_from_the_start_and_the_fox_goes_round_the_fire_to_open_it()
    {
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest");
        var fire = Stage.Find("Campfire")!.Require<Collider>();
        float nearest = float.PositiveInfinity;

        game.Tap(chest.Owner.Position + new Vector3(0, 0.6f, 0));
        // The polled condition also takes the measurement: each evaluation keeps the smallest gap
        // to the fire's collider, so the closest approach is known once the chest opens.
        game.Until(
            () =>
            {
                nearest = MathF.Min(
                    nearest,
                    Vector3.Distance(fire.ClosestPoint(Fox.Owner.Position), Fox.Owner.Position)
                );
                return StoragePanel.Get(0)!.IsVisible();
            },
            seconds: 8,
            what: "the chest opens"
        );
        Assert.True(nearest > 0.3f, $"the fox came within {nearest} of the fire");
    }

    [Theory]
    [InlineData("across the camp", 2.6f, -1.4f, 2)]
    [InlineData("round the fire and the seat beyond it to the far side", 0.6f, 3.4f, 5)]
    public void A_walk_to_a_point_on_the_floor_gets_there_and_bends_only_round_what_is_in_the_way(
        string _,
        float x,
        float z,
        int mostCorners
    )
    {
        var goal = Valley.OnGround(x, z);
        var from = Fox.Owner.Position;
        // Both bounds are inclusive, so a limit of 2 accepts only a single straight leg, while 5
        // leaves room for three bends between the ends.
        Assert.InRange(Navigation.FindPath(from, goal, 1).Corners.Length, 2, mostCorners);

        Fox.MoveTo(goal);
        game.Until(() => !Fox.IsAutoMove(), seconds: 6, what: "the walk ends");
        // The end of auto-move alone does not prove arrival, so the level distance to the goal is
        // checked too.
        Assert.True((Fox.Owner.Position - goal).Flat.Length() < 0.35f, $"the fox stopped at {Fox.Owner.Position}");
    }

    [Fact]
    public void A_walk_goes_round_a_young_tree_until_it_is_felled_and_past_its_stump_after_and_round_a_chest_put_down()
    {
        FloorChecks.FellingAndBuildingLayTheFloorAgain(game);
    }
}
