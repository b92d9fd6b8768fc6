namespace Thornvale;

/// <summary>A fire that burns fuel, counted in game hours of burning; cooking and warming look for its group while it burns.</summary>
public class Firepit : Component
{
    static readonly Registry<Firepit> firepit_list = [];

    /// <summary>Added to the selectable's groups while the fire burns.</summary>
    public GroupData? fire_group;

    /// <summary>Shown while it burns, and while fuel is left.</summary>
    public SceneObject? fire_fx;
    public SceneObject? fuel_model;

    /// <summary>How near its middle no creature walks, in units: the ring and the flames in it.</summary>
    public float keep_out_range = 0.8f;

    /// <summary>Game hours of burning: at first, at most, and what one piece of wood adds.</summary>
    public float start_fuel = 10;
    public float max_fuel = 50;
    public float wood_add_fuel = 2;

    /// <summary>Fuel spent in one game hour of burning.</summary>
    public float fuel_per_hour = 1;

    /// <summary>Game hours of burning left; it may dip just below 0 in the frame the fire goes out.</summary>
    public float fuel;
    public bool is_on;

    Selectable? select;
    Construction? construction;
    Buildable? buildable;
    UniqueID? unique_id;
    HeatSource? heat_source;

    protected override void OnCreate()
    {
        firepit_list.Add(this);
        select = Owner.Get<Selectable>();
        construction = Owner.Get<Construction>();
        buildable = Owner.Get<Buildable>();
        unique_id = Owner.Get<UniqueID>();
        heat_source = Owner.Get<HeatSource>();
        // Listened to from the start, so that a fire made and built in one go, as loot is, is lit too.
        buildable?.onBuild += () => fuel = start_fuel;
        fire_fx?.SetActive(false);
        fuel_model?.SetActive(false);
    }

    protected override void OnDestroy() => firepit_list.Remove(this);

    protected override void OnStart()
    {
        if (fire_group != null)
            select?.RemoveGroup(fire_group);
        if (construction?.was_spawned != true && buildable?.IsBuilding() != true)
            fuel = start_fuel;
        if (PlayerData.player_data is { } record && record.HasCustomFloat(GetFireUID()))
            fuel = record.GetCustomFloat(GetFireUID());
        Refresh();
    }

    protected override void OnFrame()
    {
        if (TheGame.Find() is not { } game || game.IsPaused())
            return;
        if (is_on)
        {
            fuel -= fuel_per_hour * game.GetGameTimeSpeedPerSec() * Clock.Delta;
            PlayerData.player_data?.SetCustomFloat(GetFireUID(), fuel);
        }
        Refresh();
    }

    /// <summary>Lights a dead fire at once. Fuel beyond <see cref="max_fuel"/> is not taken, but what burns already stays.</summary>
    public void AddFuel(float value)
    {
        fuel = MathF.Max(fuel, MathF.Min(fuel + value, max_fuel));
        is_on = fuel > 0;
        PlayerData.player_data?.SetCustomFloat(GetFireUID(), fuel);
    }

    public bool IsOn() => is_on;

    /// <summary>"" without a unique id, and then nothing is saved.</summary>
    public string GetFireUID() => unique_id?.GetSubUID("fire") ?? "";

    public static Firepit? GetNearest(Vector3 pos, float range) => firepit_list.Nearest(pos, range);

    public static Registry<Firepit> GetAll() => firepit_list;

    public float GetKeepOutRange() => keep_out_range * Owner.WorldScale.X;

    /// <summary>Whether a point lies within a fire's ring, or within that many units of it, across the ground.</summary>
    public static bool IsNearAny(Vector3 pos, float room)
    {
        foreach (var fire in firepit_list)
            if (Vector3.Distance(fire.Owner.Position.Flat, pos.Flat) < fire.GetKeepOutRange() + room)
                return true;
        return false;
    }

    void Refresh()
    {
        is_on = fuel > 0;
        if (fire_fx != null && fire_fx.ActiveSelf != is_on)
            fire_fx.SetActive(is_on);
        if (fuel_model != null && fuel_model.ActiveSelf != fuel > 0)
            fuel_model.SetActive(fuel > 0);
        if (fire_group != null && select != null)
        {
            if (is_on && !select.HasGroup(fire_group))
                select.AddGroup(fire_group);
            else if (!is_on)
                select.RemoveGroup(fire_group);
        }
        if (heat_source != null && heat_source.Enabled != is_on)
            heat_source.Enabled = is_on;
    }
}
