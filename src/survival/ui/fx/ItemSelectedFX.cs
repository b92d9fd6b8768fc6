namespace Thornvale;

/// <summary>The marker that follows the pointer while an item is selected.</summary>
public class ItemSelectedFX : Component
{
    static ItemSelectedFX? _instance;

    public static ItemSelectedFX? Get() => _instance;

    protected override void OnCreate() => _instance = this;
}
