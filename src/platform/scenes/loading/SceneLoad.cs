namespace Chatterpaws.Platform;

/// <summary>A scene being prepared in the background.</summary>
public sealed class SceneLoad
{
    const float Prepared = 0.9f;

    readonly Task[] work;

    internal SceneLoad(Scene scene)
    {
        Scene = scene;
        work =
        [
            .. scene
                .Preparations()
                .Select(step => Task.Run(() => SceneShares.Prepare(scene.Name, () => Log.Guard(scene.Name, step)))),
        ];
        if (Engine.Host.WaitsForWorkers)
            Workers.Wait(Wait);
    }

    /// <summary>While false, the prepared scene waits and <see cref="Progress"/> stays at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public string Name => Scene.Name;

    public float Progress =>
        IsDone ? 1
        : IsPrepared ? Prepared
        : Prepared * work.Count(task => task.IsCompleted) / (work.Length + 1);

    internal Scene Scene { get; }
    internal bool IsPrepared => Array.TrueForAll(work, task => task.IsCompleted);

    internal void Wait() => Task.WaitAll(work);
}
