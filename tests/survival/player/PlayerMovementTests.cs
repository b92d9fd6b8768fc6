/*
 * Checks how the fox moves under keys, drags and MoveTo, both in a straight line and along a
 * navigation surface. IsAutoMove tells whether a MoveTo is still being followed and IsMoving
 * whether the body is still in motion, so the first can end before the second. Start places a wall
 * behind the fox as a collider only. Tests that want a way round it must also build a surface
 * holding a matching box and turn on use_navmesh.
 */
namespace Thornvale.Tests;

public sealed class PlayerMovementTests : IDisposable
{
    // Behind the fox, away from the tree and the rock.
    static readonly Vector3 WallAt = new(0, 1, -3);

    /// <summary>
    /// The box spans x from -2 to 2 and z from -3.2 to -2.8, and stands on the ground with its top
    /// at 2.
    /// </summary>
    readonly Headless game = SurvivalScene.Start(scene => scene.Child("Wall").At(WallAt).Box(new(4, 2, 0.4f)));

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    [Fact]
    public void The_keys_walk_the_fox_away_from_the_camera_and_turn_it_that_way()
    {
        game.Hold(Key.D);
        game.Run(1);
        game.Release(Key.D);

        Assert.InRange(Fox.Owner.Position.X, 3, 4.2f);
        Assert.Equal(0, Fox.Owner.Position.Y, 0.05f);
        Assert.Equal(Vector3.Right, Fox.GetFacing(), new VectorClose(0.01f));
        // The saved position may trail the live one slightly, hence the wider tolerance.
        Assert.Equal(Fox.Owner.Position, (Vector3)Fox.Data.position, new VectorClose(0.1f));
        game.Until(() => !Fox.IsMoving(), seconds: 1);
    }

    [Fact]
    public void A_walk_stands_still_for_its_first_step_and_slows_into_its_goal()
    {
        Fox.MoveTo(new(-4, 0, 0));
        // Counts in physics steps, because a rendered frame need not contain one. The first step
        // must give exactly no movement and the second must head for the goal.
        StepPhysics();
        Assert.Equal(0, Fox.GetMove().Flat.Length());
        StepPhysics();
        Assert.True(Fox.GetMove().X < 0);

        // The time for four units, including the slow start and the braking.
        float seconds = game.Until(() => !Fox.IsAutoMove(), seconds: 3);
        Assert.InRange(seconds, 0.9f, 1.6f);
        game.Until(() => !Fox.IsMoving(), seconds: 1);
        Assert.InRange(Fox.Owner.Position.X, -4.3f, -3.7f);
    }

    /// <summary>
    /// With goals at 0.29 and 0.31 the arrival distance is pinned close to 0.3, measured after a
    /// single frame.
    /// </summary>
    [Theory]
    [InlineData(0.29f, false)]
    [InlineData(0.31f, true)]
    public void A_goal_nearer_than_twice_the_moving_threshold_is_reached_at_once(float away, bool stillWalking)
    {
        Fox.MoveTo(new(away, 0, 0));
        game.Step();

        Assert.Equal(stillWalking, Fox.IsAutoMove());
    }

    [Fact]
    public void A_walk_into_a_wall_gives_up_after_a_second_of_no_progress()
    {
        // The goal is at z -6, straight behind the wall. Without a surface the fox walks directly
        // at it and gets stuck.
        Fox.MoveTo(WallAt + new Vector3(0, -1, -3));
        float seconds = game.Until(() => !Fox.IsAutoMove(), seconds: 4);

        // The lower bound is the second without progress. The rest is the walk up to the wall.
        Assert.InRange(seconds, 1, 2.5f);
        Assert.True(Fox.IsFronted());
        Assert.True(Fox.Owner.Position.Z > WallAt.Z);
    }

    [Fact]
    public void With_a_walkable_surface_the_fox_walks_round_the_wall()
    {
        // The floor slab is centred half a unit down, so its top is at height 0. The second box
        // repeats the wall's collider and has to change along with it, or the path would lead
        // through the wall.
        new SceneObject("Surface")
            .Add(new NavigationSurface())
            .Build([
                NavigationSource.Box(new(0, -0.5f, 0), new(30, 1, 30)),
                NavigationSource.Box(WallAt, new(4, 2, 0.4f)),
            ]);
        Fox.use_navmesh = true;
        var goal = WallAt + new Vector3(0, -1, -2);

        Fox.MoveTo(goal);
        game.Until(() => !Fox.IsAutoMove(), seconds: 6);

        Assert.True(Vector3.Distance(goal, Fox.Owner.Position) < 0.6f, $"{Fox.Owner.Position}");
    }

