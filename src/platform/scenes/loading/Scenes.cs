namespace Chatterpaws.Platform;

/// <summary>Changes scene. The change happens at the end of a frame, and the latest request wins.</summary>
public static class Scenes
{
    /// <summary>The name of the scene on the stage.</summary>
    public static string Active => Now.Active;

    /// <summary>Whether the scene came on at the end of this frame, so that none of its components has started.</summary>
    public static bool HasJustChanged => Now.FrameOfChange == Clock.Frame;

    /// <summary>The load that will replace the scene on the stage, while one is under way.</summary>
    public static SceneLoad? Pending => Now.Pending;

    static State Now => PerRun<State>.Value;

    public static bool Exists(string name) => Engine.Game.Scenes.Any(scene => scene.Name == name);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => LoadInBackground(name)?.Wait();

    /// <summary>
    /// Puts a loading scene on the stage at once, for it to prepare <paramref name="onward"/> behind its picture; it
    /// learns which by <see cref="TakeOnward"/>.
    /// </summary>
    public static void LoadBehind(string loading, string onward)
    {
        Now.Onward = onward;
        Load(loading);
    }

    /// <summary>The scene that the loading scene on the stage was put there to load, once; null if none.</summary>
    public static string? TakeOnward()
    {
        var onward = Now.Onward;
        Now.Onward = null;
        return onward;
    }

    /// <summary>Loads the scene at that place in the game's list.</summary>
    public static void Load(int index) => Load(Engine.Game.Scenes.ElementAtOrDefault(index)?.Name ?? $"#{index}");

    /// <summary>Replaces the scene once the new one is prepared; null, with an error logged, if there is none of that name.</summary>
    public static SceneLoad? LoadInBackground(string name)
    {
        var load = Now.Ahead.Remove(name, out var begun) ? begun : Prepare(name);
        Now.Pending = load ?? Now.Pending;
        return load;
    }

    /// <summary>Gives a scene's slow work a head start, for the next load of that scene to take over.</summary>
    public static void PrepareAhead(string name) => Now.Ahead[name] = Prepare(name);

    internal static void ChangeIfDue()
    {
        if (Now.Pending is { AllowActivation: true, IsPrepared: true } load)
            Change(load);
    }

    /// <summary>
    /// At the end of a scene's first frame, once its components have started and laid out what they make, moves what
    /// the scene built out of the collector's young generations. Left there, it would be copied by the first two
    /// collections in play, each a hitch at some moment in the middle of it.
    /// </summary>
    internal static void SettleIfDue()
    {
        if (Clock.Frame == Now.FrameOfChange + 1 && Now.Settles)
        {
            Now.Settles = false;
            // Each collection moves what lives on by one generation; the second, a full one that packs the old
            // objects together, also frees the room of whatever the first frame made and dropped.
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
    }

    static SceneLoad? Prepare(string name)
    {
        if (Engine.Game.Scenes.FirstOrDefault(scene => scene.Name == name) is { } found)
            return new(found);
        Log.Error($"There is no scene named \"{name}\".");
        return null;
    }

    static void Change(SceneLoad load)
    {
        Now.Pending = null;
        Stage.Clear(everything: false);
        Store.Flush();
        // The first scene of a run follows nothing, and a full collection then only holds up the start.
        if (Now.Active != "")
            foreach (var abandoned in Leftovers.Release(load.Scene.Name, Now.Onward))
                Now.Ahead.Remove(abandoned);

        // As for the first scene's leftovers: a collection then only holds up the start.
        Now.Settles = Now.Active != "";
        (Now.Active, Now.FrameOfChange) = (load.Scene.Name, Clock.Frame);
        RenderWorld.Current.Atmosphere = new();
        PhysicsWorld.Current.Layers.Reset();
        Clock.MarkSceneLoad();
        Log.Info($"Scene {Active}");
        var holder = SceneObject.CreateHolder(awake: false);
        Log.Guard(Active, load.Scene, holder, static (scene, top) => scene.Build(top));
        holder.ReleaseChildren();
        load.IsDone = true;
    }

    sealed class State
    {
        public readonly Dictionary<string, SceneLoad?> Ahead = [];
        public string Active = "";
        public int FrameOfChange;
        public bool Settles;
        public string? Onward;
        public SceneLoad? Pending;
    }
}
