namespace Thornvale;

/// <summary>An object that the player can point at and use.</summary>
public partial class Selectable : Component
{
    static readonly Registry<Selectable> selectable_list = [];

    /// <summary>How near the player must come to use it.</summary>
    public float use_range = 2;

    /// <summary>The groups it belongs to from the start.</summary>
    public GroupData[] groups = [];

    protected override void OnCreate() => selectable_list.Add(this);

    protected override void OnDestroy() => selectable_list.Remove(this);

    public static Registry<Selectable> GetAll() => selectable_list;

    public bool HasGroup(GroupData? group) => Array.IndexOf(groups, group) >= 0;

    public bool IsInUseRange(Vector3 pos) => Vector3.Distance(Owner.Position, pos) <= use_range;

    public static Selectable? GetNearestGroup(GroupData? group, Vector3 pos, float range) =>
        selectable_list.Nearest(pos, range, group, static (select, group) => select.IsLive && select.HasGroup(group));
}
