namespace Chatterpaws.Platform;

/// <summary>Something drawn in an element's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the pointer stops at its rectangle, rather than passing to what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(in Brush brush);
}

/// <summary>Adds one graphic's triangles to the overlay. It works in the graphic's own space, in painted pixels.</summary>
readonly struct Brush
{
    readonly Overlay overlay;
    readonly PlacedGraphic placed;
    readonly Matrix3x2 toScreen;

    public Brush(Overlay overlay, PlacedGraphic placed)
    {
        (this.overlay, this.placed) = (overlay, placed);
        toScreen = Matrix3x2.CreateScale(placed.Emphasis / placed.Density) * placed.ToScreen;
        // Paint that lands on whole pixels stays crisp.
        if (MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) < 1e-4f)
            toScreen.Translation = Vector2.Round(toScreen.Translation);
    }

    public float Density => placed.Density;
    public Vector2 Size => placed.Area.Size * Density;

    /// <summary>Draws a patch at a point, or only the part of it that lies in a rectangle around that point.</summary>
    public void Quad(in Patch patch, Vector2 at, Colour colour, Rect? part = null)
    {
        var (min, max) = ((part ?? patch.Area).Min, (part ?? patch.Area).Max);
        Triangle(patch, at, colour, min, new(min.X, max.Y), max);
        Triangle(patch, at, colour, min, max, new(max.X, min.Y));
    }

    public void Triangle(in Patch patch, Vector2 at, Colour colour, Vector2 a, Vector2 b, Vector2 c)
    {
        var paint = new Vector4(colour.Rgb, 1) * colour.A * placed.Opacity;
        overlay.AddTriangle(
            patch.Texture,
            placed.Clip,
            Vertex(patch, at, a, paint),
            Vertex(patch, at, b, paint),
            Vertex(patch, at, c, paint)
        );
    }

    OverlayVertex Vertex(in Patch patch, Vector2 at, Vector2 point, Vector4 paint) =>
        new(
            Vector2.Transform(at + point, toScreen),
            patch.Uv.Min + (point - patch.Area.Min) / patch.Area.Size * patch.Uv.Size,
            paint
        );
}
