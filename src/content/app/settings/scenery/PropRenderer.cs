namespace Chatterpaws.Content;

/// <summary>Draws a prop in as much detail as its distance deserves.</summary>
sealed class PropRenderer(PlacedProp placed) : Renderer
{
    const float DetailRange = 25;
    const float SmallRange = 26;
    const float ShrinkingStretch = 6;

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
        // What the camera is inside of or under would only hide the pet.
        else if (!Bounds.Grown(0.3f).Contains(list.Eye))
        {
            bool isReflection = list.Eye.Y < Landform.WaterLevel;
            list.Add(
                distance > DetailRange || isReflection ? distant : near,
                Material.Standard,
                Owner.Matrix,
                placed.Tint
            );
        }
    }

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld) => near.Bounds.Transformed(toWorld);
}
