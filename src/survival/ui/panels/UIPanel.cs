namespace Thornvale;

/// <summary>
/// Anything of the interface that appears and disappears. It fades its object's group opacity towards
/// <see cref="visible"/>, and switches its object off once faded out.
/// </summary>
public class UIPanel : Component
{
    /// <summary>Opacity per second; below 0.01 every show and hide is instant.</summary>
    public float display_speed = 4;

    public Action? onShow;
    public Action? onHide;

    /// <summary>Its opacity is the panel's.</summary>
    public UiGroup? canvas_group;

    /// <summary>The state the panel fades towards.</summary>
    public bool visible;

    // Whether the panel stops the pointer while shown. One fading out does not, so that a tap there reaches what lies
    // behind it; but a press under way as it hid, such as the one that hid it, is its own to the end, so that its
    // release does not fall on the world.
    bool blocks_pointer = true;
    bool press_kept;

    protected override void OnCreate()
    {
        canvas_group = Owner.Get<UiGroup>() ?? Owner.Add(new UiGroup());
        canvas_group.Opacity = 0;
        blocks_pointer = canvas_group.BlocksPointer;
        canvas_group.BlocksPointer = false;
    }

    protected override void OnStart() { }

    protected override void OnFrame()
    {
        if (canvas_group == null)
            return;
        if (!visible && press_kept && !Pointers.IsPressUnderWay)
            press_kept = false;
        canvas_group.BlocksPointer = blocks_pointer && (visible || press_kept);
        float rate = visible ? display_speed : -display_speed;
        canvas_group.Opacity = Maths.Clamp01(canvas_group.Opacity + rate * Clock.UnscaledDelta);
        if (canvas_group.Opacity < 0.01f && !visible)
            AfterHide();
    }

    public virtual void Toggle(bool instant = false)
    {
        if (!visible)
            Show(instant);
        else
            Hide(instant);
    }

    public virtual void Show(bool instant = false)
    {
        visible = true;
        // Switching the object on creates the panel the first time, and that finds the group.
        Owner.SetActive(true);
        canvas_group?.BlocksPointer = blocks_pointer;
        if ((instant || display_speed < 0.01f) && canvas_group != null)
            canvas_group.Opacity = 1;
        onShow?.Invoke();
    }

    public virtual void Hide(bool instant = false)
    {
        visible = false;
        press_kept = Pointers.IsPressUnderWay;
        canvas_group?.BlocksPointer = blocks_pointer && press_kept;
        if ((instant || display_speed < 0.01f) && canvas_group != null)
            canvas_group.Opacity = 0;
        onHide?.Invoke();
    }

    /// <summary>Once faded out: the object goes off, which stops its frames until the next show.</summary>
    public virtual void AfterHide() => Owner.SetActive(false);

    public void SetVisible(bool visi)
    {
        if (!visible && visi)
            Show();
        else if (visible && !visi)
            Hide();
    }

    public bool IsVisible() => visible;

    public bool IsFullyVisible() => visible && GetAlpha() > 0.99f;

    public float GetAlpha() => canvas_group?.Opacity ?? 0;
}