    [Fact]
    public void A_goal_just_behind_the_wall_and_off_the_walkable_surface_is_walked_up_to_after_the_last_corner()
    {
        // A radius of 1 keeps the surface a unit away from the wall, so behind it the surface
        // begins near z -4.2. The goal at z -3.5 is about 0.7 short of that.
        new SceneObject("Surface")
            .Add(new NavigationSurface { Settings = new() { Radius = 1 } })
            .Build([
                NavigationSource.Box(new(0, -0.5f, 0), new(30, 1, 30)),
                NavigationSource.Box(WallAt, new(4, 2, 0.4f)),
            ]);
        Fox.use_navmesh = true;
        var goal = WallAt + new Vector3(0, -1, -0.5f);
        // Makes sure the setup is right: the path alone must end too far from the goal, or the
        // final check would pass without the extra stretch.
        Assert.True(Vector3.Distance(Navigation.FindPath(Fox.Owner.Position, goal).Corners[^1], goal) > 0.3f);

        Fox.MoveTo(goal);
        game.Until(() => !Fox.IsAutoMove(), seconds: 6);

        Assert.True(Vector3.Distance(goal, Fox.Owner.Position) < 0.3f, $"{Fox.Owner.Position}");
    }

    [Theory]
    [InlineData("a key")]
    [InlineData("a drag")]
    public void Steering_by_hand_ends_a_walk(string how)
    {
        Fox.MoveTo(new(-6, 0, -6));
        game.Run(0.2f);
        // A screen position in pixels. The drag runs 100 pixels from here and is not released, so
        // the steering is still in force during the check.
        var middle = new Vector2(270, 450);
        if (how == "a key")
            game.Hold(Key.W);
        else
            game.Drag(middle, middle + new Vector2(0, 100), release: false);

        game.Until(() => !Fox.IsAutoMove(), seconds: 0.5f);
        Assert.Null(Fox.GetAutoSelectTarget());
        game.Release(how == "a key" ? Key.W : Key.MouseLeft);
    }

    [Fact]
    public void Without_movement_the_fox_neither_walks_nor_falls()
    {
        Fox.Owner.Position = new(0, 2, 0);
        Fox.DisableMovement();
        game.Hold(Key.W);
        game.Run(0.5f);
        // Compared exactly, since with movement off not even gravity may shift the fox from its
        // height of 2.
        Assert.Equal(new Vector3(0, 2, 0), Fox.Owner.Position);

        game.Release(Key.W);
        Fox.EnableMovement();
        game.Until(() => Fox.IsGrounded(), seconds: 1);
        Assert.Equal(0, Fox.Owner.Position.Y, 0.05f);
    }

    [Fact]
    public void The_first_player_is_the_one_with_the_lowest_id()
    {
        var second = Chatterpaws.Content.PlayerTemplates.Fox.Spawn(new(2, 0, 0)).Require<PlayerCharacter>();
        second.player_id = 1;

        Assert.Same(Fox, PlayerCharacter.GetFirst());
        Assert.Same(second, PlayerCharacter.Get(1));
        // The second player is 1 away from the point asked about and the first is 3 away. A range
        // of 2 finds the nearer one, while a range of exactly 1 finds nobody, so the limit itself
        // is outside.
        Assert.Same(second, PlayerCharacter.GetNearest(new(3, 0, 0), 2));
        Assert.Null(PlayerCharacter.GetNearest(new(3, 0, 0), 1));
    }

    [Fact]
    public void A_player_without_an_id_still_walks_and_says_once_what_is_wrong()
    {
        const string Complaint = "Player ID should be 0 or more";
        // Announced before the stray exists, since the complaint is expected here.
        game.Log.Expected.Add(Complaint);
        var stray = Chatterpaws.Content.PlayerTemplates.Fox.Spawn(new(-2, 0, 0)).Require<PlayerCharacter>();
        stray.player_id = -1;

        stray.MoveTo(new(-4, 0, 0));
        game.Until(() => !stray.IsAutoMove(), seconds: 2);

        // The walk takes many frames, so a count of 1 shows that the message is not repeated in
        // each of them.
        Assert.Equal(1, game.Log.Count(Complaint));
        Assert.True(stray.Owner.Position.X < -3.5f);
    }

    void StepPhysics()
    {
        float before = Clock.PhysicsTime;
        // Runs frames until the physics clock has moved. This relies on a physics step coming at
        // least every 0.1 seconds.
        game.Until(() => Clock.PhysicsTime > before, seconds: 0.1f);
    }
}
