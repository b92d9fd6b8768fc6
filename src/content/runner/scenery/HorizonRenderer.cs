namespace Chatterpaws.Content;

/// <summary>Draws a model about the eye, so that it never comes nearer.</summary>
sealed class HorizonRenderer(Mesh skyline) : Renderer
{
    static readonly Material Distant = new(Shader.Embedded(typeof(HorizonRenderer).Assembly, "Skyline.glsl"))
    {
        Queue = Material.GroundQueue + 1,
    };

    protected override void Submit(DrawList list) => list.Add(skyline, Distant, Matrix4x4.Identity, Colour.White);

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld) => new(default, new(1e7f));
}
