namespace Chatterpaws.Content;

/// <summary>Draws a prop in as much detail as its distance deserves.</summary>
sealed class PropRenderer(PlacedProp placed) : Renderer
{
    const float DetailRange = 21;
    const float SmallRange = 22;
    const float ShrinkingStretch = 6;
    const float FadeStretch = 0.7f;

    /// <summary>How much of the way to the pet is kept clear, so that what the pet walks up to stays solid.</summary>
    const float WatchedPart = 0.55f;

    /// <summary>How much of its box a round crown fills.</summary>
    const float RoundPart = 0.75f;

    static readonly Material Fading = FadingMaterial();

    readonly Mesh near = Models.Of(placed.Prop.Model);
    readonly Mesh distant = Models.Of(placed.Prop.Distant ?? placed.Prop.Model);

    protected override void Submit(DrawList list)
    {
        float distance = Vector2.Distance(list.Eye.XZ, placed.Position.XZ);
        if (placed.Prop.IsSmall)
        {
            float size = Maths.InverseLerp(SmallRange, SmallRange - ShrinkingStretch, distance);
            size *= Maths.Lerp(placed.Prop.Presence.Bare, placed.Prop.Presence.Snowy, Atmosphere.Current.Snow);
            if (size > 0)
                list.Add(near, Material.Standard, Matrix4x4.CreateScale(size) * Owner.Matrix, placed.Tint);
        }
        else if (list.IsShadowPass)
            list.Add(distant, Material.Standard, Owner.Matrix, placed.Tint);
        else if (list.Eye.Y < Landform.WaterLevel || distance > DetailRange)
            list.Add(distant, Material.Standard, Owner.Matrix, placed.Tint);
        else if (Opacity(list.Eye) is > 0 and var opacity)
            list.Add(near, opacity < 1 ? Fading : Material.Standard, Owner.Matrix, placed.Tint with { A = opacity });
    }

    // It keeps its depth, or the far side of a crown would show through the near one.
    static Material FadingMaterial()
    {
        var material = Material.Standard.Copy().Translucent();
        material.Set("_ZWrite", 1);
        return material;
    }

    // Something tall fades away while it stands between the camera and the pet.
    float Opacity(Vector3 eye)
    {
        if (Sky.Current?.Player is not { } pet || !pet.Exists() || Bounds.Max.Y < eye.Y)
            return 1;
        float radius = MathF.Max(Bounds.Extents.X, Bounds.Extents.Z) * RoundPart;
        float gap = Curves.DistanceToSegment(
            placed.Position.XZ,
            eye.XZ,
            Maths.Lerp(eye.XZ, pet.Position.XZ, WatchedPart)
        );
        return Maths.InverseLerp(radius, radius + FadeStretch, gap);
    }

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld) => near.Bounds.Transformed(toWorld);
}
