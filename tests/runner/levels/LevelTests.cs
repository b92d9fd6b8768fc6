/*
 * Runs the finished levels from start to crash or time limit, with and without a player who
 * reacts. Both kinds of run share the same table of scenes and seeds, so a layout that is
 * survivable with care is also shown to be dangerous without it.
 */
using static Chatterpaws.Runner.RunnerKeys;

namespace Chatterpaws.Runner.Tests;

public class LevelTests
{
    public static TheoryData<string, int> Runs =>
        new()
        {
            { TownScene, 1 },
            { TownScene, 2 },
            { TownScene, 3 },
            { ForestScene, 4 },
            { ForestScene, 5 },
            { ForestScene, 6 },
            { SeasideScene, 7 },
            { SeasideScene, 8 },
            { SeasideScene, 9 },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void AnAttentivePlayerLastsTwoMinutes(string level, int seed)
    {
        using var game = LaneRunner.Start(level, seed);
        var player = game.Find<PlayerController>();

        bool lasted = new LaneRunner(game).Play(seconds: 120);

        // The message names the obstacle, its parent and the place, so that a failing seed can be
        // traced to a layout.
        Assert.True(lasted, $"Ran into {player.lastHitObj} of {player.lastHitObj?.Parent} at {player.Owner.Position}.");
        Assert.True(player.presentSpeed > 9, "The run has not sped up.");
        Assert.True(player.Coin > 30, "Hardly a coin was met.");
    }

    [Theory]
    [InlineData(TownScene, 4)]
    [InlineData(SeasideScene, 3)]
    public void EachBlockShowsOnlyAFewOfItsStrayDecorations(string level, int strays)
    {
        using var game = LaneRunner.Start(level);
        game.Step();

        var blocks = Stage.Tagged("Way");
        Assert.NotEmpty(blocks);
        foreach (var block in blocks)
        {
            // Inactive decorations stay among the children, so the total is fixed while only one
            // or two of them are active.
            var each = block.Find("Strays")!.Children;
            Assert.Equal(strays, each.Count);
            Assert.InRange(each.Count(stray => stray.ActiveSelf), 1, 2);
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void APlayerWhoDoesNothingCrashesSoon(string level, int seed)
    {
        using var game = LaneRunner.Start(level, seed);

        // Until returns the seconds that passed, so the run is bounded on both sides: a crash
        // within 45 seconds, but not in the first 6.
        float lasted = game.Until(() => game.Find<PlayerController>().HasCrashed, seconds: 45);

        Assert.True(lasted > 6, "There was no time to get ready.");
    }
}
