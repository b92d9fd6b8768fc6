using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The fox is never lost under the trees: a tree between the camera and the fox is drawn see-through.</summary>
public sealed class TreeFadeTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void Every_tree_of_the_valley_fades_while_the_fox_stands_just_behind_it()
    {
        var trees = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.HasGroup(Kinds.Tree))
            .OrderBy(each => each.Owner.Id)
            .ToList();
        Assert.True(trees.Count > 50, $"the valley holds only {trees.Count} trees");
        var camera = TheCamera.Get();
        var solid = new List<string>();
        foreach (var tree in trees)
        {
            // A little beyond the trunk as the camera looks, where its crown hides the fox.
            var behind = tree.GetPosition().XZ + camera.GetFacingFront().XZ * 1.2f;
            Fox.Owner.Position = Valley.OnGround(behind);
            // Long enough for the camera to follow the fox there and the tree to look again.
            game.Run(1.5f);
            if (!Faded(tree))
                solid.Add($"the {tree.Owner.Name} at {tree.GetPosition()}");
        }
        Assert.True(solid.Count == 0, $"{solid.Count} of {trees.Count} hide the fox:\n{string.Join("\n", solid)}");
    }

    static bool Faded(Selectable tree) =>
        tree
            .Owner.AllInChildren<MeshRenderer>()
            .SelectMany(render => render.SharedMaterials)
            .Any(material => material.Colour.A < 0.99f);
}
