/*
 * Checks which trees turn see-through when they hide the player from the camera, and that they
 * turn back. Four boards share one material and differ only in place: in the way, past the player,
 * in the way but far off, and to the side.
 */
namespace Thornvale.Tests;

public sealed class TransparentBehindTests : IDisposable
{
    static readonly Material Bark = new(Shader.Standard) { Colour = Colour.Hex(0x8A5A3B) };

    readonly Headless game = Camp.Start(scene =>
    {
        Tree(scene, "Between", new(0, 0, -3));
        Tree(scene, "Beyond", new(0, 0, 3));
        Tree(scene, "Far between", new(0, 0, -7));
        Tree(scene, "Beside", new(3, 0, -3));
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_what_stands_near_in_the_cameras_way_to_the_player_turns_see_through()
    {
        game.Run(0.5f);

        // Measured against Bark, which all four share, so the fading has to happen on a material
        // of the tree's own.
        Assert.Equal(0.5f * Bark.Colour.A, Slot("Between").Colour.A);
        Assert.Equal(3000, Slot("Between").Queue);
        Assert.Equal(Bark.Colour, Slot("Beyond").Colour);
        Assert.Equal(Bark.Colour, Slot("Far between").Colour);
        Assert.Equal(Bark.Colour, Slot("Beside").Colour);
        Assert.Equal(4, TransparentBehindFX.GetAll().Count);
    }

    [Fact]
    public void It_turns_back_once_the_player_walks_past()
    {
        game.Run(0.5f);
        // The player now stands on the camera's side of the tree at z = -3, which no longer hides
        // him.
        Camp.Player.Owner.Position = new(0, 0, -6);
        game.Run(1);

        Assert.Equal(Bark.Colour, Slot("Between").Colour);
        Assert.True(Slot("Between").WritesDepth);
    }

    static Material Slot(string tree) => Stage.Find(tree)!.Get<MeshRenderer>()!.SharedMaterials[0];

    /// <summary>A board as wide and tall as a tree, facing the camera.</summary>
    static void Tree(SceneObject scene, string name, Vector3 at)
    {
        var tree = scene.Child(name).At(at);
        tree.LocalScale = new(2, 8, 1);
        tree.Show(Mesh.Quad, Bark).Add(new TransparentBehindFX());
    }
}
