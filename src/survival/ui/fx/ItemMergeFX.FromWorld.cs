namespace Thornvale;

/// <summary>Shows, while the player holds an item, which objects that item can be used on.</summary>
public partial class ItemMergeFX : Component
{
    /// <summary>The object it marks.</summary>
    public Selectable? target;
}
