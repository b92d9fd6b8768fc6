/*
 * Checks how breakable objects take damage, die, drop loot, heal and are saved, mainly on the
 * scene's one tree and on a chest some tests add. Tests either act through taps and attacks or
 * call the Destructible directly, then read the stage, the player's xp and the save. Damage is
 * saved under the object's id with "_hp" added, and a death as a removed object. To test a reload,
 * Restart replaces the running game with one whose save was prepared first, so references taken
 * before it are out of date.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class DestructibleTests : IDisposable
{
    static readonly Vector3 StoneAt = new(-2, 0, -2);

    Headless game = SurvivalScene.Start();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    /// <summary>
    /// Looked up by id on each use, and gone after a felling is loaded. Tests that kill the tree
    /// therefore mostly hold it in a local first.
    /// </summary>
    static Destructible Tree => Selectable.GetByUID("tree")!.GetDestructible()!;

    [Fact]
    public void A_tapped_tree_is_walked_to_struck_until_it_falls_and_leaves_its_logs()
    {
        var tree = Tree;
        int hits = 0;
        tree.onDamagedByPlayer += _ => hits++;

        game.Tap(SurvivalScene.TreeAt + Vector3.UnitY);
        game.Until(() => tree.hp < SurvivalScene.TreeHP, seconds: 4);
        // Within a paw's reach and the tree's own hit range of its bark.
        Assert.InRange(Vector3.Distance(Fox.Owner.Position, SurvivalScene.TreeAt), 1.5f, 2.7f);
        Assert.Equal(tree.hp, PlayerData.Get().GetCustomInt("tree_hp"));
        // The bar is searched for on each try, since it may not be on the stage yet, and it has to
        // be fully opaque soon after the first blow.
        game.Until(() => Stage.Find("HP Bar")?.Get<UiGroup>()?.Opacity == 1, seconds: 0.5f);

        game.Until(() => tree.IsDead(), seconds: 4);
        Assert.Equal(2, hits);
        Assert.Equal(2, SurvivalScene.ItemsOf(SurvivalScene.Log, SurvivalScene.TreeAt).Count);
        Assert.All(
            SurvivalScene.ItemsOf(SurvivalScene.Log, SurvivalScene.TreeAt),
            log => Assert.InRange(Vector3.Distance(log.Owner.Position, SurvivalScene.TreeAt), 0.5f, 1)
        );
        Assert.True(PlayerData.Get().IsObjectRemoved("tree"));
        // The removal record takes over from the saved damage, which would otherwise be left
        // behind.
        Assert.False(PlayerData.Get().HasCustomInt("tree_hp"));
        Assert.Equal(3, Fox.Data.xp);
        Assert.NotNull(game.Find("Wood Death"));
        // A dead object stays on the stage for a moment, so its state can be read above before it
        // goes.
        game.Until(() => !tree.Exists(), seconds: 0.1f);
        game.Until(() => Stage.Find("HP Bar") == null, seconds: 0.1f);
    }

    /// <summary>
    /// A neutral object is struck with bare hands. An ally is struck only if it asks for a tool and
    /// the player has it: neither lacking the tool nor asking for none is enough.
    /// </summary>
    [Theory]
    [InlineData(false, false, AttackGroup.Neutral, true)]
    [InlineData(false, false, AttackGroup.Ally, false)]
    [InlineData(false, false, AttackGroup.CantAttack, false)]
    [InlineData(true, false, AttackGroup.Ally, false)]
    [InlineData(true, true, AttackGroup.Ally, true)]
    public void Only_what_may_be_attacked_is_walked_up_to_and_struck(
        bool needsTool,
        bool holdsTool,
        AttackGroup group,
        bool struck
    )
    {
        var tree = Tree;
        (tree.attack_group, tree.required_item) = (group, needsTool ? SurvivalScene.Digging : null);
        if (holdsTool)
            Fox.EquipData!.EquipItem(EquipSlot.Hand, "spade", 10, "spade");

        Fox.Attack(tree);
        Assert.Equal(struck, Fox.GetAutoAttackTarget() == tree);
    }

    /// <summary>
    /// Armour is 5: a hit of 8 costs 8 - 5 = 3, a hit of 3 would come to -2 and costs 1 instead,
    /// and so does a negative hit.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(8, 3)]
    [InlineData(-4, 1)]
    public void Armour_takes_its_share_of_every_hit_but_never_the_last_point(int damage, int lost)
    {
        var tree = Tree;
        tree.armor = 5;
        tree.TakeDamage(damage);
        Assert.Equal(SurvivalScene.TreeHP - lost, tree.hp);
    }

    [Fact]
    public void Saved_damage_is_there_after_a_reload_and_the_bar_shows_it()
    {
        // The damage is in the save before the tree is made, so the tree has to read it when it
        // starts. A fill of 0.4 below is 4 of 10 points.
        Restart(() => PlayerData.Get().SetCustomInt("tree_hp", 4));
        game.Step(2);

        Assert.Equal(4, Tree.hp);
        Assert.Equal(0.4f, game.Find("HP Bar").Get<HPBar>()!.fill!.Fill, 0.001f);
        Assert.Equal(1, game.Find("HP Bar").Get<UiGroup>()!.Opacity);
    }

    [Fact]
    public void A_felled_tree_stays_felled_after_a_reload()
    {
        Restart(() => PlayerData.Get().RemoveObject("tree"));
        game.Step();

        Assert.Null(Selectable.GetByUID("tree"));
        Assert.Null(Stage.Find("Tree"));
    }

    /// <summary>
    /// The size of the setting does not change the pace: both 0.5 and 5 give back one point an
    /// hour.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(5)]
    public void Any_regeneration_regains_one_point_a_game_hour(float regen)
    {
        var tree = Tree;
        tree.hp_regen = regen;
        tree.TakeDamage(5);
        TheGame.Get().SetGameSpeedMultiplier(100); // a game hour in 1.5 s

        // Waiting for the first point puts the measurement at the start of an hour. The time to
        // the next one, times game hours per second, must then be close to 1.
        game.Until(() => tree.hp == 6, seconds: 2);
        Assert.InRange(
            TheGame.Get().GetGameTimeSpeedPerSec() * game.Until(() => tree.hp == 7, seconds: 2),
            0.97f,
            1.03f
        );
        // Regained points are not written to the save: the tree has 7 while the record still says
        // 5 from the hit.
        Assert.Equal(5, PlayerData.Get().GetCustomInt("tree_hp"));
    }

    [Fact]
    public void A_regeneration_switch_of_a_hundredth_regains_nothing()
    {
        var tree = Tree;
        tree.hp_regen = 0.01f;
        tree.TakeDamage(5);
        TheGame.Get().SetGameSpeedMultiplier(100);

        // More than one game hour at this speed, enough for a point to have come back if the
        // setting counted.
        game.Run(2);
        Assert.Equal(5, tree.hp);
    }

    [Fact]
    public void Dying_twice_drops_and_rewards_once_and_a_dead_object_hears_no_more()
    {
        var tree = Tree;
        int damaged = 0,
            deaths = 0;
        tree.onDamaged += () => damaged++;
        tree.onDeath += () => deaths++;

        // The delayed death comes due only after the hit of 50 has killed the tree, and must then
        // do nothing more.
        tree.KillIn(0.5f);
        tree.TakeDamage(50);
        tree.TakeDamage(5);
        tree.Heal(5);
        game.Run(0.6f);

        // The killing hit is heard, while the hit of 5 after death is not. Health ends at 0,
        // neither below it nor healed.
        Assert.Equal((1, 1), (damaged, deaths));
        Assert.Equal(2, SurvivalScene.ItemsOf(SurvivalScene.Log, SurvivalScene.TreeAt).Count);
        Assert.Equal(3, Fox.Data.xp);
        Assert.Equal(0, tree.hp);
    }

    [Fact]
    public void Dying_without_loot_gives_nothing_but_is_still_heard()
    {
        var tree = Tree;
        bool died = false,
            destroyed = false;
        tree.onDeath += () => died = true;
        tree.GetSelectable()!.onDestroy += () => destroyed = true;

        tree.KillNoLoot();
        game.Step();

        Assert.True(died && destroyed);
        Assert.Empty(Item.GetAll());
        Assert.Equal(0, Fox.Data.xp);
        Assert.Null(Stage.Find("Wood Death"));
        Assert.True(PlayerData.Get().IsObjectRemoved("tree"));
    }

    /// <summary>
    /// The two ends of the range, 1 and 0, have a sure outcome, so the test does not hang on
    /// chance.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_chance_of_loot_drops_as_often_as_it_says(float probability, int logs)
    {
        var tree = Tree;
        tree.loots =
        [
            new LootData
            {
                item = SurvivalScene.Log,
                quantity = 3,
                probability = probability,
            },
        ];
        tree.Kill();

        var dropped = SurvivalScene.ItemsOf(SurvivalScene.Log, SurvivalScene.TreeAt);
        // Counts items on the ground, not logs: the three logs of the loot lie there as one stack.
        Assert.Equal(logs, dropped.Count);
        Assert.All(dropped, log => Assert.Equal(3, log.quantity));
    }

    [Fact]
    public void A_broken_chest_lays_out_what_it_held_and_is_left_empty()
    {
        Restart(
            () =>
            {
                // Written to the save before the chest exists. The stacks differ in item and in
                // having an id, and while only the logs are looked for on the ground, all four
                // must leave the storage.
                var storage = InventoryData.Get(InventoryType.Storage, "chest")!;
                storage.AddItemAt("log", 0, 4, 0, "stackofchest1");
                storage.AddItemAt("nothing", 1, 2, 0, "");
                storage.AddItemAt("log", 2, 2, 0, "");
                storage.AddItemAt("empty_can", 3, 1, 3, "cannotlie");
            },
            scene => Chest.Spawn(StoneAt, parent: scene)
        );
        var chest = Selectable.GetByUID("chest")!.GetDestructible()!;

        chest.Kill();

        var dropped = SurvivalScene.ItemsOf(SurvivalScene.Log, StoneAt);
        // Sorted, because the order in which the stacks are laid out is not part of the rule.
        Assert.Equal([2, 4], dropped.Select(log => log.quantity).Order());
        Assert.Contains(dropped, log => log.GetUID() == "stackofchest1");
        // The stack stored without an id must be given one, as each log on the ground is recorded
        // in the save under its id.
        Assert.DoesNotContain(dropped, log => log.GetUID() == "");
        Assert.All(dropped, log => Assert.NotNull(PlayerData.Get().GetDroppedItem(log.GetUID())));
        Assert.Empty(InventoryData.Get(InventoryType.Storage, "chest")!.items);
    }

    [Fact]
    public void A_strike_shakes_the_object_and_it_settles_back_where_it_stood()
    {
        var tree = Tree;
        // Taken before the hit, so that the shaken and the settled position can both be compared
        // with it.
        var rest = tree.Owner.Position;
        tree.TakeDamage(1);

        game.Step(3);
        Assert.NotEqual(rest, tree.Owner.Position);
        Assert.NotNull(game.Find("Wood Hit"));
        game.Run(0.8f);
        // Compared with a small tolerance, since the shaking need not end on exactly the same
        // position.
        Assert.True(Vector3.Distance(rest, tree.Owner.Position) < 0.01f);
        game.Until(() => Stage.Find("Wood Hit") == null, seconds: 0.5f);
    }

    [Fact]
    public void Far_from_the_camera_a_hit_and_a_death_make_no_effects()
    {
        // Placed 30 units out, where effects are left off, though the chest must still die as
        // usual.
        Restart(more: scene => Chest.Spawn(new(0, 0, 30), parent: scene));
        var chest = Selectable.GetByUID("chest")!.GetDestructible()!;

        chest.TakeDamage(1);
        chest.Kill();
        game.Step();

        Assert.Null(Stage.Find("Wood Hit"));
        Assert.Null(Stage.Find("Wood Death"));
        Assert.True(chest.IsDead());
    }

    [Fact]
    public void Finders_skip_the_dead_and_are_strict_at_the_range()
    {
        float away = Vector3.Distance(Fox.Owner.Position, SurvivalScene.TreeAt);

        // At exactly the tree's distance nothing is found, and 0.01 more is enough. This relies on
        // the player standing at the origin, as the distance is measured from the player but
        // searched from zero.
        Assert.Null(Destructible.GetNearest(Vector3.Zero, away));
        Assert.Same(Tree, Destructible.GetNearest(Vector3.Zero, away + 0.01f));
        Assert.Same(Tree, Destructible.GetNearestAutoAttack(Fox, Vector3.Zero, 6));
        Assert.Equal(SurvivalScene.TreeAt + new Vector3(0, 0.1f, 0), Tree.GetCenter());

        Tree.KillNoLoot();
        Assert.Null(Destructible.GetNearestAutoAttack(Fox, Vector3.Zero, 6));
    }

    /// <summary>
    /// The fixed id "chest" is both how tests find the object and the key of its storage, so a
    /// scene should hold only one.
    /// </summary>
    static readonly Template Chest = new(
        "Chest",
        chest =>
        {
            chest.Child("Model").Show(Chatterpaws.Content.Camp.Chest);
            chest.Box(new(1, 0.8f, 0.7f), new(0, 0.4f, 0));
            chest.Add(new UniqueID { unique_id = "chest" });
            chest.Add(new Selectable());
            chest.Breakable(new Destructible { hp = 20 }, Breakables.Wood);
        }
    );

    /// <summary>
    /// The old game is disposed before the next one starts, because the player, the save and the
    /// lookups are shared statics. The record callback prepares the save that the new scene's
    /// objects read as they start.
    /// </summary>
    void Restart(Action record, Action<SceneObject>? more = null)
    {
        game.Dispose();
        game = SurvivalScene.Start(more, record: record);
    }

    void Restart(Action<SceneObject> more) => Restart(() => { }, more);
}
