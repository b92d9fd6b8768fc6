namespace Thornvale;

/// <summary>Something warm, such as a fire, that pulls the temperature round it towards its own heat.</summary>
public class HeatSource : Component
{
    static readonly Registry<HeatSource> heat_list = [];

    /// <summary>The temperature it gives, in the units of the heat attribute.</summary>
    public float heat = 50;

    /// <summary>How much it counts against the world's own heat and other sources.</summary>
    public float heat_weight = 1;

    /// <summary>Units.</summary>
    public float heat_range = 5;

    protected override void OnCreate() => heat_list.Add(this);

    protected override void OnDestroy() => heat_list.Remove(this);

    public static Registry<HeatSource> GetAll() => heat_list;

    public static HeatSource? GetNearest(Vector3 pos, float range) => heat_list.Nearest(pos, range);
}
