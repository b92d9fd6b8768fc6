using System.Collections.Concurrent;

namespace Thornvale;

/// <summary>One question to the path service, and its answer once <see cref="completed"/>.</summary>
public sealed class NavMeshToolPath
{
    public Vector3 from;
    public Vector3 to;

    /// <summary>A bit for each navigation area the path may cross.</summary>
    public int layerMask;

    public bool completed;

    /// <summary>Whether the path reaches <see cref="to"/>.</summary>
    public bool success;

    /// <summary>The corners from start to end; those of the part that can be walked when it falls short.</summary>
    public Vector3[] path = [];
}

/// <summary>Finds paths over the scene's navigation surface for creatures and the player's auto-move.</summary>
public static class NavMeshTool
{
    static readonly ConcurrentQueue<NavMeshToolPath> thread_list = new();

    /// <summary>Answers at once: <paramref name="callback"/> has run by the time this returns.</summary>
    public static void CalculatePath(Vector3 from, Vector3 to, int layerMask, Action<NavMeshToolPath> callback)
    {
        var tpath = new NavMeshToolPath
        {
            from = from,
            to = to,
            layerMask = layerMask,
        };
        thread_list.Enqueue(tpath);
        CalculateThread();
        callback(tpath);
    }

    /// <summary>Answers the oldest question waiting, if any.</summary>
    public static void CalculateThread()
    {
        if (!thread_list.TryDequeue(out var tpath))
            return;
        var route = Navigation.FindPath(tpath.from, tpath.to, tpath.layerMask);
        tpath.path = route.Corners;
        tpath.success = route.IsComplete;
        tpath.completed = true;
    }

    /// <summary>
    /// Queues the question and answers the oldest one on a worker while the caller goes on; <paramref name="callback"/>
    /// runs on that worker once it is done. The game asks on the main thread instead.
    /// </summary>
    public static async void DoCalculatePath(NavMeshToolPath tpath, Action<NavMeshToolPath> callback)
    {
        thread_list.Enqueue(tpath);
        await Task.Run(CalculateThread).ConfigureAwait(false);
        callback(tpath);
    }
}
