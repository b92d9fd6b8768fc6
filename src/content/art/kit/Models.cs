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

    /// <summary>Draws a model at this object.</summary>
    public static SceneObject Show(
        this SceneObject owner,
        Func<Shape> model,
        Material? material = null,
        bool castsShadow = true
    ) => owner.Show(Of(model), material, castsShadow);

    static Mesh Cached(object key, Func<Shape> model, string name) =>
        Meshes.GetOrAdd(key, _ => new(() => model().ToMesh(name))).Value;
}
