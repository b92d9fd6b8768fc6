namespace Thornvale;

/// <summary>
/// A panel of slots. It hands its slots' gestures on as its own, re-reads what it shows every
/// <see cref="refresh_rate"/> seconds while visible, and can hold the one keyboard focus.
/// </summary>
public class UISlotPanel : UIPanel
{
    static readonly Registry<UISlotPanel> slot_panels = [];

    /// <summary>Seconds between refreshes while visible.</summary>
    public float refresh_rate = 0.1f;

    /// <summary>For moving up and down with the keyboard.</summary>
    public int slots_per_row = 99;

    /// <summary>In the designer's order; each slot's index becomes its place here.</summary>
    public UISlot[] slots = [];

    public Action<UISlot>? onClickSlot;
    public Action<UISlot>? onRightClickSlot;
    public Action<UISlot>? onLongClickSlot;
    public Action<UISlot>? onDoubleClickSlot;
    public Action<UISlot>? onDragStart;
    public Action<UISlot>? onDragEnd;

    /// <summary>The dragged slot, then the slot it was dropped on.</summary>
    public Action<UISlot, UISlot>? onDragTo;

    public Action<UISlot>? onPressAccept;
    public Action<UISlot>? onPressCancel;
    public Action<UISlot>? onPressUse;

    /// <summary>The index (not the place) of the slot that the keyboard selection rests on.</summary>
    public int selection_index;

    /// <summary>Whether the keyboard selection leaves the panel past its last slot.</summary>
    public bool unfocus_when_out;

    public bool focused;

    /// <summary>Seconds since the last refresh.</summary>
    public float timer;

    protected override void OnCreate()
    {
        base.OnCreate();
        slot_panels.Add(this);
        for (int i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            slot.index = i;
            slot.onClick += OnClickSlot;
            slot.onClickRight += OnClickSlotRight;
            slot.onClickLong += OnClickSlotLong;
            slot.onClickDouble += OnClickSlotDouble;
            slot.onDragStart += OnDragStart;
            slot.onDragEnd += OnDragEnd;
            slot.onDragTo += OnDragTo;
            slot.onPressAccept += OnPressAccept;
            slot.onPressCancel += OnPressCancel;
            slot.onPressUse += OnPressUse;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        timer += Clock.UnscaledDelta;
        if (visible && timer > refresh_rate)
        {
            timer = 0;
            RefreshPanel();
        }
    }

    protected override void OnDestroy() => slot_panels.Remove(this);

    /// <summary>Re-reads what the panel shows.</summary>
    public virtual void RefreshPanel() { }

    public void SlowUpdate() => RefreshPanel();

    public void Focus()
    {
        UnfocusAll();
        focused = true;
        if (GetSlot(selection_index) == null && slots.Length > 0)
            selection_index = slots[0].index;
    }

    public static void UnfocusAll()
    {
        foreach (var panel in slot_panels)
            panel.focused = false;
    }

    public static UISlotPanel? GetFocusedPanel() => slot_panels.First(static panel => panel.focused);

    // Asked every frame by the merge effect and the panels, so it walks the slots without a closure.
    public UISlot? GetSlot(int index)
    {
        foreach (var slot in slots)
            if (slot.index == index)
                return slot;
        return null;
    }

    public UISlot? GetSelectSlot() => GetSlot(selection_index);

    public void PressSlot(int index)
    {
        if (GetSlot(index) is { } slot)
            onPressAccept?.Invoke(slot);
    }

    public int CountActiveSlots() => slots.Count(static slot => slot.Owner.ActiveSelf);

    /// <summary>Only for a panel of item slots.</summary>
    public ItemSlot? GetDragSlot() => (ItemSlot?)Array.Find(slots, static slot => slot.IsDrag());

    public bool IsSelectedValid() => GetSelectSlot() is { } slot && slot.IsVisible();

    public bool IsSelectedInvisible() => GetSelectSlot() is { } slot && !slot.IsVisible();

    public static Registry<UISlotPanel> GetAll() => slot_panels;

    public void OnClickSlot(UISlot slot) => onClickSlot?.Invoke(slot);

    public void OnClickSlotRight(UISlot slot) => onRightClickSlot?.Invoke(slot);

    public void OnClickSlotLong(UISlot slot) => onLongClickSlot?.Invoke(slot);

    public void OnClickSlotDouble(UISlot slot) => onDoubleClickSlot?.Invoke(slot);

    public void OnDragStart(UISlot slot) => onDragStart?.Invoke(slot);

    public void OnDragEnd(UISlot slot) => onDragEnd?.Invoke(slot);

    public void OnDragTo(UISlot slot, UISlot target) => onDragTo?.Invoke(slot, target);

    public void OnPressAccept(UISlot slot) => onPressAccept?.Invoke(slot);

    public void OnPressCancel(UISlot slot) => onPressCancel?.Invoke(slot);

    public void OnPressUse(UISlot slot) => onPressUse?.Invoke(slot);
}
