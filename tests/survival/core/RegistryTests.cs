/*
 * Checks a registry's queries by distance, id and owner, and its removal, on four objects set
 * along the x axis. The constructor adds them in a fixed order, which decides both the winner of a
 * tie and the list left after a removal. The test framework builds a new instance for each case,
 * so a removal in one case never reaches another.
 */
namespace Thornvale.Tests;

public sealed class RegistryTests : IDisposable
{
    readonly Headless game = Pantry.Start();
    readonly Registry<UniqueID> registry = [];

    public RegistryTests()
    {
        foreach (var (id, x) in ((string, float)[])[("far", 5), ("east", 3), ("west", -3), ("", 40)])
            registry.Add(new SceneObject(id).At(x, 0, 0).Add(new UniqueID { unique_id = id }));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// East and west both lie 3 away. Range 3 therefore finds neither, range 5 gives east, which
    /// was added first, and leaves out far at exactly 5.
    /// </summary>
    [Theory]
    [InlineData(3, "", null, 0)]
    [InlineData(5, "", "east", 2)]
    [InlineData(6, "east", "west", 2)]
    public void Ranges_are_strict_and_the_earlier_of_equals_wins(float range, string except, string? nearest, int count)
    {
        Assert.Equal(nearest, registry.Nearest(Vector3.Zero, range, except, IsNot)?.unique_id);
        Assert.Equal(count, registry.CountInRange(Vector3.Zero, range, except, IsNot));
    }

    [Fact]
    public void Removal_keeps_the_order_and_an_empty_id_finds_nothing()
    {
        var east = registry.ByUID("east", each => each.unique_id)!;
        registry.Remove(east);
        // A second removal of the same item must change nothing.
        registry.Remove(east);

        Assert.Equal(["far", "west", ""], registry.Select(each => each.unique_id));
        Assert.Null(registry.ByUID("", each => each.unique_id));
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        // This first call pays for what is made once, such as the cached delegates of the lambdas.
        Ask();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Ask();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Ask()
        {
            registry.Nearest(Vector3.Zero, 9);
            registry.CountInRange(Vector3.Zero, 9, static each => each.HasUID());
            registry.ByUID("west", static each => each.unique_id);
            registry.ByPlayer(2, static each => each.Owner.Id);
        }
    }

    static bool IsNot(UniqueID each, string id) => each.unique_id != id;
}
