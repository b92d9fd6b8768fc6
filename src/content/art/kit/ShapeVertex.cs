namespace Chatterpaws.Content;

/// <summary>A corner of a shape. Glow (0 to 1) frees it from the light; sway is how far the wind moves it.</summary>
public record struct ShapeVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector3 Colour,
    float Glow = 0,
    float Sway = 0,
    int Bone = 0
);
