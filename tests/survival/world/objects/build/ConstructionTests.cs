/*
 * Checks that constructions and their save records agree as they are made, rebuilt, broken, worn
 * out and searched for. Garden supplies the scene, and set-up adds a gate that belongs to the
 * scene itself. Something built in play has an entry in built_constructions that goes when it
 * breaks, whereas the gate has none and is noted as removed. Frames are stepped after a break or
 * wear, before the save is checked.
 */
namespace Thornvale.Tests;

public sealed class ConstructionTests : IDisposable
{
    static readonly Vector3 YardAt = new(2, 0, -3);

    readonly Headless game = Garden.Start(scene =>
    {
        var gate = Garden.FencePost.Spawn(new(-3, 0, -3), parent: scene);
        // The id is set right after spawning and before the first frame, so the game starts with
        // the gate known under it.
        gate.Get<UniqueID>()!.unique_id = "gate";
        gate.Get<Construction>()!.data = Garden.Post;
    });

    public ConstructionTests() => game.Step();

    public void Dispose() => game.Dispose();

    static PlayerData Record => PlayerData.Get();

    [Fact]
    public void A_made_construction_has_one_record_and_one_rebuilt_from_it_adds_none()
    {
        var fence = Construction.Create(Garden.Post, YardAt, Quaternion.Euler(0, 90, 0));
        var saved = Assert.Single(Record.built_constructions.Values);
        Assert.Equal(
            (fence.GetUID(), Garden.Post.id, Headless.Fixture, YardAt, 100f),
            (saved.uid, saved.construction_id, saved.scene, (Vector3)saved.pos, saved.durability)
        );
        Assert.Equal(90, ((Quaternion)saved.rot).Angles.Y, 0.01f);

        // The first fence is still standing, so for a moment two objects share the uid. The record
        // is reused, and a second entry would show that Spawn saved it again.
        var rebuilt = Construction.Spawn(saved.uid, null)!;
        Assert.Equal(saved.uid, rebuilt.GetUID());
        Assert.Single(Record.built_constructions);
        saved.scene = "Elsewhere";
        Assert.Null(Construction.Spawn(saved.uid, null));
    }

    [Fact]
    public void A_broken_construction_leaves_the_save_and_counts_for_every_player()
    {
        var fence = Construction.Create(Garden.Post, YardAt);
        // One Kill has three results to check: the record goes, the loot drops and the player's
        // count for this recipe rises.
        fence.Kill();
        game.Step();

        Assert.Empty(Record.built_constructions);
        Assert.Single(Item.GetAllOf(Garden.Timber));
        Assert.Equal(1, SurvivalScene.Player.Data.GetKillCount(Garden.Post.id));
    }

    [Fact]
    public void A_broken_gate_of_the_scene_is_noted_as_removed_and_stays_away_at_the_next_start()
    {
        Construction.GetByUID("gate")!.Kill();
        game.Step();
        Assert.True(Record.IsObjectRemoved("gate"));

        var again = Garden.FencePost.Spawn(new(-3, 0, -3));
        // The same id must be in place before the step, as that is when the game can see it was
        // removed and take the new gate away.
        again.Get<UniqueID>()!.unique_id = "gate";
        game.Step();
        Assert.False(again.Exists());
    }

    [Fact]
    public void Finders_skip_ghosts_and_the_broken_but_the_list_of_a_recipe_has_them_all()
    {
        var ghost = Construction.CreateBuildMode(Garden.Post, YardAt);
        ghost.GetBuildable()!.StartBuild(SurvivalScene.Player);
        var built = Construction.Create(Garden.Post, YardAt + new Vector3(1, 0, 0));
        var broken = Construction.Create(Garden.Post, YardAt + new Vector3(0, 0, 1));
        // No frame runs after this, so the broken fence is dead but still listed.
        broken.GetDestructible()!.KillNoLoot();

        Assert.Same(built, Construction.GetNearest(YardAt, 3));
        Assert.Equal(1, Construction.CountInRange(YardAt, 3));
        Assert.Equal(1, Construction.CountInRange(Garden.Post, YardAt, 3));
        // The four are the ghost, the built fence, the broken one and the gate. The gate stands 5
        // from the yard, so the searches with a range of 3 don't reach it.
        Assert.Equal(4, Construction.GetAllOf(Garden.Post).Count);
        Assert.False(ghost.IsBuilt());
    }

    [Fact]
    public void A_fence_worn_to_nothing_falls_down()
    {
        var fence = Construction.Create(Garden.Post, YardAt);
        // Almost nothing is left, so the two game hours stepped below wear it out. It must then
        // count as dead and lose its record, just as if it had been broken.
        fence.SaveData!.durability = 0.01f;
        // A game hour a frame.
        TheGame.Get().SetGameSpeedMultiplier(3600 / 24 / Headless.FrameTime);

        game.Step(2);

        Assert.True(fence.IsDead());
        Assert.Empty(Record.built_constructions);
    }
}
