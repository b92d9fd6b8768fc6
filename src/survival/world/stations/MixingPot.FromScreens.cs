namespace Thornvale;

// Using the pot opens the mixing panel on its contents.
public partial class MixingPot
{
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
}
