namespace Thornvale;

/// <summary>A workbench or the like, which offers its own recipe categories to a player standing near it.</summary>
public class CraftStation : Component
{
    // Units: no station further than this is ever found.
    const float SearchRange = 99;

    static readonly Registry<CraftStation> station_list = [];

    public GroupData[] craft_groups = [];

    /// <summary>Units from the station within which it offers its categories.</summary>
    public float range = 3;

    Buildable? buildable;

    protected override void OnCreate()
    {
        station_list.Add(this);
        buildable = Owner.Get<Buildable>();
    }

    protected override void OnDestroy() => station_list.Remove(this);

    // Using the station opens the player's crafting bar.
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

    public bool HasCrafting() => craft_groups.Length > 0;

    /// <summary>The nearest placed station within its own range of <paramref name="pos"/>.</summary>
    public static CraftStation? GetNearestInRange(Vector3 pos) =>
        station_list.NearestBy(
            SearchRange,
            pos,
            static (station, pos) =>
                station.buildable?.IsBuilding() != true
                && Vector3.Distance(station.Owner.Position, pos) is var distance
                && distance < station.range
                    ? distance
                    : null
        );

    public static Registry<CraftStation> GetAll() => station_list;
}
