namespace Thornvale;

/// <summary>The animal that a player steers.</summary>
public partial class PlayerCharacter : Component
{
    static readonly Registry<PlayerCharacter> players_list = [];

    public int player_id;

    protected override void OnCreate() => players_list.Add(this);

    protected override void OnDestroy() => players_list.Remove(this);

    public static PlayerCharacter? GetFirst() => players_list.First();

    public static PlayerCharacter? Get(int player_id) =>
        players_list.ByPlayer(player_id, static each => each.player_id);

    public static Registry<PlayerCharacter> GetAll() => players_list;
}
