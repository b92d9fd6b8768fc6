namespace Thornvale;

/// <summary>
/// The card that follows the pointer while it rests on a world object, naming it and saying what it is. It hides as
/// soon as the pointer moves on.
/// </summary>
public class TooltipUI : UIPanel
{
    /// <summary>Seconds of pointer movement within which a shown tooltip hides.</summary>
    const float MovingDelay = 0.1f;

    /// <summary>Canvas units between the pointer and the card's corner.</summary>
    const float PointerGap = 18;

    /// <summary>Units along the pointer's ray within which a named object may lie.</summary>
    const float Reach = 99;

    static readonly List<RayHit> Hits = [];

    static TooltipUI? _instance;

    /// <summary>The layout with an icon, and the one without.</summary>
    public SceneObject? icon_group;

    public SceneObject? text_only_group;

    public Label? title;
    public Label? desc;
    public Label? title2;
    public Label? desc2;
    public Image? icon;
    public UiRect? rect;

    /// <summary>The described object; none while hidden.</summary>
    public Selectable? target;

    public static TooltipUI? Get() => SceneSingleton.Live(_instance);

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
        rect = Owner.Get<UiRect>();
    }

    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    protected override void OnFrame()
    {
        base.OnFrame();
        RefreshTooltip();
        if (!target.Exists())
            Hide(false);
    }

    public void Set(Selectable target, string atitle, string adesc, Sprite? aicon)
    {
        this.target = target;
        foreach (var label in (Label?[])[title, title2])
            label?.Text = atitle;
        foreach (var label in (Label?[])[desc, desc2])
            label?.Text = adesc;
        if (icon != null)
            icon.Sprite = aicon;
        text_only_group?.SetActive(aicon == null);
        icon_group?.SetActive(aicon != null);
        Show(false);
        RefreshTooltip();
    }

    public void Set(Selectable target, CraftData data) => Set(target, data.title, data.desc, data.icon);

    public void RefreshTooltip()
    {
        if (!target.Exists())
            return;
        if (rect != null && TheUI.Get() is { } ui && rect.Owner.Parent?.Get<UiRect>() is { } area)
            rect.Offset = BesidePointer(ui.ScreenPointToCanvasPos(Input.MousePosition, area), area.Size / 2);
        if (
            !target.IsHovered()
            || PlayerControlsMouse.Get() is not { } mouse
            || mouse.IsMovingMouse(MovingDelay)
            || !IsNamable(target, mouse)
        )
            Hide(false);
    }

    /// <summary>The card's centre, so that its corner sits by the pointer, on whichever side keeps it on screen.</summary>
    Vector2 BesidePointer(Vector2 pointer, Vector2 half_area)
    {
        var half = rect!.Size / 2;
        var shift = new Vector2(half.X + PointerGap, -half.Y - PointerGap);
        if (pointer.X + shift.X + half.X > half_area.X)
            shift.X = -shift.X;
        if (pointer.Y + shift.Y - half.Y < -half_area.Y)
            shift.Y = -shift.Y;
        return pointer + shift;
    }

    /// <summary>
    /// Whether the pointer rests on the object itself, away from the interface. The touch controls look under the
    /// pointer only as it presses or lifts, so the last tapped object stays hovered after a tap on the interface, and
    /// as the camera follows the player, the object slides away from a pointer that stays still.
    /// </summary>
    public static bool IsNamable(Selectable select, PlayerControlsMouse mouse)
    {
        if (mouse.IsMouseOverUI())
            return false;
        foreach (var hit in Physics.RaycastAll(mouse.GetMouseCameraRay(), Hits, Reach, mouse.selectable_layer))
            if (hit.Collider.Owner.InParents<Selectable>() == select)
                return true;
        return false;
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        target = null;
    }

    public Selectable? GetTarget() => target;
}
