namespace Chatterpaws.Content;

/// <summary>A kind of scenery. Its sizes are in the model's units.</summary>
/// <param name="Distant">A cheaper model for far away and for reflections.</param>
public sealed record Prop(Func<Shape> Model, Func<Shape>? Distant = null)
{
    /// <summary>The radius of what one bumps into; 0 is walked through.</summary>
    public float Solid { get; init; }

    /// <summary>How far the ground darkens around it.</summary>
    public float Shade { get; init; }

    /// <summary>Small things cast no shadow, have no reflection, and shrink away in the distance.</summary>
    public bool IsSmall { get; init; }

    /// <summary>The size of a small thing on bare ground and in deep snow.</summary>
    public (float Bare, float Snowy) Presence { get; init; } = (1, 1);

    /// <summary>Where it gives light at night.</summary>
    public Vector3? Lamp { get; init; }

    public IEnumerable<Func<Shape>> Shapes => Distant == null ? [Model] : [Model, Distant];
}

public sealed record PlacedProp(Prop Prop, Vector3 Position, float Heading, float Scale, Colour Tint)
{
    public void Build(SceneObject parent)
    {
        var placed = parent.Child("Prop").At(Position).Turned(0, Heading, 0).Scaled(Scale);
        (placed.Layer, placed.IsStatic) = (Prop.IsSmall ? Layers.Undergrowth : Layers.Default, true);
        placed.Add(new PropRenderer(this) { CastsShadow = !Prop.IsSmall });

        if (Prop.Lamp is { } lamp)
            EveningLamp.Add(placed, lamp);

        // Tall and sunk into the ground, so that its side is sheer and there is no top to be stranded on.
        if (Prop.Solid > 0)
            placed.Capsule(Prop.Solid, 2 * Prop.Solid + 8 / Scale, centre: Vector3.Up * 3 / Scale);
    }
}
