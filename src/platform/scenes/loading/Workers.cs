namespace Chatterpaws.Platform;

/// <summary>Slow work that need not hold up a frame.</summary>
public static class Workers
{
    /// <summary>Starts work that touches no scene object; poll the task to learn when it is done.</summary>
    public static Task Start(object source, Action work)
    {
        var task = Task.Run(() => Log.Guard(source, work));
        if (Engine.Host.WaitsForWorkers)
            task.Wait();
        return task;
    }
}
