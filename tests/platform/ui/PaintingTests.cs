using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform.Tests;

public class PaintingTests
{
    [Fact]
    public void WhatASpriteHasPaintedIsLetGoWithTheSprite()
    {
        using var game = Headless.Start(
            scene => scene.Canvas("Canvas"),
            setup: new() { ChangeHost = host => host with { Graphics = new PretendGraphics() } }
        );
        var photo = ShowAndRemoveAPhoto(game);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(photo.TryGetTarget(out _), "A sprite that nothing shows any more should not be kept.");
    }

    // Apart, so that no reference to the sprite outlives it on this method's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Sprite> ShowAndRemoveAPhoto(Headless game)
    {
        var sprite = Sprite.Of(new Picture(400, 300));
        var image = game.Find("Canvas").Image("Photo", Spot.Centre(0, 0, 400, 300), sprite);
        Drawing.DrawScreen();
        image.Owner.Destroy();
        game.Step();
        Drawing.DrawScreen();
        return new(sprite);
    }
}
