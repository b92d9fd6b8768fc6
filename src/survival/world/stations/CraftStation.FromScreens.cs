namespace Thornvale;

// Using the station opens the player's crafting bar.
public partial class CraftStation
{
    protected override void OnStart()
    {
        if (Owner.Get<Selectable>() is { } select)
            select.onUse += OpenFor;
    }

    static void OpenFor(PlayerCharacter player)
    {
        if (CraftPanel.Get(player.player_id) is { } bar && !bar.IsVisible())
            bar.Show();
    }
}
