namespace Chatterpaws.App;

/// <summary>Places a container against the screen's edges and its safe area.</summary>
public sealed class UIPosition : Component
{
    public UIType CurrentUIType;

    /// <summary>The sizes that the interface was laid out for.</summary>
    public Vector2 LandscapeRect = new(800, 480);
    public Vector2 PortraitRect = new(480, 800);

    public Vector3 Offset;
    public SceneObject? ContainerDraxui;
    public UiRect? ContainerPlexui;

    /// <summary>Places it on every frame, not only once.</summary>
    public bool IsUpdate;

    public enum UIType
    {
        /// <summary>A plain object, hung from the top of the safe area.</summary>
        Draxui,

        /// <summary>A rectangle, placed by its anchors.</summary>
        Plexui,
    }

    /// <summary>The position that was set last.</summary>
    public Vector3 SetVec { get; private set; }

    float PortraitHeight => Screen.Height / (Screen.Width / PortraitRect.X);

    float BelowSafeTop =>
        PortraitHeight / 2 - PortraitHeight * (Screen.Height - StashboxKey.SafeArea.Height) / Screen.Height + Offset.Y;

    public void SetDraxui()
    {
        if (ContainerDraxui.Exists())
            Put(ContainerDraxui, new(Offset.X, BelowSafeTop));
    }

    public void SetPlexui()
    {
        if (!ContainerPlexui.Exists())
            return;
        var (min, max) = (ContainerPlexui.AnchorMin, ContainerPlexui.AnchorMax);
        Put(ContainerPlexui.Owner, Screen.Width > Screen.Height ? InLandscape(min, max) : InPortrait(min, max));
    }

    protected override void OnStart() => Place();

    protected override void OnFrame()
    {
        if (IsUpdate)
            Place();
        else
            Enabled = false;
    }

    /// <summary>The position along an axis of some length for a pair of anchors.</summary>
    static float Along(float min, float max, float length, float offset) =>
        (min, max) switch
        {
            (0, 0) => offset - length / 2,
            (0, 1) or (0.5f, _) => offset,
            (1, _) => offset + length / 2,
            _ => 0,
        };

    void Place()
    {
        if (CurrentUIType == UIType.Draxui)
            SetDraxui();
        else
            SetPlexui();
    }

    void Put(SceneObject container, Vector2 position) => container.LocalPosition = SetVec = new(position, Offset.Z);

    Vector2 InPortrait(Vector2 min, Vector2 max) =>
        new(
            Along(min.X, max.X, PortraitRect.X, Offset.X),
            min.Y == 0 && max.Y == 0 ? Offset.Y - PortraitHeight / 2 : BelowSafeTop
        );

    // The safe area is kept upright, so its height lies along the screen's width.
    Vector2 InLandscape(Vector2 min, Vector2 max)
    {
        float width = Screen.Width / (Screen.Height / LandscapeRect.Y);
        float inset = width * (Screen.Width - StashboxKey.SafeArea.Height) / Screen.Width;
        float x = min.X switch
        {
            0 => inset + Offset.X - width / 2,
            0.5f => inset + Offset.X,
            1 => width / 2 + Offset.X - inset,
            _ => 0,
        };
        return new(x, Along(min.Y, max.Y, LandscapeRect.Y, Offset.Y));
    }
}
