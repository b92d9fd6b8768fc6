namespace Chatterpaws.Content;

/// <summary>Draws a model about the eye, unbent, so that it never comes nearer.</summary>
sealed class HorizonRenderer(Mesh skyline) : Renderer
{
    static readonly Material Straight = StraightMaterial();

    protected override void Submit(DrawList list) =>
        list.Add(skyline, Straight, Matrix4x4.CreateTranslation(list.Eye), Colour.White);

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld) => new(default, new(1e7f));

    static Material StraightMaterial()
    {
        var material = Material.Standard.Copy().SetKeyword("STRAIGHT");
        material.Queue = Material.GroundQueue + 1;
        return material;
    }
}
