namespace Thornvale;

/// <summary>A way out of the scene, and the place where players who come in by its index arrive.</summary>
public class ExitZone : Component, ITriggerListener
{
    // Real seconds after the scene starts during which the zone lets nobody out, so that arrivals placed inside it stay.
    const float ArrivalGrace = 0.1f;

    static readonly Registry<ExitZone> exit_list = [];

    /// <summary>The scene it leads to, and the entry index to arrive at there.</summary>
    public string scene = "";
    public int go_to_index;

    /// <summary>The index by which arrivals find this zone.</summary>
    public int entry_index = 1;

    /// <summary>Where arrivals stand, from the zone.</summary>
    public Vector3 entry_offset;

    /// <summary>Real seconds since it was made.</summary>
    public float timer;

    protected override void OnCreate() => exit_list.Add(this);

    protected override void OnDestroy() => exit_list.Remove(this);

    protected override void OnFrame() => timer += Clock.UnscaledDelta;

    /// <summary>
    /// A player who walks in leaves by it; one who only runs through on the heels of what it hunts stays, as the chase
    /// is not a choice to go.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (timer > ArrivalGrace && other.Owner.InParents<PlayerCharacter>() is { } player)
            if (!player.GetAutoAttackTarget().Exists())
                EnterZone();
    }

    public void EnterZone() => TheGame.Find()?.TransitionToScene(scene, go_to_index);

    /// <summary>The first zone that arrivals of that index come in by.</summary>
    public static ExitZone? GetIndex(int index) =>
        exit_list.First(index, static (zone, index) => zone.entry_index == index);

    public static Registry<ExitZone> GetAll() => exit_list;
}
