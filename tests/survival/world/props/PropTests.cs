/*
 * Exercises props placed in a scene: exit gates, zones, traps, spawners, lures and objects that
 * can be hidden. Each test builds the scene it needs and keeps the game in a field, so that
 * Dispose ends it even when an assertion fails. Bodies are moved by tapping, by MoveTo or by
 * setting a position, and frames are then stepped so that triggers can notice them.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class PropTests : IDisposable
{
    static readonly Vector3 GateAt = new(-2, 0, 4);
    static readonly Vector3 GladeGateAt = new(6, 0, 6);

    Headless? game;

    public void Dispose() => game?.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    /// <summary>
    /// Gates are paired by number: go_to names the entry_index of the gate to arrive at in the
    /// other scene, and the player appears at that gate plus its own offset. Gate 2 here leads to
    /// gate 1 in the glade, and gate 1 leads back to 2. An offset of 2.5 clears the box, which
    /// reaches 1 unit sideways and 0.5 forward, so an arriving player does not stand in the
    /// trigger.
    /// </summary>
    static void Gate(SceneObject scene, Vector3 at, string to, int go_to, int index, Vector3 offset)
    {
        var gate = scene.Child("Gate " + index).At(at);
        gate.Box(new(2, 2, 1), new(0, 1, 0), trigger: true);
        gate.Add(
            new ExitZone
            {
                scene = to,
                go_to_index = go_to,
                entry_index = index,
                entry_offset = offset,
            }
        );
    }

    // A second clearing, with its own gate back.
    static void Glade(SceneObject scene)
    {
        var managers = scene.Child("Managers");
        managers.Add(new TheData());
        managers.Add(new TheGame());
        managers.Add(new TheAudio());
        managers.Add(new PlayerControlsMouse());
        scene
            .MainCamera(SurvivalScene.Eye, Vector3.Zero, fieldOfView: 45)
            .Owner.Add(new TheCamera { follow_offset = SurvivalScene.Eye });
        var floor = scene.Child("Floor");
        floor.Layer = Layers.Floor;
        // The box is one unit thick and centred half a unit down, which puts its top at y = 0,
        // where the fox and the gate stand.
        floor.Box(new(80, 1, 80), new(0, -0.5f, 0));
        PlayerTemplates.Fox.Spawn(Vector3.Zero, parent: scene);
        Gate(scene, GladeGateAt, Headless.Fixture, 2, 1, new(0, 0, -2.5f));
    }

    [Fact]
    public void Walking_through_a_gate_leads_to_the_glade_and_its_gate_leads_back()
    {
        game = SurvivalScene.Start(
            scene => Gate(scene, GateAt, Camp.Glade, 1, 2, new(2.5f, 0, 0)),
            new() { Scenes = [new(Camp.Glade, Glade)] }
        );
        game.Tap(GateAt);
        game.UntilScene(Camp.Glade, seconds: 8);
        game.Step(2);
        Assert.Equal((1, Camp.Glade), (PlayerData.Get().current_entry_index, PlayerData.Get().current_scene));
        // That is (6, 0, 6) + (0, 0, -2.5) = (6, 0, 3.5). The fox also faces the way the offset
        // points, out of the gate.
        Assert.Equal(GladeGateAt + new Vector3(0, 0, -2.5f), Fox.Owner.Position, new VectorClose(0.05f));
        Assert.True(Vector3.Dot(Fox.GetFacing(), Vector3.Back) > 0.99f);
        Assert.Equal(Fox.Owner.Position, PlayerData.Get().GetPlayerCharacter(0).position, new VectorClose(0.05f));

        // The tap lands beyond the gate, at z = 8, so that the walk from z = 3.5 crosses the whole
        // trigger between 5.5 and 6.5.
        game.Tap(GladeGateAt + new Vector3(0, 0, 2));
        game.UntilScene(Headless.Fixture, seconds: 8);
        game.Step(2);
        Assert.Equal(GateAt + new Vector3(2.5f, 0, 0), Fox.Owner.Position, new VectorClose(0.05f));
        Assert.True(Vector3.Dot(Fox.GetFacing(), Vector3.Right) > 0.99f);
    }

    [Fact]
    public void A_gate_lets_nobody_out_in_the_first_moment_of_a_scene()
    {
        game = SurvivalScene.Start(
            scene => Gate(scene, Vector3.Zero, Camp.Glade, 1, 2, Vector3.Zero),
            new() { Scenes = [new(Camp.Glade, Glade)] }
        );
        // No tap is given: whoever stands in the gate at the origin is left there for 1.5 seconds,
        // and neither the scene nor the transition flag may change.
        game.Run(1.5f);
        Assert.Equal(Headless.Fixture, Scenes.Active);
        Assert.False(TheGame.Get().scene_transition);
    }

    [Fact]
    public void A_zone_tells_of_players_coming_and_going_and_draws_points_inside_itself()
    {
        game = SurvivalScene.Start(scene =>
        {
            var yard = new Template(
                "Yard",
                made =>
                {
                    made.Box(new(4, 2, 4), new(0, 1, 0), trigger: true);
                    made.Add(new UniqueID { unique_id = "yard" });
                    made.Add(new Zone());
                }
            );
            yard.Spawn(new(0, 0, 6), parent: scene);
        });
        var zone = Zone.Get("yard")!;
        var seen = new List<string>();
        zone.onEnter += player => seen.Add("in " + player?.player_id);
        zone.onExit += player => seen.Add("out " + player?.player_id);

        Fox.Owner.Position = new(0, 0, 6);
        // The fox is set down in the yard without walking, so a few frames are needed before the
        // trigger reports it.
        game.Step(3);
        Fox.Owner.Position = Vector3.Zero;
        game.Step(3);
        Assert.Equal(["in 0", "out 0"], seen);

        for (int i = 0; i < 20; i++)
            Assert.True(zone.IsInside(zone.PickRandomPosition()));
        // The yard covers x from -2 to 2, y from 0 to 2 and z from 4 to 8. A height of 5 is
        // ignored by IsInsideXZ but fails IsInside, and x = 2 lies on the border, which counts as
        // outside.
        Assert.True(zone.IsInsideXZ(new(1.9f, 5, 7.9f)));
        Assert.False(zone.IsInside(new(1.9f, 5, 7.9f)) || zone.IsInsideXZ(new(2, 1, 6)));
    }

    static readonly GroupData Rabbits = new() { group_id = "rabbits" };

    /// <summary>
    /// With no groups passed the array is empty, which makes a creature that the trap's target
    /// group does not match.
    /// </summary>
    static Character Critter(Vector3 at, params GroupData[] groups) => new Template(
            "Critter",
            critter =>
            {
                critter.Capsule(0.3f, 0.6f, new(0, 0.32f, 0));
                critter.Add(new Body());
                critter.Add(new UniqueID());
                critter.Add(new Selectable { groups = groups });
                critter.Add(new Destructible { hp = 80 });
                critter.Add(new Character { move_speed = 2 });
            }
        ).Spawn(at).Require<Character>();

    [Fact]
    public void A_trap_springs_once_on_a_creature_of_its_group_after_it_has_settled()
    {
        game = SurvivalScene.Start();
        var snare = new Template(
            "Snare",
            trap =>
            {
                trap.Box(new(1, 0.4f, 1), new(0, 0.2f, 0), trigger: true);
                trap.Add(
                    new Trap
                    {
                        target_group = Rabbits,
                        active_model = trap.Child("Open"),
                        triggered_model = trap.Child("Shut"),
                    }
                );
            }
        ).Spawn(new(0, 0, 4)).Require<Trap>();
        // At speed 2 this rabbit passes x = 1 about two seconds after the trap is made, having
        // crossed its box from -0.5 to 0.5 on the way. It belongs to the right group, so only the
        // settling time spares it.
        var early = Critter(new(-3, 0, 4), Rabbits);
        early.MoveTo(new(3, 0, 4));
        game.Until(() => early.Owner.Position.X > 1, seconds: 4);
        Assert.Equal(80, early.GetDestructible()!.hp);

        // The extra second lets the trap settle. What follows, a creature of no group and then the
        // fox, must leave it open because of who they are and no longer because of the time.
        game.Run(1);
        var other = Critter(new(-3, 0, 4));
        var rabbit = Critter(new(-3, 0, 4.2f), Rabbits);
        other.MoveTo(new(3, 0, 4));
        game.Until(() => other.Owner.Position.X > 1, seconds: 4);
        Fox.Owner.Position = new(0, 0, 4);
        game.Step(3);
        Assert.True(snare.IsActive());
        Fox.Owner.Position = Vector3.Zero;

        rabbit.MoveTo(new(3, 0, 4.2f));
        game.Until(() => !snare.IsActive(), seconds: 4);
        // The snare takes 50 from the rabbit, 80 to 30. The rabbit's path at z = 4.2 is still
        // within the box, which ends at 4.5.
        Assert.Equal((30, 80), (rabbit.GetDestructible()!.hp, other.GetDestructible()!.hp));
        Assert.True(snare.Owner.Find("Shut")!.ActiveSelf && !snare.Owner.Find("Open")!.ActiveSelf);

        // The first rabbit crosses again while the trap is shut and is unharmed; only Activate
        // sets it anew, with its timer back at zero.
        early.MoveTo(new(-3, 0, 4));
        game.Until(() => early.Owner.Position.X < -1, seconds: 4);
        Assert.Equal(80, early.GetDestructible()!.hp);
        snare.Activate();
        Assert.True(snare.IsActive() && snare.trigger_timer == 0);
    }

    [Fact]
    public void A_spawner_makes_one_thing_an_interval_while_it_has_room_and_only_on_its_floor()
    {
        game = SurvivalScene.Start();
        var plot = new SceneObject("Plot").At(20, 0, 20);
        plot.Add(new UniqueID { unique_id = "plot" });
        var spawner = plot.Add(new Spawner { spawn_data = [Workshop.Berries], spawn_radius = 3 });
        var ledge = new SceneObject("Ledge").At(-20, 2, -20);
        // The ledge reaches from -35 to -5 both ways, with its top at y = 2.1. It covers the
        // ground around the barren spawner, which must then make nothing, even though its interval
        // passes too.
        ledge.Box(new(30, 0.2f, 30));
        var barren = new SceneObject("Barren").At(-20, 0, -20).Add(new Spawner { spawn_data = [Workshop.Berries] });
        game.Step();
        Workshop.HoursPerSecond(8);

        // At eight hours a second this is 8.4 game hours, just over one interval. The two seconds
        // after it are 16 more, and still only one berry lies there because the spawner is full.
        game.Run(1.05f);
        Assert.Equal(1, spawner.CountObjectsInRange());
        Assert.InRange(Vector3.Distance(Item.GetAllOf(Workshop.Berries)[0].Owner.Position, plot.Position), 0, 3.01f);
        game.Run(2);
        Assert.True(spawner.IsFull());
        Assert.Single(Item.GetAllOf(Workshop.Berries));
        Assert.InRange(spawner.spawn_timer, 0, 8);
        Assert.Equal(spawner.spawn_timer, PlayerData.Get().GetCustomFloat(spawner.GetTimerUID()));
        Assert.Equal(0, barren.CountObjectsInRange());
    }

    [Fact]
    public void The_nearest_lure_draws_only_within_its_own_range()
    {
        game = SurvivalScene.Start();
        Lure Bait(Vector3 at, float range)
        {
            var bait = new SceneObject("Bait").At(at);
            bait.Add(new Selectable());
            return bait.Add(new Lure { range = range });
        }
        var far = Bait(new(10, 0, 0), 20);
        var near = Bait(new(4, 0, 0), 5);
        var small = Bait(new(2, 0, 0), 1);

        // From the origin the small lure is 2 away with a range of 1 and drops out; the near one,
        // at 4 with a range of 5, beats the far one.
        Assert.Same(near, Lure.GetNearestInRange(Vector3.Zero));
        // Two units further back the near lure is 6 away, beyond its range of 5, while the far one
        // at 12 is still within 20.
        Assert.Same(far, Lure.GetNearestInRange(new(-2, 0, 0)));
        // GetNearest goes by the distance it is given, 3, and not by the lure's own range, so the
        // small one is found.
        Assert.Same(small, Lure.GetNearest(Vector3.Zero, 3));
        near.Kill();
        game.Step();
        Assert.Same(far, Lure.GetNearestInRange(Vector3.Zero));
    }

    [Fact]
    public void A_hidden_object_stays_hidden_after_a_save_whatever_it_starts_as()
    {
        using var folder = new TemporaryFolder();
        static void Bridge(SceneObject scene)
        {
            var bridge = new Template(
                "Bridge",
                made =>
                {
                    made.Add(new UniqueID { unique_id = "bridge" });
                    made.Add(new HideShowObject { visible_at_start = true });
                }
            );
            bridge.Spawn(new(3, 0, 3), parent: scene);
        }
        using (var first = SurvivalScene.Start(Bridge, new() { DataFolder = folder.Path }))
        {
            first.Step();
            first.Find("Bridge").Require<HideShowObject>().Hide();
            Assert.Null(Stage.Find("Bridge"));
            Assert.True(TheGame.Get().Save("test"));
        }
        // The bridge is built again with visible_at_start true, so only the loaded record can keep
        // it hidden.
        game = SurvivalScene.Start(
            Bridge,
            new() { DataFolder = folder.Path },
            () =>
            {
                PlayerData.Unload();
                PlayerData.AutoLoad("test");
            }
        );
        game.Step();
        Assert.Null(Stage.Find("Bridge"));
        Assert.True(PlayerData.Get().IsObjectHidden("bridge"));
    }
}
