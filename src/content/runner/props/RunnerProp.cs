namespace Chatterpaws.Content;

/// <summary>Something the runner meets, facing -z, and the boxes of it that collide.</summary>
sealed record RunnerProp(Func<Shape> Model, params Bounds[] Boxes)
{
    public Mesh Mesh => RunnerScenery.Meshes.Of(Model);

    /// <summary>Degrees about x by which the boxes, but not the model, are turned. Only ramps have one.</summary>
    public float Tilt { get; init; }
}
