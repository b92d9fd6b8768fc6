using System.Runtime;

namespace Chatterpaws.Platform;

/// <summary>
/// What a scene leaves behind: the device's copies of what it drew, the pages its sprites and letters were painted
/// on, what it shares with the scenes round it once the player has moved on from them, and the memory of its objects
/// and of the work that made them. All of it is given back at once while the screen waits for the next scene, so that
/// no scene carries the one before it.
/// </summary>
static class Leftovers
{
    /// <summary>Gives the names of the scenes whose preparations made ahead were let go.</summary>
    public static HashSet<string> Release(string arriving, string? onward)
    {
        var abandoned = SceneShares.Change(arriving, onward);
        Drawing.Forget();
        PaintCache.Current.StartAfresh();
        PhysicsWorld.Current.LetGo();
        Engine.Host.Graphics?.ReleaseCopies();
        // Meshes and pictures are built in large arrays, which a collection frees but does not otherwise move together.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return abandoned;
    }
}
