using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The fox is never lost under the trees: a tree between the camera and the fox is drawn see-through, and only while
/// it is.
/// </summary>
public sealed class TreeFadeTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>The valley's trees, and those of the Wilds round where the fox comes in.</summary>
    [Theory]
    [InlineData(Homestead.Name, 50)]
    [InlineData(Wilds.Name, 20)]
    public void Every_tree_fades_while_the_fox_stands_just_behind_it_and_not_while_it_stands_beside_it(
        string place,
        int least
    )
    {
        using var game = place == Wilds.Name ? ValleyVisit.IntoWilds(seed: 3) : ValleyVisit.FromPet();
        var trees = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.HasGroup(Kinds.Tree))
            .OrderBy(each => each.Owner.Id)
            .ToList();
        Assert.True(trees.Count > least, $"{place} holds only {trees.Count} trees in sight");
        var camera = TheCamera.Get();
        var (solid, faded) = (new List<string>(), new List<string>());
        foreach (var tree in trees)
        {
            var front = camera.GetFacingFront().XZ;
            var right = camera.GetFacingRight();
            // A little beyond the trunk as the camera looks, where its crown hides the fox; then to either side, in
            // plain sight beside it.
            foreach (var (across, hidden) in new[] { (0f, true), (2.5f, false), (-2.5f, false) })
            {
                Fox.Owner.Position = Rounds.OnGround(tree.GetPosition().XZ + front * 1.2f + right.XZ * across);
                // Long enough for the camera to follow the fox there and the tree to look again.
                game.Run(1.5f);
                if (hidden && !Faded(tree))
                    solid.Add($"the {tree.Owner.Name} at {tree.GetPosition()}");
                // Where a rock or a bank kept the fox nearer the trunk, the crown may well be in the way still.
                bool beside = MathF.Abs(Vector3.Dot((Fox.Owner.Position - tree.GetPosition()).Flat, right)) > 2;
                if (!hidden && beside && Faded(tree))
                    faded.Add($"the {tree.Owner.Name} at {tree.GetPosition()}");
            }
        }
        Assert.True(solid.Count == 0, $"{solid.Count} of {trees.Count} hide the fox:\n{string.Join("\n", solid)}");
        Assert.True(
            faded.Count == 0,
            $"{faded.Count} of {trees.Count} stay see-through with the fox beside them:\n{string.Join("\n", faded)}"
        );
    }

    static bool Faded(Selectable tree) =>
        tree
            .Owner.AllInChildren<MeshRenderer>()
            .SelectMany(render => render.SharedMaterials)
            .Any(material => material.Colour.A < 0.99f);
}
