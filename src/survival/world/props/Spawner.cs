namespace Thornvale;

/// <summary>Keeps a few objects about, making one now and then while there are fewer than it wants near it.</summary>
public class Spawner : Component
{
    // Units above and below a candidate point within which ground is looked for.
    const float GroundSearch = 100;

    /// <summary>Game hours between tries.</summary>
    public float spawn_interval = 8;

    /// <summary>Units round the spawner within which new objects appear.</summary>
    public float spawn_radius = 10;

    /// <summary>No more are made while this many of its kinds stand within <see cref="spawn_max_radius"/> units of it on the ground plane.</summary>
    public int spawn_max = 1;
    public float spawn_max_radius = 10;

    /// <summary>What counts as ground to stand on.</summary>
    public LayerMask valid_floor_layer = LayerMask.Of(9);

    /// <summary>What it makes, one drawn at random each time.</summary>
    public CraftData[] spawn_data = [];

    /// <summary>Game hours since the last try; saved.</summary>
    public float spawn_timer;

    UniqueID? unique_id;

    protected override void OnCreate() => unique_id = Owner.Get<UniqueID>();

    protected override void OnStart()
    {
        if (PlayerData.player_data is { } record && record.HasCustomFloat(GetTimerUID()))
            spawn_timer = record.GetCustomFloat(GetTimerUID());
    }

    protected override void OnFrame()
    {
        if (TheGame.Find() is not { } game || game.IsPaused())
            return;
        spawn_timer += game.GetGameTimeSpeedPerSec() * Clock.Delta;
        if (spawn_timer > spawn_interval)
        {
            spawn_timer = 0;
            SpawnIfNotMax();
        }
        // Written after the reset, so that a save taken now does not try again at once after loading.
        PlayerData.player_data?.SetCustomFloat(GetTimerUID(), spawn_timer);
    }

    public void SpawnIfNotMax()
    {
        if (!IsFull())
            Spawn();
    }

    public bool IsFull() => CountObjectsInRange() >= spawn_max;

    /// <summary>One of its kinds at a random point within its radius, on ground of its floor layer; none without ground.</summary>
    public void Spawn()
    {
        if (spawn_data.Length == 0 || spawn_data[Dice.Range(0, spawn_data.Length)] is not { } data)
            return;
        float distance = Dice.Range(0, spawn_radius);
        float angle = Dice.Range(0, 360f) * Maths.DegreesToRadians;
        var candidate = Owner.Position + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * distance;
        if (PhysicsTool.FindGroundPosition(candidate, GroundSearch, valid_floor_layer, out var ground))
            Craftable.Create(data, ground);
    }

    public int CountObjectsInRange()
    {
        int count = 0;
        foreach (var data in spawn_data)
            count += Craftable.CountObjectInRadius(data, Owner.Position, spawn_max_radius);
        return count;
    }

    /// <summary>"" without a unique id, and then the timer is not saved.</summary>
    public string GetTimerUID() => unique_id?.GetSubUID("timer") ?? "";
}
