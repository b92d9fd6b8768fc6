namespace Chatterpaws.Platform;

/// <summary>Draws nothing, but has a box that can be in view, for an <see cref="IVisibilityListener"/> to hear of.</summary>
public sealed class ViewProbe(Bounds box) : Renderer
{
    protected internal override void Submit(DrawList list) { }

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld) => box.Transformed(toWorld);
}
