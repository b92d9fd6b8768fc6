namespace Thornvale;

/// <summary>The icon that follows the pointer while an item is dragged, with the name of what it would do there.</summary>
public class ItemDragFX : ItemPointerFX
{
    static ItemDragFX? _instance;

    public static ItemDragFX? Get() => _instance;

    protected override void OnCreate() => _instance = this;

    protected override Vector3 PointerPosition(PlayerControlsMouse mouse) => mouse.GetMouseWorldPosition();

    protected override ItemSlot? FindSlot() => ItemSlotPanel.GetDragSlotInAllPanels();

    protected override bool NeedsRange => true;
}
