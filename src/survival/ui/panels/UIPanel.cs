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

    // Whether the panel stops the pointer while shown; one fading out never does, so that what lies behind it is what
    // a tap there reaches.
    bool blocks_pointer = true;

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
        canvas_group?.BlocksPointer = false;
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
