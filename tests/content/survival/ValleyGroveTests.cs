/*
 * Compares what the valley's generated grove holds across loads of a save, written out as text.
 * The test enters the valley three times through its helper, twice on one world seed and once on
 * another. Each call starts its own game, checks the grown things against those placed by hand,
 * and disposes of the game on return, so only the strings outlive it.
 */
using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content.Tests;

public sealed class ValleyGroveTests
{
    [Fact]
    public void The_grove_grows_the_same_on_each_load_of_a_save_and_otherwise_on_another_seed_clear_of_the_valley()
    {
        var first = Grove(seed: 31);
        Assert.InRange(first.Count, 5, 20);
        Assert.Equal(first, Grove(seed: 31));
        Assert.NotEqual(first, Grove(seed: 32));
    }

    // What the grove holds, in a valley entered on a save of this world seed; also checks that nothing of the grove
    // crowds what the valley places by hand.
    static List<string> Grove(int seed)
    {
        using var game = ValleyVisit.FromPet(beforeEntering: () =>
        {
            // NewGame comes before the seed is written, so that the seed lands on the new save.
            PlayerData.NewGame("grove");
            PlayerData.Get().world_seed = seed;
        });
        game.Run(0.5f);
        var grove = Stage.Find<BiomeGenerator>()!;
        Assert.Equal(seed, PlayerData.Get().world_seed);
        var grown = grove.spawned_items;
        var placed = Stage
            .FindAll<Selectable>()
            .Where(select => !select.Owner.IsWithin(grove.Owner) && select.Owner.Get<Character>() == null)
            .ToList();
        foreach (var each in grown)
        {
            // Heights are dropped, so a thing 0.5 away across the map counts as crowding even from
            // a higher bank.
            var near = placed.FirstOrDefault(other =>
                Vector3.Distance(other.Owner.Position.Flat, each.Position.Flat) < 0.6f
            );
            Assert.True(
                near == null,
                $"the grove's {each.Name} stands on the valley's {near?.Owner.Name} at {each.Position}"
            );
        }
        // The lists are compared in order, so the same things spawned in another order would
        // differ too.
        return
        [
            .. grown.Select(each => $"{each.Name} {each.Position} {each.LocalScale} {each.Get<UniqueID>()!.unique_id}"),
        ];
    }
}
