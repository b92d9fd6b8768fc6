namespace Thornvale;

/// <summary>One player's keys, turned into movement and pressed-this-frame flags.</summary>
public partial class PlayerControls : Component
{
    static readonly Registry<PlayerControls> controls_list = [];

    public int player_id;

    /// <summary>The camera's turn asked for this frame, -1 to 1.</summary>
    public float rotate_cam;

    protected override void OnCreate() => controls_list.Add(this);

    protected override void OnDestroy() => controls_list.Remove(this);

    public static PlayerControls? Get(int player_id) =>
        controls_list.ByPlayer(player_id, static each => each.player_id);
}
