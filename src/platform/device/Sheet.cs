namespace Chatterpaws.Platform;

/// <summary>
/// A canvas over the whole app, as the phone's own screens would be. While one is up the app is paused: only the top
/// sheet's components get frames (use <see cref="Clock.UnscaledDelta"/>; no routines or delayed calls) and input.
/// </summary>
public sealed class Sheet : Component
{
    const int Order = 10_000;

    Sheet() { }

    /// <summary>The sheet that has the input, if any is up.</summary>
    public static Sheet? Top => Open.Count > 0 ? Open[^1] : null;

    /// <summary>What Enter does.</summary>
    public Action? Accept { get; set; }

    /// <summary>What Escape does; by default it closes the sheet.</summary>
    public Action? Cancel { get; set; }

    static List<Sheet> Open => PerRun<List<Sheet>>.Value;

    /// <summary>Puts up a sheet. Its object is a canvas laid out for the screen's orientation.</summary>
    public static Sheet Show(string name, Action<Sheet> build)
    {
        Log.Info($"Showing {name}");
        var sheet = new Sheet();
        SceneObject.Assemble(
            name,
            null,
            made =>
            {
                made.OutliveScene();
                made.Add(
                    new Canvas
                    {
                        Order = Order,
                        Reference = Screen.Orientation == Orientation.Portrait ? Canvas.Portrait : Canvas.Landscape,
                    }
                );
                build(made.Add(sheet));
            }
        );
        return sheet;
    }

    public void Close() => Owner.DestroyNow();

    internal void Step()
    {
        if (Input.WasPressed(Key.Enter) && Accept != null)
            Log.Guard(this, Accept);
        else if (Input.WasPressed(Key.Escape))
            Log.Guard(this, Cancel ?? Close);

        foreach (var component in Owner.AllInChildren<Component>())
        {
            component.Start();
            if (component.IsLive)
                component.Run(Handler.Frame);
            if (component.IsLive)
                component.Run(Handler.LateFrame);
        }
        Pointers.Dispatch();
    }

    protected override void OnCreate() => Open.Add(this);

    protected override void OnDestroy() => Open.Remove(this);
}
