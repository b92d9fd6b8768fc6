/*
 * Plays a generated world, changes it, saves it, and checks that a second game on the same data
 * folder shows the same world with the same changes. The generated layout is compared through
 * GeneratedWorld's fingerprint, and the changes through the stage, items and constructions.
 */
namespace Thornvale.Tests;

public sealed class SavedWorldTests
{
    [Fact]
    public void A_felled_tree_a_half_mined_rock_and_a_built_chest_are_as_they_were_after_loading()
    {
        using var folder = new TemporaryFolder();
        string felled,
            mined;
        List<string> trees,
            world;
        List<Vector3> logs;
        int seed;
        Vector3 chestAt;
        using (var game = GeneratedWorld.Start(setup: new() { DataFolder = folder.Path }))
        {
            seed = PlayerData.Get().world_seed;
            // Taken before the tree is felled. The fingerprint covers what the generator placed,
            // so the felled tree counts in it after loading too, while Trees searches the stage
            // and must lack it.
            world = GeneratedWorld.Fingerprint();
            var placed = GeneratedWorld.Placed();
            var tree = placed.First(each => each.Name == "Tree").Get<Destructible>()!;
            var rock = placed.First(each => each.Name == "Rock").Get<Destructible>()!;
            (felled, mined) = (tree.GetUID(), rock.GetUID());
            trees = Trees();
            tree.Kill();
            // A rock starts with 20 hp, so half of it leaves the 10 expected after loading.
            rock.TakeDamage(rock.hp / 2);
            chestAt = SurvivalScene.Player.Owner.Position + new Vector3(1.5f, 0, 0);
            Construction.Create(SurvivalScene.Chest, chestAt);
            game.Until(() => Item.GetAll().Count > 0, what: "the tree drops its log");
            game.Run(1);
            logs = Logs();
            // Saved somewhere else than where the place puts the fox, which must not change the world.
            SurvivalScene.Player.Owner.Position = tree.Owner.Position + new Vector3(2, 0, 0);
            game.Step(2);
            Assert.True(TheGame.Get().Save("wilds"));
        }

        using var later = GeneratedWorld.Start(
            setup: new() { DataFolder = folder.Path },
            record: () =>
            {
                // Start has just made a new game, as load is not set; it is dropped so that the
                // last save in the folder takes its place.
                PlayerData.Unload();
                PlayerData.LoadLast();
            }
        );
        later.Step(2);

        Assert.Equal(seed, GeneratedWorld.Generator.seed);
        Assert.Equal(world, GeneratedWorld.Fingerprint());
        Assert.Equal(logs, Logs(), new VectorClose(0.05f));
        Assert.Equal(trees.Where(uid => uid != felled), Trees());
        var rockAgain = Assert.Single(Stage.FindAll<Destructible>(), each => each.GetUID() == mined);
        Assert.Equal(10, rockAgain.hp);
        var chest = Assert.Single(Construction.GetAll());
        Assert.Equal(chestAt, chest.Owner.Position, new VectorClose(0.01f));
    }

    static List<Vector3> Logs() => [.. Item.GetAll().Select(each => each.Owner.Position)];

    /// <summary>
    /// Sorted, so the comparison does not depend on the order in which the stage finds the trees.
    /// </summary>
    static List<string> Trees() =>
        [
            .. Stage
                .FindAll<Destructible>()
                .Where(each => each.Owner.Name == "Tree")
                .Select(each => each.GetUID())
                .Order(),
        ];
}
