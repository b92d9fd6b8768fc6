using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>What a survival place's walkable floor must do as things on it are felled and built.</summary>
static class FloorChecks
{
    /// <summary>
    /// A walk goes round the young tree nearest the fox until it is felled, past its stump after, and round a chest
    /// put down where it stood.
    /// </summary>
    public static void FellingAndBuildingLayTheFloorAgain(Headless game)
    {
        var fox = PlayerCharacter.GetFirst()!.Owner.Position;
        var sapling = Stage
            .FindAll<Destructible>()
            .Where(each => each.Owner.Name == "Sapling")
            .MinBy(each => Vector3.Distance(each.Owner.Position, fox))!;
        var at = sapling.Owner.Position;
        var (from, to) = (at + new Vector3(0, 0, -1.5f), at + new Vector3(0, 0, 1.5f));
        Assert.True(Navigation.FindPath(from, to, 1).Corners.Length > 2, "the path goes through the tree");

        sapling.Kill();
        game.Run(0.5f);
        Assert.Equal(2, Navigation.FindPath(from, to, 1).Corners.Length);

        Construction.Create(Structures.Chest, at);
        game.Run(0.5f);
        Assert.True(Navigation.FindPath(from, to, 1).Corners.Length > 2, "the path goes through the chest");
    }
}
