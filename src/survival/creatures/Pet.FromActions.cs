namespace Thornvale;

/// <summary>A creature that can belong to a player and follow it.</summary>
public partial class Pet : Component
{
    /// <summary>The player id of its master, or -1.</summary>
    public int master_player = -1;

    /// <summary>It is meant to follow its master.</summary>
    public bool follow;

    public bool HasMaster() => master_player >= 0;

    public PlayerCharacter? GetMaster() => HasMaster() ? PlayerCharacter.Get(master_player) : null;

    public bool IsFollow() => follow;

    public void Follow()
    {
        if (HasMaster())
            follow = true;
    }

    public void StopFollow() => follow = false;

    public void TamePet(PlayerCharacter player)
    {
        master_player = player.player_id;
        follow = true;
        if (Owner.Get<UniqueID>() is { } uid)
            PlayerData.Get().SetCustomInt(uid.GetSubUID("master"), master_player);
    }
}
