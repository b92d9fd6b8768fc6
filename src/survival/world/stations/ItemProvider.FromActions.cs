namespace Thornvale;

/// <summary>Water with fish in it, a tree with nuts: it holds a few items that the player can take.</summary>
public partial class ItemProvider : Component
{
    /// <summary>What it gives.</summary>
    public ItemData[] items = [];

    /// <summary>Items held now.</summary>
    public int nb_item = 1;

    public bool HasItem() => nb_item > 0;

    public int GetNbItem() => nb_item;

    public void RemoveItem()
    {
        if (nb_item > 0)
            nb_item--;
    }

    /// <summary>Gives the player <paramref name="quantity"/> of one of its items.</summary>
    public void GainItem(PlayerCharacter player, int quantity)
    {
        if (items.Length > 0 && Dice.Pick(items) is { } item)
            player.Inventory?.GainItem(item, quantity, Owner.Position);
    }
}
