/*
 * Checks how sprites become painted pictures and when those are let go, using a pretend graphics
 * device in place of a real one. One test draws a photo, removes it and sees whether the garbage
 * collector can take it. The others show three coloured sprites at once through a shared helper,
 * then check that each was painted a single time and reached the device in its own colour.
 */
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

        // The second collection takes what was only waiting for its finalizer during the first.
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
        // Drawn once so that the sprite really gets painted; otherwise there would be nothing to
        // let go.
        Drawing.DrawScreen();
        image.Owner.Destroy();
        game.Step();
        // Draws without the photo, so that nothing kept from the last drawing still holds the
        // sprite.
        Drawing.DrawScreen();
        return new(sprite);
    }

    [Fact]
    public void LargePicturesShownTogetherForTheFirstTimeArePaintedOnceEachIntoTheirOwnPatches()
    {
        int[] paints = new int[Colours.Length];
        var drawn = ShowAndDrawTwice(i =>
            Sprite.Stretchy(
                (canvas, _, _) =>
                {
                    // Sprites that may paint on any thread can be painted at the same time, so the
                    // count is interlocked.
                    Interlocked.Increment(ref paints[i]);
                    canvas.Clear(Colours[i]);
                },
                paintsOnAnyThread: true
            )
        );

        Assert.Equal([1, 1, 1], paints);
        AssertShown(drawn);
    }

    [Fact]
    public void PicturesFromPixelsShownTogetherForTheFirstTimeAreTakenAndFinishedOnceEach()
    {
        int[] takes = new int[Colours.Length],
            finishes = new int[Colours.Length];
        // Each sprite comes in two stages: one function takes a picture and the other makes the
        // final one from it. Both are counted, since repeating either would be wasted work.
        var drawn = ShowAndDrawTwice(i =>
            Sprite.Of(
                280,
                400,
                () =>
                {
                    takes[i]++;
                    return new Picture(280, 400);
                },
                taken =>
                {
                    Interlocked.Increment(ref finishes[i]);
                    return Picture.Paint(taken.Width, taken.Height, canvas => canvas.Clear(Colours[i]));
                }
            )
        );

        Assert.Equal([1, 1, 1], takes);
        Assert.Equal([1, 1, 1], finishes);
        AssertShown(drawn);
    }

    static readonly SKColor[] Colours = [SKColors.Red, SKColors.Lime, SKColors.Blue];

    /// <summary>Shows a sprite of each colour side by side, draws twice, and gives the pictures drawn from.</summary>
    static List<Picture> ShowAndDrawTwice(Func<int, Sprite> sprite)
    {
        var device = new PretendGraphics();
        using var game = Headless.Start(
            scene => scene.Canvas("Canvas"),
            setup: new() { ChangeHost = host => host with { Graphics = device } }
        );
        // The centres are 300 apart and the pictures 280 wide, so they stand side by side without
        // overlapping.
        for (int i = 0; i < Colours.Length; i++)
            game.Find("Canvas").Image($"Picture {i}", Spot.Centre(-300 + 300 * i, 0, 280, 400), sprite(i));
        Drawing.DrawScreen();
        // The second drawing must reuse the pictures; painting them again would raise the counts
        // to 2.
        Drawing.DrawScreen();
        // Holds the textures of the last drawing only, in the order they were drawn.
        return [.. device.LastRuns.Select(run => (Picture)run.Texture)];
    }

    static void AssertShown(List<Picture> drawn)
    {
        Assert.Equal(Colours.Length, drawn.Count);
        foreach (var (picture, colour) in drawn.Zip(Colours))
        {
            // Painting the colour on a single pixel gives it in the same pixel format, so the
            // check need not know the order of the channels.
            var plain = Picture.Paint(1, 1, canvas => canvas.Clear(colour));
            // Half the length is the start of the middle row when the height is even, and half the
            // width leads to its centre: 56000 + 140 for 280 by 400.
            Assert.Equal(plain.Pixels[0], picture.Pixels[picture.Pixels.Length / 2 + picture.Width / 2]);
        }
    }
}
