using System.Runtime.CompilerServices;
using SkiaSharp;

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

    [Fact]
    public void LargePicturesShownTogetherForTheFirstTimeArePaintedOnceEachIntoTheirOwnPatches()
    {
        var device = new PretendGraphics();
        using var game = Headless.Start(
            scene => scene.Canvas("Canvas"),
            setup: new() { ChangeHost = host => host with { Graphics = device } }
        );
        SKColor[] colours = [SKColors.Red, SKColors.Lime, SKColors.Blue];
        int[] paints = new int[colours.Length];
        foreach (var (i, colour) in colours.Index())
            game.Find("Canvas")
                .Image(
                    $"Picture {i}",
                    Spot.Centre(-300 + 300 * i, 0, 280, 400),
                    Sprite.Stretchy(
                        (canvas, _, _) =>
                        {
                            Interlocked.Increment(ref paints[i]);
                            canvas.Clear(colour);
                        },
                        paintsOnAnyThread: true
                    )
                );

        Drawing.DrawScreen();
        Drawing.DrawScreen();

        Assert.Equal([1, 1, 1], paints);
        var drawn = device.LastRuns.Select(run => (Picture)run.Texture).ToList();
        Assert.Equal(colours.Length, drawn.Count);
        foreach (var (picture, colour) in drawn.Zip(colours))
        {
            var plain = Picture.Paint(1, 1, canvas => canvas.Clear(colour));
            Assert.Equal(plain.Pixels[0], picture.Pixels[picture.Pixels.Length / 2 + picture.Width / 2]);
        }
    }
}
