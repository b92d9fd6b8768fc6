namespace Thornvale;

/// <summary>
/// A marker under the pointer that carries an item's icon and names the merge action the item would do on the object
/// under the pointer. <see cref="ItemDragFX"/> follows a dragged slot, <see cref="ItemSelectedFX"/> a selected one.
/// </summary>
public abstract class ItemPointerFX : Component
{
    /// <summary>Units from the marker within which the hovered object is looked for.</summary>
    const float HoverRange = 999;

    public SceneObject? icon_group;
    public SpriteRenderer? icon;
    public Label? title;

    /// <summary>Seconds between two looks at the slot and at the object under the pointer.</summary>
    public float refresh_rate = 0.1f;

    public ItemSlot? current_slot;
    public Selectable? current_select;
    public float timer;

    protected abstract Vector3 PointerPosition(PlayerControlsMouse mouse);

    protected abstract ItemSlot? FindSlot();

    /// <summary>The hovered object nearest the marker.</summary>
    protected virtual Selectable? FindTarget() => Selectable.GetNearestHover(Owner.Position, HoverRange);

    /// <summary>Whether the action's name waits until the object is within reach.</summary>
    protected abstract bool NeedsRange { get; }

    protected override void OnFrame()
    {
        if (PlayerControlsMouse.Get() is { } mouse)
            Owner.Position = PointerPosition(mouse);
        FacesCamera.Face(Owner);

        var item = current_slot.Exists() ? current_slot.GetItem() : null;
        var action = item?.FindMergeAction(current_select);
        var player = PlayerCharacter.GetFirst();
        bool named =
            action != null
            && player != null
            && current_select.Exists()
            && (!NeedsRange || current_select.IsInUseRange(player.GetPosition()))
            && action.CanDoAction(player, current_slot!, current_select);
        if (title != null)
        {
            title.Enabled = named;
            title.Text = action?.title ?? "";
        }

        var controls = PlayerControls.GetFirst();
        icon_group?.SetActive(current_slot.Exists() && controls != null && !controls.IsGamePad());
        if (icon != null)
        {
            icon.Sprite = item?.icon;
            icon.Enabled = item != null;
        }

        timer += Clock.UnscaledDelta;
        if (timer > refresh_rate)
        {
            timer = 0;
            current_slot = FindSlot();
            current_select = FindTarget();
        }
    }
}
