namespace Chatterpaws.Platform;

/// <summary>A scene being prepared in the background.</summary>
public sealed class SceneLoad
{
    const float Prepared = 0.9f;

    /// <summary>
    /// The scene's preparations, each started as soon as it is known. Listing them can take as long as some of them
    /// do, since it first meets the places and models they prepare, so it is done on a worker too.
    /// </summary>
    readonly Task<Task[]> work;

    internal SceneLoad(Scene scene)
    {
        Scene = scene;
        work = Task.Run(() =>
        {
            List<Action> steps = [];
            SceneShares.Prepare(scene.Name, () => Log.Guard(scene.Name, () => steps.AddRange(scene.Preparations())));
            return steps
                .Select(step => Task.Run(() => SceneShares.Prepare(scene.Name, () => Log.Guard(scene.Name, step))))
                .ToArray();
        });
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
        : work.IsCompleted ? Prepared * work.Result.Count(task => task.IsCompleted) / (work.Result.Length + 1)
        : 0;

    internal Scene Scene { get; }
    internal bool IsPrepared => work.IsCompleted && Array.TrueForAll(work.Result, task => task.IsCompleted);

    internal void Wait() => Task.WaitAll(work.Result);
}
