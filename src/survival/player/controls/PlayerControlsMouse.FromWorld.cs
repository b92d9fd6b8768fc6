namespace Thornvale;

public partial class PlayerControlsMouse
{
    /// <summary>The selectables under the pointer at its last press, release or hold.</summary>
    readonly HashSet<Selectable> raycast_list = [];

    public bool IsInRaycast(Selectable select) => raycast_list.Contains(select);
}
