/*
 * Covers the making of unique ids, the lookup that finds an object by its id, and the hidden state
 * stored under it. Place puts a component with a given id on a new object, and the tests then
 * follow what a change of id, a destruction or a rebuilding does.
 */
namespace Thornvale.Tests;

public sealed class UniqueIDTests : IDisposable
{
    readonly Headless game = Pantry.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ids_use_every_length_and_every_letter_and_digit()
    {
        // With 300 ids of at least 11 characters, an even draw all but surely shows all 62
        // characters and all six lengths.
        string[] ids = [.. Enumerable.Range(0, 300).Select(_ => UniqueID.GenerateUniqueID())];

        Assert.Equal([11, 12, 13, 14, 15, 16], ids.Select(id => id.Length).Distinct().Order());
        Assert.Equal(62, ids.SelectMany(id => id).Distinct().Count(char.IsAsciiLetterOrDigit));
    }

    [Fact]
    public void Registration_and_sub_ids_follow_the_id()
    {
        var id = Place("");
        // Without an id there is no sub id either, rather than "_master".
        Assert.Equal("", id.GetSubUID("master"));
        id.SetUID("old");
        Assert.Equal("old_master", id.GetSubUID("master"));

        id.SetUID("new");
        Assert.Equal(("new_master", false), (id.GetSubUID("master"), UniqueID.HasID("old")));
        Assert.Same(id.Owner, UniqueID.GetByID("new"));

        id.Owner.DestroyNow();
        Assert.Null(UniqueID.GetByID("new"));
    }

    [Fact]
    public void Generating_for_all_replaces_only_missing_and_repeated_ids()
    {
        // The first holder of "A" keeps it; the second gets a new id.
        UniqueID[] ids = [new() { unique_id = "A" }, new() { unique_id = "A" }, new() { uid_prefix = "tree_" }];

        UniqueID.GenerateAll(ids);

        Assert.Equal("A", ids[0].unique_id);
        Assert.Matches("^[A-Za-z0-9]{11,16}$", ids[1].unique_id);
        Assert.Matches("^tree_[A-Za-z0-9]{11,16}$", ids[2].unique_id);
    }

    [Fact]
    public void A_hidden_object_is_hidden_again_when_it_is_rebuilt()
    {
        Place("gate").Hide();

        // The hidden state lies in the player's record under "gate", so another object with that
        // id takes it up.
        var rebuilt = Place("gate");
        game.Step();
        Assert.False(rebuilt.Owner.IsActive);

        rebuilt.Show();
        Assert.True(rebuilt.Owner.IsActive && !PlayerData.Get().IsObjectHidden("gate"));
    }

    static UniqueID Place(string id) => new SceneObject("Thing").Add(new UniqueID { unique_id = id });
}
