namespace Thornvale;

/// <summary>
/// One cell of a slot panel. It turns the pointer's presses, holds and drags, and its number key, into callbacks.
/// Clicks fire on the press, not on the release.
/// </summary>
public class UISlot : Component
{
    /// <summary>Seconds within which a second press is a double click.</summary>
    const float DoubleClickTime = 0.3f;

    /// <summary>Seconds of holding still that make a long press.</summary>
    const float LongPressTime = 0.5f;

    /// <summary>Canvas units from a slot within which a drag drops onto it.</summary>
    const float DropRange = 50;

    static readonly Registry<UISlot> slot_list = [];

    /// <summary>Neighbours for moving with the keyboard.</summary>
    public UISlot? top,
        down,
        left,
        right;

    /// <summary>Its place in its panel, set by the panel; some slots number themselves otherwise.</summary>
    public int index = -1;

    public Action<UISlot>? onClick;
    public Action<UISlot>? onClickRight;
    public Action<UISlot>? onClickLong;
    public Action<UISlot>? onClickDouble;
    public Action<UISlot>? onDragStart;
    public Action<UISlot>? onDragEnd;

    /// <summary>This slot, then the slot it was dropped on.</summary>
    public Action<UISlot, UISlot>? onDragTo;

    public Action<UISlot>? onPressKey;
    public Action<UISlot>? onPressAccept;
    public Action<UISlot>? onPressCancel;
    public Action<UISlot>? onPressUse;

    public Button? button;
    public PointerTarget? evt_trigger;
    public UiRect? rect;
    public UISlotPanel? parent;

    public bool selected;

    /// <summary>The keyboard selection rests here.</summary>
    public bool key_hover;

    public bool is_holding;
    public bool can_drag;
    public bool is_dragging;

    /// <summary>Seconds the pointer has been held down.</summary>
    public float holding_timer;

    /// <summary>Negative for a short while after a click, when the next press is a double click.</summary>
    public float double_timer;

    protected override void OnCreate()
    {
        slot_list.Add(this);
        parent = Owner.Parent?.InParents<UISlotPanel>();
        rect = Owner.Get<UiRect>();
        evt_trigger = Array.Find(Owner.GetAll<PointerTarget>(), static target => target is not Button);
        button = Owner.Get<Button>();
    }

    protected override void OnDestroy() => slot_list.Remove(this);

    public static Registry<UISlot> GetAll() => slot_list;

    protected override void OnStart()
    {
        if (evt_trigger != null)
        {
            evt_trigger.Down += OnDown;
            evt_trigger.Up += OnUp;
            evt_trigger.Exit += OnExit;
        }
        if (button != null)
            button.Clicked += ClickSlot;
    }

    protected override void OnFrame()
    {
        float delta = Clock.UnscaledDelta;
        if (double_timer < 1)
            double_timer += delta;

        if (is_holding)
        {
            holding_timer += delta;
            if (holding_timer > LongPressTime)
            {
                is_holding = can_drag = false;
                onClickLong?.Invoke(this);
            }
        }

        // Slots 0 to 8 answer the keys 1 to 9, and slot 9 the key 0.
        int digit = (index + 1) % 10;
        if (index is >= 0 and < 10 && Input.WasPressed(Key.Digit0 + digit))
            onPressKey?.Invoke(this);

        // The keyboard's selection shows only while the mouse rests.
        key_hover = false;
        if (PlayerControlsMouse.Get()?.IsUsingMouse() == true || index < 0)
            return;
        foreach (var navigator in KeyControlsUI.GetAll())
            if (navigator.GetFocusedPanel() == parent && navigator.GetSelectedIndex() == index)
                key_hover = true;
    }

    void OnDown(Pointer pointer)
    {
        holding_timer = 0;
        (is_holding, can_drag, is_dragging) = (true, true, false);
        if (pointer.Button == Key.MouseRight)
            onClickRight?.Invoke(this);
        else if (pointer.Button == Key.MouseLeft && double_timer < 0)
        {
            double_timer = 0;
            onClickDouble?.Invoke(this);
        }
        else if (pointer.Button == Key.MouseLeft)
        {
            double_timer = -DoubleClickTime;
            onClick?.Invoke(this);
        }
    }

    /// <summary>The pressed pointer leaving the slot before a long press starts a drag.</summary>
    void OnExit(Pointer pointer)
    {
        is_holding = false;
        if (!can_drag)
            return;
        can_drag = false;
        is_dragging = true;
        onDragStart?.Invoke(this);
    }

    void OnUp(Pointer pointer)
    {
        is_holding = can_drag = false;
        if (!is_dragging)
            return;
        is_dragging = false;
        onDragEnd?.Invoke(this);
        var target = GetNearestActive(TheUI.Get().ScreenPointToCanvasPos(pointer.Position), DropRange);
        if (target != null && target != this)
            onDragTo?.Invoke(this, target);
    }

    public void SelectSlot() => selected = true;

    public void UnselectSlot() => selected = false;

    public void SetSelected(bool sel) => selected = sel;

    public bool IsSelected() => selected;

    public bool IsDrag() => is_dragging;

    public UiRect? GetRect() => rect;

    public UISlotPanel? GetParent() => parent;

    public void Hide() => Owner.SetActive(false);

    public void ClickSlot() => onClick?.Invoke(this);

    public void ClickRightSlot() => onClickRight?.Invoke(this);

    public void KeyPressAccept() => onPressAccept?.Invoke(this);

    public void KeyPressCancel() => onPressCancel?.Invoke(this);

    public void KeyPressUse() => onPressUse?.Invoke(this);

    public bool IsVisible() => Owner.ActiveSelf && (parent == null || parent.visible);

    /// <summary>The nearest slot that is shown, strictly within a range of a point of the canvas.</summary>
    public static UISlot? GetNearestActive(Vector2 anchor_pos, float range) =>
        slot_list.NearestBy(
            range,
            anchor_pos,
            static (slot, anchor) =>
                slot.Owner.IsActive ? Vector2.Distance(TheUI.Get().WorldToCanvasPos(slot.Owner.Position), anchor) : null
        );

    public static UISlot? GetDrag() => slot_list.First(static slot => slot.is_dragging);
}
