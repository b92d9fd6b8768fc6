using System.Collections.Concurrent;

namespace Chatterpaws.Content;

/// <summary>
/// Turns each model into a mesh once, on whichever thread asks first. A model is known by its function and arguments,
/// so pass a method or a lambda that captures nothing.
/// </summary>
public static class Models
{
    static readonly ConcurrentDictionary<object, Lazy<Mesh>> Meshes = [];

    public static Mesh Of(Func<Shape> model) => Cached(model, model, model.Method.Name);

    public static Mesh Of<T>(Func<T, Shape> model, T argument) =>
        Cached((model, argument), () => model(argument), model.Method.Name);

    public static Mesh Of<T1, T2>(Func<T1, T2, Shape> model, T1 first, T2 second) =>
        Cached((model, first, second), () => model(first, second), model.Method.Name);

    public static Mesh Of<T1, T2, T3>(Func<T1, T2, T3, Shape> model, T1 first, T2 second, T3 third) =>
        Cached((model, first, second, third), () => model(first, second, third), model.Method.Name);

    /// <summary>Jobs for <see cref="Scene.Preparations"/> that mesh these models ahead of their use.</summary>
    public static IEnumerable<Action> Warm(params IEnumerable<Func<Shape>> models) =>
        models.Select(model => (Action)(() => Of(model)));

    /// <summary>
    /// Jobs for <see cref="Scene.Preparations"/> that mesh these models and make the solids that
    /// <see cref="SolidAsDrawn"/> puts where they are drawn.
    /// </summary>
    public static IEnumerable<Action> WarmSolid(params IEnumerable<Func<Shape>> models) =>
        models.Select(model => (Action)(() => Footprints.Of(Of(model), WalkersHeight)));

    /// <summary>Draws a model at this object.</summary>
    public static SceneObject Show(
        this SceneObject owner,
        Func<Shape> model,
        Material? material = null,
        bool castsShadow = true
    ) => owner.Show(Of(model), material, castsShadow);

    /// <summary>
    /// How high up what is drawn stands in a walker's way, in units: a creature's back or the fox's ears. What is drawn
    /// higher, as a crown, an eave or a lantern on its arm, is walked under.
    /// </summary>
    public const float WalkersHeight = 1.2f;

    /// <summary>
    /// Makes this object solid as wide as a model is drawn at it up to a walker's height, seen from above, so that
    /// nothing walks into what shows of it and walks are laid round it. The model is as drawn on this object, with
    /// this object's turn and scale.
    /// </summary>
    public static SceneObject SolidAsDrawn(this SceneObject owner, Func<Shape> model, float height = WalkersHeight) =>
        owner.Footprint(Of(model), height);

    /// <summary>
    /// As <see cref="SolidAsDrawn"/>, with the solid on a body of its own that walkers meet and go round, and that a
    /// tap passes through to whatever it finds there: for what is seen but never used.
    /// </summary>
    public static SceneObject InTheWayAsDrawn(this SceneObject owner, Func<Shape> model, float height = WalkersHeight)
    {
        owner.Child("Body").SolidAsDrawn(model, height).Layer = Layers.Obstacle;
        return owner;
    }

    static Mesh Cached(object key, Func<Shape> model, string name) => Cached(Meshes, key, model, name);

    internal static Mesh Cached(
        ConcurrentDictionary<object, Lazy<Mesh>> meshes,
        object key,
        Func<Shape> model,
        string name
    ) => meshes.GetOrAdd(key, _ => new(() => model().ToMesh(name))).Value;
}

/// <summary>
/// Models meshed once as <see cref="Models"/> meshes them, for one place's own pieces that no other scene draws: they
/// are let go with the scenes that asked for them, as a <see cref="SceneShared{T}"/> is.
/// </summary>
public sealed class SceneModels
{
    readonly SceneShared<ConcurrentDictionary<object, Lazy<Mesh>>> meshes = new(() => []);

    public Mesh Of(Func<Shape> model) => Models.Cached(meshes.Value, model, model, model.Method.Name);

    /// <summary>Jobs for <see cref="Scene.Preparations"/> that mesh these models ahead of their use.</summary>
    public IEnumerable<Action> Warm(params IEnumerable<Func<Shape>> models) =>
        models.Select(model => (Action)(() => Of(model)));
}
