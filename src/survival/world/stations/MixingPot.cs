namespace Thornvale;

/// <summary>A cooking pot whose slots take ingredients that mix into one of its recipes.</summary>
public class MixingPot : Component
{
    /// <summary>What can be mixed in it.</summary>
    public ItemData[] recipes = [];

    /// <summary>Slots of its inventory, which is kept under its unique id.</summary>
    public int max_items = 6;

    /// <summary>Mixing uses up everything in the pot, not only what the recipe needs.</summary>
    public bool clear_on_mix;

    Selectable? select;

    protected override void OnCreate() => select = Owner.Get<Selectable>();

    // Using the pot opens the mixing panel on its contents.
    protected override void OnStart()
    {
        if (select != null)
            select.onUse += OpenFor;
    }

    void OpenFor(PlayerCharacter player)
    {
        string uid = select?.GetUID() ?? "";
        if (string.IsNullOrEmpty(uid))
            Log.Error("You must generate the UID to use the mixing pot feature.");
        else
            MixingPanel.Get()?.ShowMixing(player, this, uid);
    }

    public Selectable? GetSelectable() => select;
}
