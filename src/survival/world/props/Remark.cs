namespace Thornvale;

/// <summary>
/// Something the player can only look at, as a cluster of crystal too hard for any tool: a tap on it is answered
/// with a line over it, so that it is plain the tap was heard.
/// </summary>
public class Remark : Component
{
    /// <summary>What is said over the object when the player reaches it.</summary>
    public string line = "";

    Selectable? select;

    protected override void OnCreate()
    {
        select = Owner.Get<Selectable>();
        select?.onUse += Say;
    }

    protected override void OnDestroy()
    {
        if (select != null)
            select.onUse -= Say;
    }

    void Say(PlayerCharacter player)
    {
        if (line != "" && select.Exists())
            ActionSelector
                .Get(player.player_id)
                ?.ShowNote(player, select, select.GetClosestInteractPoint(player.GetPosition()), line);
    }
}
