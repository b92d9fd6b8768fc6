namespace Thornvale;

/// <summary>The marker that follows the pointer while an item is selected, naming what it would do there.</summary>
public class ItemSelectedFX : ItemPointerFX
{
    static ItemSelectedFX? _instance;

    public static ItemSelectedFX? Get() => SceneSingleton.Live(_instance);

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    protected override Vector3 PointerPosition(PlayerControlsMouse mouse) => mouse.GetPointingPos();

    protected override ItemSlot? FindSlot() => ItemSlotPanel.GetSelectedSlotInAllPanels();

    protected override bool NeedsRange => false;
}
