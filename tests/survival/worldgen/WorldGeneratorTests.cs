using Thornvale.WorldGen;

namespace Thornvale.Tests;

public sealed class WorldGeneratorTests
{
    [Fact]
    public void One_seed_builds_the_same_world_twice()
    {
        using var game = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = 4242);
        var first = Fingerprint();

        GeneratedWorld.Generator.GenerateRandomWorld(4242);
        game.Step();

        Assert.Equal(first, Fingerprint());
        Assert.NotEmpty(GeneratedWorld.Placed());
    }

    static List<string> Fingerprint() =>
        [
            .. GeneratedWorld.Generator.zones.Select(zone => $"{zone.Owner.Name} {zone.Owner.Position} {zone.seed}"),
            .. GeneratedWorld
                .Placed()
                .Select(each =>
                    $"{each.Name} {each.Position} {each.Angles} {each.LocalScale} {each.Get<UniqueID>()?.unique_id}"
                ),
        ];
}
