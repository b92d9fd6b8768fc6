namespace Chatterpaws.Platform;

/// <summary>A recipe for a scene. The children that the function gives its argument become the top-level objects.</summary>
public sealed record Scene(string Name, Action<SceneObject> Build)
{
    /// <summary>
    /// Slow work (meshes, sounds) done side by side on worker threads before the scene is built, behind the loading
    /// bar where there is one. It must touch no scene object.
    /// </summary>
    public Func<IEnumerable<Action>> Preparations { get; init; } = () => [];
}
