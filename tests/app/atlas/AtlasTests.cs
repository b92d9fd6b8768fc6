/*
 * Checks how sprites are packed into an atlas and how their pixels are prepared for it. The
 * packing tests give sizes to SpMaxRects and read the X and Y it writes back into each SpRect. The
 * pixel tests draw small pictures as strings through Image, run them through Trim, PasteInto or
 * the turning methods, and compare raw pixels.
 */
namespace Chatterpaws.App.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void RandomRectanglesNeverOverlapOrOverflowAndFillMostOfTheAtlas()
    {
        for (int seed = 0; seed < 40; seed++)
        {
            var (rng, packer) = (new Rng(seed), new SpMaxRects(128, 96));
            List<Rect> packed = [];
            for (int i = 0; i < 300; i++)
            {
                var rect = new SpRect { W = rng.Range(1, 30), H = rng.Range(1, 30) };
                // A refusal does not end the run, since a smaller rectangle drawn later may still
                // fit a gap that this one did not.
                if (!packer.TryPack(rect))
                    continue;
                var placed = new Rect(rect.X, rect.Y, rect.W, rect.H);
                Assert.True(rect is { X: >= 0, Y: >= 0, R: <= 128, T: <= 96 });
                Assert.DoesNotContain(packed, placed.Overlaps);
                packed.Add(placed);
            }
            Assert.InRange(packed.Sum(each => each.Width * each.Height) / (128 * 96), 0.8f, 1);
        }
    }

    [Fact]
    public void AListIsPackedInOrderUntilOneDoesNotFit()
    {
        List<SpRect> rects =
        [
            new() { W = 6, H = 4 },
            new() { W = 4, H = 10 },
            new() { W = 6, H = 6 },
            new() { W = 1, H = 1 },
        ];

        // The first three fill the 10 by 10 square exactly, 24 + 40 + 36 = 100, so the 1 by 1
        // finds no room and the call returns false. The three keep their places all the same.
        Assert.False(new SpMaxRects(10, 10).TryPack(rects));
        Assert.Equal([(0, 0), (6, 0), (0, 4)], rects.Take(3).Select(rect => (rect.X, rect.Y)));
    }

    [Theory]
    [InlineData(SpPadStyle.Transparent, "....../....../...ab./...cd./......")]
    [InlineData(SpPadStyle.Clamp, "....../..aabb/..aabb/..ccdd/..ccdd")]
    [InlineData(SpPadStyle.Repeat, "....../..dcdc/..baba/..dcdc/..baba")]
    public void AnImageIsTrimmedPaddedAndPasted(SpPadStyle style, string expected)
    {
        var rect = new SpRect
        {
            Source = new() { PadSize = 1, PadStyle = style },
            Pixels = Image("..../.ab./.cd./...."),
            Pivot = new(0.25f, 0.5f),
            Border = new(2, 0, 1, 2),
            X = 2,
            Y = 1,
        };
        var atlas = new SpPixels(6, 5);

        // Trimming takes one clear pixel off each side, leaving 2 by 2, and the padding brings W
        // and H to 4. The pivot was at pixel (1, 2) of 4 by 4, now (0, 1) of 2 by 2, hence (0,
        // 0.5). Each border loses 1 but stops at 0: (2, 0, 1, 2) becomes (1, 0, 0, 1).
        rect.Trim();
        rect.PasteInto(atlas);
        Assert.Equal(Image(expected).pixels, atlas.Apply().Pixels);
        Assert.Equal((4, 4, new Vector2(0, 0.5f), new Vector4(1, 0, 0, 1)), (rect.W, rect.H, rect.Pivot, rect.Border));
    }

    [Fact]
    public void AnEmptyImageTrimsToNothingAndStillPads()
    {
        var rect = new SpRect
        {
            Source = new() { PadSize = 1, PadStyle = SpPadStyle.Repeat },
            Pixels = new(3, 3),
        };

        rect.Trim();
        // Nothing is left to repeat, yet one pixel of padding on each side still makes 2 by 2, so
        // four clear pixels.
        Assert.Equal(new uint[4], rect.ExpandedPixels.pixels);
    }

    [Fact]
    public void ImagesTurnAndFlipAndRefuseABlockThatOverhangs()
    {
        var image = Image("abc/def");

        // Rows run from the bottom up, so this is a clockwise quarter turn: the left column, a
        // below d, becomes the top row "ad".
        Assert.Equal(Image("cf/be/ad").pixels, image.GetRotated90().pixels);
        Assert.Equal(Image("da/eb/fc").pixels, image.GetRotated270().pixels);
        Assert.Equal(Image("cba/fed").pixels, image.GetFlippedHorizontally().pixels);
        Assert.Equal(Image("def/abc").pixels, image.GetFlippedVertically().pixels);
        // Two pixels from column 2 would need column 3, and the image is three wide.
        Assert.Throws<ArgumentException>(() => image.SetPixels(2, 0, Image("xy")));
    }

    /// <summary>Rows from the bottom up; a dot is transparent.</summary>
    static SpPixels Image(string letters)
    {
        string[] rows = letters.Split('/');
        // The letter's code sits in the low bits under a full top byte, so different letters give
        // different opaque pixels.
        return new(rows[0].Length, rows.Length, (x, y) => rows[y][x] == '.' ? 0 : 0xFF000000 | rows[y][x]);
    }
}
