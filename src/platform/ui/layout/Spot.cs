namespace Chatterpaws.Platform;

/// <summary>
/// Where an element sits in its parent. The named spots put the element's centre at an offset (x right, y up) from
/// that point of the parent.
/// </summary>
/// <param name="SizeDelta">The size, less the distance between the anchors.</param>
public readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 SizeDelta)
{
    public static Spot Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Spot Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Spot Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Spot Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Spot Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    public static Spot TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);

    public static Spot TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);

    public static Spot BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Spot BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Spot Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Spot Fill(float left, float bottom, float right, float top) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, bottom + top)
        );

    /// <summary>From a point of the parent, given as shares of its width and height.</summary>
    public static Spot At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
