/*
 * Checks small components one at a time, each added to a single object in an otherwise empty
 * headless scene. Fields are set up in the order they are written, so the game is running before
 * the object is made, and Dispose ends it after each test.
 */
using Chatterpaws.Content;

namespace Chatterpaws.App.Tests;

public sealed class HelperTests : IDisposable
{
    readonly Headless game = Headless.Start(_ => { });
    readonly SceneObject thing = new("Thing");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATextureScrollsOnOneObjectAloneAndCatchesUpAfterBeingHidden()
    {
        var renderer = thing.Show(Mesh.Quad).Require<MeshRenderer>();
        thing.Add(new ScrollingUv());
        float Offset() => renderer.SharedMaterials[0].GetTextureArea("_MainTex").Offset.X;

        game.Run(1);
        renderer.Enabled = false;
        game.Run(1);
        // While hidden the offset stays at 1. Once shown again it jumps to 3, as the hidden second
        // is made up for.
        Assert.Equal(1, Offset(), 0.001f);
        renderer.Enabled = true;
        game.Run(1);
        Assert.Equal(3, Offset(), 0.001f);
        // The scroll must not reach the shared standard material, or other objects using it would
        // scroll too.
        Assert.Equal(Vector2.Zero, Material.Standard.GetTextureArea("_MainTex").Offset);
    }

    [Fact]
    public void ACameraTargetStopsItselfExactlyOnArrival()
    {
        var glide = thing.Add(new camTargetMovement { targetPosition = new(3, 4, 0), speed = 2 });

        // The target is 5 units away (3, 4, 0), which at speed 2 takes 2.5 s; disabling itself is
        // the sign of arrival.
        Assert.Equal(2.5f, game.Until(() => !glide.Enabled), 0.03f);
        Assert.Equal(glide.targetPosition, thing.LocalPosition);
    }

    [Fact]
    public void WithoutAGraphicsCardThePlainTwinIsShown()
    {
        var setting = thing.Add(new FurSetting { FurObj = thing.Child("Fur"), StandardObj = thing.Child("Plain") });
        setting.StandardObj.SetActive(false);

        game.Step();
        Assert.Equal((false, true), (setting.FurObj.IsActive, setting.StandardObj.IsActive));
    }

    [Fact]
    public void TheFrameRateIsRealWhateverTheTimeScale()
    {
        var meter = thing.Add(new Fps { fps = thing.Canvas("Canvas").Text("Rate", Spot.Fill(), "") });
        // With scaled time standing still, a rate worked out from it could not come to 60.
        Clock.Scale = 0;

        game.Run(1.2f);
        Assert.Equal("60", meter.fps.Text);
    }
}
