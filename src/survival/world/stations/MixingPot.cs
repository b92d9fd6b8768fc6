namespace Thornvale;

/// <summary>A cooking pot whose slots take ingredients that mix into one of its recipes.</summary>
public partial class MixingPot : Component
{
    /// <summary>What can be mixed in it.</summary>
    public ItemData[] recipes = [];

    /// <summary>Slots of its inventory, which is kept under its unique id.</summary>
    public int max_items = 6;

    /// <summary>Mixing uses up everything in the pot, not only what the recipe needs.</summary>
    public bool clear_on_mix;

    Selectable? select;

    protected override void OnCreate() => select = Owner.Get<Selectable>();

    public Selectable? GetSelectable() => select;
}
