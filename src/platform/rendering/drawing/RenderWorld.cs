/*
 * Holds what is live for Drawing and View to read when they draw each camera. Renderers sit in a
 * dense list, and each remembers its index in DrawSlot, so removal needs no search. A renderer
 * whose owner has a visibility listener when added is also watched, and RaiseVisibilityEvents
 * reports its changes.
 */
namespace Chatterpaws.Platform;

/// <summary>The live cameras, lights and renderers, and who can see whom.</summary>
sealed class RenderWorld
{
    readonly List<Renderer> watched = [];

    public static RenderWorld Current => Aside ?? PerRun<RenderWorld>.Value;

    /// <summary>Stands in for the stage's while the studio is at work.</summary>
    public static RenderWorld? Aside { get; set; }

    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Renderer> Renderers { get; } = [];
    public Atmosphere Atmosphere { get; set; } = new();

    public void Add(Renderer renderer)
    {
        renderer.DrawSlot = Renderers.Count;
        Renderers.Add(renderer);
        // Remove leaves this list alone, so a renderer that comes back may still be in it.
        if (renderer.Owner.Get<IVisibilityListener>() != null && !watched.Contains(renderer))
            watched.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        // The last renderer takes the freed place, so order is not kept: removing slot 1 of 4
        // moves slot 3 there.
        var last = Renderers[^1];
        (Renderers[renderer.DrawSlot], last.DrawSlot) = (last, renderer.DrawSlot);
        Renderers.RemoveAt(Renderers.Count - 1);
    }

    public bool Sees(Renderer renderer)
    {
        foreach (var camera in Cameras)
            if (
                camera.Layers.Contains(renderer.Owner.Layer)
                && new Frustum(camera.View * camera.Projection).Touches(renderer.Bounds)
            )
                return true;
        return false;
    }

    public void RaiseVisibilityEvents()
    {
        watched.RemoveAll(static renderer => !renderer.Exists());
        // Counted by index because a listener may add renderers, which would break a foreach.
        for (int i = 0; i < watched.Count; i++)
        {
            var renderer = watched[i];
            if (renderer.IsVisible == renderer.WasVisible)
                continue;
            renderer.WasVisible = !renderer.WasVisible;
            renderer.Owner.Notify<IVisibilityListener, bool>(
                renderer.WasVisible,
                static (listener, visible) => listener.OnVisibilityChanged(visible)
            );
        }
    }
}
