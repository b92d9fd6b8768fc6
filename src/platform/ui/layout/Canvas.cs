namespace Chatterpaws.Platform;

/// <summary>The root of a tree of interface elements. Parents draw before their children, and children in order.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Portrait = new(540, 900);
    public static readonly Vector2 Landscape = new(1280, 720);

    public CanvasMode Mode { get; init; }

    /// <summary>
    /// The size it was laid out for. It is scaled to fit the window, and grows in whichever direction has room left.
    /// In the world this is simply its size.
    /// </summary>
    public Vector2 Reference { get; init; } = Portrait;

    /// <summary>Higher canvases draw over lower ones. Those in the world lie under all others.</summary>
    public int Order { get; set; }

    /// <summary>The camera it stands in front of, or is seen by; by default the main one.</summary>
    public Camera? Camera
    {
        get => field.Exists() ? field : Camera.Main;
        set;
    }

    /// <summary>How far ahead of its camera it stands, in world units.</summary>
    public float Distance { get; set; } = 2;

    public UiRect Rect { get; private set; } = null!;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale =>
        Mode == CanvasMode.World
            ? new Vector2(ToScreen.M11, ToScreen.M12).Length()
            : MathF.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);

    /// <summary>From canvas units to screen pixels; all zero while it is behind its camera.</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            if (Mode != CanvasMode.World)
                return Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);
            if (Camera is not { } camera || camera.WorldToScreen(Owner.Position) is not { Z: > 0 } centre)
                return default;
            var x = (camera.WorldToScreen(Owner.ToWorld(Vector3.Right * Reference.X)) - centre) / Reference.X;
            var y = (camera.WorldToScreen(Owner.ToWorld(Vector3.Up * Reference.Y)) - centre) / Reference.Y;
            return new(x.X, x.Y, y.X, y.Y, centre.X, centre.Y);
        }
    }

    /// <summary>Follows the window's size and the camera.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World)
            return;
        Rect.Size = Screen.Size / Scale;
        if (Mode == CanvasMode.InFrontOfCamera && Camera is { } camera)
        {
            (Owner.Position, Owner.Rotation) = (
                camera.Owner.Position + camera.Owner.Forward * Distance,
                camera.Owner.Rotation
            );
            Owner.Scaled(2 * camera.HalfHeightAt(Distance) / Rect.Size.Y);
        }
        else
            Owner.At(new(Screen.Size / 2, 0)).Scaled(Scale);
    }

    protected override void OnEnable() => UiWorld.Current.Canvases.Add(this);

    protected override void OnDisable() => UiWorld.Current.Canvases.Remove(this);

    protected override void OnLateFrame() => Fit();

    private protected override void OnAttach()
    {
        Rect = Owner.Add(new UiRect(Spot.Centre(0, 0, Reference.X, Reference.Y)));
        Fit();
    }
}

public enum CanvasMode
{
    /// <summary>Its elements' world positions are screen pixels.</summary>
    Screen,

    /// <summary>Looks the same, but its elements have places in the world that things can fly to.</summary>
    InFrontOfCamera,

    /// <summary>Stays where its object is put. It is drawn flat and over the scene, so turn it to face the camera.</summary>
    World,
}
