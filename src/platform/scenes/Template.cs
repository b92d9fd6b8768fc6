namespace Chatterpaws.Platform;

/// <summary>A recipe for an object: a function that gives an empty one its components and children.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that never wakes and is in no scene, for reading the template's settings.</summary>
    public SceneObject Sample => field ??= Place(SceneObject.CreateHolder(awake: false));

    /// <summary>Makes an object at a world pose. Without a rotation it keeps the template's own.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Place(
            parent,
            made =>
            {
                made.Position = position;
                if (rotation is { } turn)
                    made.Rotation = turn;
            }
        );

    /// <summary>Makes an object at the template's own local pose; <paramref name="adjust"/> runs before it wakes.</summary>
    public SceneObject Place(SceneObject? parent = null, Action<SceneObject>? adjust = null) =>
        SceneObject.Assemble(
            name,
            parent,
            made =>
            {
                made.Layer = 0;
                build(made);
                adjust?.Invoke(made);
            }
        );

    /// <summary>A template that builds this one and then changes it.</summary>
    public Template Variant(string variantName, Action<SceneObject> change) => new(variantName, build + change);

    public override string ToString() => name;
}
