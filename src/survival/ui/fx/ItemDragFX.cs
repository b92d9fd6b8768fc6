namespace Thornvale;

/// <summary>The icon that follows the pointer while an item is dragged, with the name of what it would do there.</summary>
public class ItemDragFX : ItemPointerFX
{
    static ItemDragFX? _instance;

    public static ItemDragFX? Get() => SceneSingleton.Live(_instance);

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    protected override Vector3 PointerPosition(PlayerControlsMouse mouse) => mouse.GetMouseWorldPosition();

    protected override ItemSlot? FindSlot() => ItemSlotPanel.GetDragSlotInAllPanels();

    protected override bool NeedsRange => true;

    // The touch controls look under the pointer only when it is pressed or let go, which a drag from a slot is not
    // while it crosses the world; so the marker looks there itself, and the object under the item is the hovered one.
    protected override Selectable? FindTarget()
    {
        if (current_slot != null && PlayerControlsMouse.Get() is { } mouse && !mouse.IsMouseOverUI())
            mouse.MobileCheckRaycast();
        return base.FindTarget();
    }
}
