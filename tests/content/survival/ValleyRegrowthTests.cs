using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The valley cannot be played bare: whatever wild thing gives something when broken comes back.</summary>
public sealed class ValleyRegrowthTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("regrowth"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_wild_thing_that_drops_something_when_broken_regrows()
    {
        game.Step();
        var wild = Stage
            .FindAll<Destructible>()
            .Where(each => each.loots.Length > 0)
            // Creatures come from their spawners, and sown plants grow back from the root by their stages; a wild
            // bush or tree that bears has no stages, and comes back as any wild thing does.
            .Where(each => each.Owner.Get<Character>() == null && each.Owner.Get<Buildable>() == null)
            .Where(each => each.Owner.Get<Plant>()?.data == null)
            .Select(each => each.Owner)
            .ToList();
        Assert.Contains(wild, each => each.Name == "Pebbles");
        Assert.Contains(wild, each => each.Name == "BerryBush");

        var never = wild.Where(each => each.Get<Regrowth>() == null).Select(each => each.Name).Distinct();
        Assert.Empty(never);
    }
}
