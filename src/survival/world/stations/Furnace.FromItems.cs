namespace Thornvale;

/// <summary>Turns a batch of one item into another over some game hours.</summary>
public partial class Furnace : Component
{
    /// <summary>How many items one batch may hold.</summary>
    public int quantity_max = 1;

    public ItemData? prev_item;
    public ItemData? current_item;
    public int current_quantity;

    /// <summary>Game hours.</summary>
    public float timer,
        duration;

    public int CountItemSpace() => quantity_max - current_quantity;

    public bool HasItem() => current_item != null;

    /// <summary>Starts or tops up a batch, and says how many of <paramref name="quantity"/> it took.</summary>
    public int PutItem(ItemData item, ItemData create, float duration, int quantity)
    {
        if ((current_item != null && current_item != create) || quantity <= 0 || current_quantity >= quantity_max)
            return 0;
        int accepted = Math.Min(quantity_max - current_quantity, quantity);
        (prev_item, current_item, timer, this.duration) = (item, create, 0, duration);
        current_quantity += accepted;
        return accepted;
    }
}
