namespace Thornvale;

/// <summary>
/// Something the player can only look at, as a cluster of crystal too hard for any tool: a tap on it is answered at
/// once with a line over it, so that it is plain the tap was heard.
/// </summary>
public class Remark : Component
{
    /// <summary>What is said over the object when it is tapped.</summary>
    public string line = "";

    Selectable? select;

    protected override void OnCreate()
    {
        select = Owner.Get<Selectable>();
        select?.onSelect += Say;
    }

    protected override void OnDestroy()
    {
        if (select != null)
            select.onSelect -= Say;
    }

    void Say()
    {
        if (line != "" && select.Exists() && PlayerCharacter.GetFirst() is { } player)
            ActionSelector.Get(player.player_id)?.ShowRemark(player, select, line);
    }
}
