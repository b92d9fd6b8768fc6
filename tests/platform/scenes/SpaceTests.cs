/*
 * Pins down the conventions that everything placed in a scene depends on: the direction and order
 * of turns, how children follow a parent, and how pixels map to rays. Most tests start a headless
 * game, move objects and compare positions with a small tolerance. The rest cover visibility
 * reports, the separation of materials and the fixed sequence of the random generator.
 */
namespace Chatterpaws.Platform.Tests;

public class SpaceTests
{
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    [Fact]
    public void TurnsAreLeftHandedAndAppliedZThenXThenY()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Traces the order: Z takes right to up, X takes up to forward, and Y takes forward back
        // to right.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles come back from 0 to 360, so -110 reads as 250 and -30 as 330.
        AssertNear(new(20, 250, 330), Quaternion.Euler(20, -110, -30).Angles);
        AssertNear(new Vector3(1, 2, -3).Normalized, Quaternion.Look(new(1, 2, -3)) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Look(Vector3.Down) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
    }

    [Fact]
    public void ChildrenFollowTheirParentAndKeepTheirPlaceWhenAdopted()
    {
        using var game = Headless.Start(scene => scene.Child("Cart").Scaled(2).Child("Rider").At(0, 0, 1));
        var (cart, rider) = (game.Find("Cart"), game.Find("Rider"));
        AssertNear(new(0, 0, 2), rider.Position);

        cart.At(5, 0, 0).Turned(0, 90, 0);
        // The rider sits 1 ahead at scale 2, and the quarter turn points that to the right: 5 + 2
        // = 7.
        AssertNear(new(7, 0, 0), rider.Position);

        rider.SetParent(null);
        cart.At(0, 0, 0);
        AssertNear(new(7, 0, 0), rider.Position);
        // On leaving the cart, the scale of 2 the rider had inherited becomes its own.
        AssertNear(new(2), rider.LocalScale);
        AssertNear(Vector3.Right, rider.Forward);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAPointsPixelMeetsThatPoint(bool orthographic)
    {
        using var game = Headless.Start(scene =>
            scene.MainCamera(new(0, 5, -8), Vector3.Zero).Orthographic = orthographic
        );
        var point = new Vector3(1, 0, 2);
        var pixel = game.PixelOf(point);
        // The point lies right of and beyond the spot the camera looks at, so a flipped axis would
        // put its pixel in the wrong quarter.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);

        var ray = Camera.Main!.ScreenToRay(pixel);
        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance));
        AssertNear(point, ray.At(distance));
    }

    [Fact]
    public void OnlyWhatWasVisibleBecomesInvisible()
    {
        var watcher = new Watcher();
        using var game = Headless.Start(scene =>
        {
            scene.MainCamera(Vector3.Zero, Vector3.Forward);
            scene.Child("Thing").At(0, 0, -5).Show(Mesh.Quad).Add(watcher);
        });
        // The camera faces positive Z, so the thing is behind, in front twice, then behind twice.
        // Only the two crossings count; starting out of sight reports nothing.
        foreach (float z in (float[])[-5, 5, 6, -5, -6])
        {
            watcher.Owner.At(0, 0, z);
            game.Step();
        }
        Assert.Equal([true, false], watcher.Changes);
    }

    [Fact]
    public void ChangingAnObjectsMaterialLeavesItsNeighboursAlone()
    {
        var (one, other) = (new MeshRenderer(Mesh.Quad), new MeshRenderer(Mesh.Quad));
        one.Material.Colour = Colour.Red;
        Assert.Equal((Colour.Red, Colour.White), (one.SharedMaterials[0].Colour, other.SharedMaterials[0].Colour));
    }

    // Saved worlds hold only a seed, so these numbers may never change.
    [Fact]
    public void TheGeneratorsSequenceIsFixed()
    {
        var rng = new Rng(42);
        Assert.Equal("761 418 448 266 959", string.Join(' ', Enumerable.Range(0, 5).Select(_ => rng.Range(0, 1000))));
    }

    sealed class Watcher : Component, IVisibilityListener
    {
        public List<bool> Changes { get; } = [];

        public void OnVisibilityChanged(bool visible) => Changes.Add(visible);
    }
}
