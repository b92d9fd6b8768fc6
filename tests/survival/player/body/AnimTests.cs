/*
 * Checks which animation state the fox's Animator is in after movement, water, pauses, named
 * animations, strikes and death. The game sets flags and numbers such as Move, Swim and MoveZ, and
 * the Animator picks its state from them, so tests look at both. Changes are faded, which is why
 * Plays also accepts the state being faded into, while IsIn is used where the fade should be over.
 * The second class starts from a scene with items, for picking up and weapons.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class AnimTests : IDisposable
{
    readonly Headless game = SurvivalScene.Start(scene =>
    {
        // The water reaches from x -9 to -3, so the fox meets it after three units. Its top is at
        // 0.02, barely above the ground.
        var pond = scene.Child("Pond").At(new(-6, 0, 0));
        pond.Layer = Layers.Water;
        pond.Box(new(6, 0.3f, 6), new(0, -0.13f, 0));
    });

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static Animator Model => Fox.Owner.Get<Animator>()!;

    // Being faded into counts.
    static bool Plays(string state) => Model.IsIn(state) || Model.Next?.Name == state;

    [Fact]
    public void Walking_ahead_at_full_speed_strides_straight_and_stopping_stands_idle()
    {
        game.Hold(Key.D);
        game.Until(() => Model.Number("MoveZ") > 0.98f, seconds: 1);
        // No sideways part: the fox has turned to face where it walks.
        Assert.Equal(0, Model.Number("MoveX"), 0.02f);
        Assert.True(Model.IsIn("Move"));
        game.Release(Key.D);

        game.Until(() => Model.IsIn("Idle"), seconds: 1);
        Assert.False(Model.IsOn("Move"));
    }

    [Fact]
    public void The_water_sets_the_swim_flag_and_the_swim_wins_over_the_stride()
    {
        game.Hold(Key.A);
        game.Until(() => Model.IsOn("Swim"), seconds: 3);
        // Both conditions must hold in the same frame. With the Move flag on and Swim playing, the
        // swim has won.
        game.Until(() => Model.IsIn("Swim") && Model.IsOn("Move"), seconds: 1);
        game.Release(Key.A);
    }

    [Fact]
    public void A_paused_game_freezes_the_fox_and_a_script_pause_stands_it_idle()
    {
        game.Hold(Key.D);
        game.Until(() => Model.IsIn("Move"), seconds: 1);
        TheGame.Get().Pause();
        game.Step();
        // A full pause switches the Animator off and leaves its state as it was. A script pause,
        // tried below, lets it run on into Idle even though the key is still down.
        Assert.False(Model.Enabled);
        Assert.True(Model.IsIn("Move"));
        TheGame.Get().Unpause();
        game.Step();
        Assert.True(Model.Enabled);

        TheGame.Get().PauseScripts();
        game.Until(() => Model.IsIn("Idle"), seconds: 1);
        TheGame.Get().UnpauseScripts();
        game.Release(Key.D);
    }

    [Theory]
    [InlineData("Dig", "Dig")]
    [InlineData("", "Idle")]
    public void A_named_animation_plays_and_an_empty_name_plays_nothing(string anim, string state)
    {
        // Lets the fox settle first, so that Idle is a known starting point.
        game.Run(0.2f);
        Fox.TriggerAnim(anim, Fox.Owner.Position + Vector3.UnitX, 0.5f);
        game.Step(2);

        Assert.True(Plays(state));
        game.Until(() => Model.IsIn("Idle"), seconds: 1.5f);
    }

    [Fact]
    public void Striking_the_tree_swings_a_paw_and_running_out_of_health_sits_the_fox_down_for_good()
    {
        game.Tap(SurvivalScene.TreeAt + Vector3.UnitY);
        game.Until(() => Plays("Attack"), seconds: 4);
        Assert.Equal(1, Model.Number("AttackSpeed"));

        Fox.Attributes!.SetAttribute(AttributeType.Health, 0);
        game.Until(() => Plays("Death"), seconds: 0.5f);
        // Asks for another animation after death. The second that follows is longer than its 0.5,
        // so a fox that got up again would be noticed.
        Fox.TriggerAnim("Dig", Fox.Owner.Position, 0.5f);
        game.Run(1);
        Assert.True(Model.IsIn("Death"));
    }
}

public sealed class AnimWithItemsTests : IDisposable
{
    readonly Headless game = Satchel.Start();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static Animator Model => Fox.Owner.Get<Animator>()!;

    static bool Plays(string state) => Model.IsIn(state) || Model.Next?.Name == state;

    [Fact]
    public void Picking_up_a_hat_bends_down_for_it()
    {
        var hat = Item.Create(Satchel.Hat, new(0.6f, 0, 0.6f), 1);
        // One frame for the new hat to enter the game before it is tapped.
        game.Step();
        game.Tap(hat.Owner.Position + new Vector3(0, 0.3f, 0));

        game.Until(() => Plays("Take"), seconds: 2);
    }

    /// <summary>
    /// Hoe is not the usual strike, so seeing it proves that the name on the weapon was used.
    /// </summary>
    [Theory]
    [InlineData("Hoe", "Hoe")]
    [InlineData("", "Attack")]
    public void A_weapon_names_its_own_strike_and_without_a_name_the_usual_one_plays(string named, string state)
    {
        Fox.InventoryData!.AddItem("axe", 1, 3, "axe");
        // The axe went into an empty pocket and so lies in slot 0.
        Satchel.Inventory.EquipItem(0);
        // The weapon's mesh must exist before its animation name can be changed on the next line.
        game.Step();
        Satchel.Inventory.GetEquippedWeaponMesh()!.attack_melee_anim = named;

        game.Tap(SurvivalScene.TreeAt + Vector3.UnitY);
        game.Until(() => Plays(state), seconds: 4);
    }
}
