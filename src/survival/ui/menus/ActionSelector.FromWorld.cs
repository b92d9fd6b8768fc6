/*
 * Records which character opened a menu, on which object and where, and finds a selector by player
 * id in a list it joins on creation and leaves on destruction.
 */
namespace Thornvale;

public partial class ActionSelector : Component
{
    static readonly Registry<ActionSelector> selector_list = [];

    public int player_id;

    /// <summary>The object the menu is open on, or null while it is closed.</summary>
    public Selectable? select;
    public PlayerCharacter? character;
    public Vector3 interact_pos;

    protected override void OnCreate() => selector_list.Add(this);

    protected override void OnDestroy() => selector_list.Remove(this);

    public static ActionSelector? Get(int player_id) =>
        selector_list.ByPlayer(player_id, static each => each.player_id);

    public void Show(PlayerCharacter character, Selectable select, Vector3 pos) =>
        (this.character, this.select, interact_pos) = (character, select, pos);

    /// <summary>
    /// Tests the object itself, so the menu also counts as closed once that object is gone.
    /// </summary>
    public bool IsVisible() => select.Exists();
}
