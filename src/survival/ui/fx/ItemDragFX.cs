namespace Thornvale;

/// <summary>The icon that follows the pointer while an item is dragged.</summary>
public class ItemDragFX : Component
{
    static ItemDragFX? _instance;

    public static ItemDragFX? Get() => _instance;

    protected override void OnCreate() => _instance = this;
}
