namespace Thornvale;

/// <summary>A snare that springs on a creature walking into it and is armed again by hand. Players pass it safely.</summary>
public class Trap : Component, ITriggerListener
{
    // Real seconds after it is made or armed before it can spring, so that it does not catch whoever set it down.
    const float ArmingTime = 2;

    public int damage = 50;

    /// <summary>When set, only creatures of this group spring it.</summary>
    public GroupData? target_group;

    /// <summary>Shown when armed, and when sprung.</summary>
    public SceneObject? active_model;
    public SceneObject? triggered_model;

    /// <summary>Sprung, and waiting to be armed. Not saved: a reloaded trap is armed.</summary>
    public bool triggered;

    /// <summary>Real seconds since it was last armed or made.</summary>
    public float trigger_timer;

    Construction? construct;
    Buildable? buildable;

    protected override void OnStart()
    {
        ShowArmed(true);
        construct = Owner.Get<Construction>();
        buildable = Owner.Get<Buildable>();
    }

    protected override void OnFrame() => trigger_timer += Clock.UnscaledDelta;

    public void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Owner.InParents<Character>() is not { } creature)
            return;
        if (target_group == null || creature.HasGroup(target_group))
            Trigger(creature);
    }

    public void Trigger(Character? triggerer)
    {
        if (buildable?.IsBuilding() == true || triggered || trigger_timer <= ArmingTime)
            return;
        triggered = true;
        ShowArmed(false);
        if (construct?.data is { durability_type: DurabilityType.UsageCount } && construct.SaveData is { } record)
            record.durability -= 1;
        triggerer?.GetDestructible()?.TakeDamage(damage);
    }

    /// <summary>Arms a sprung trap again.</summary>
    public void Activate()
    {
        if (!triggered)
            return;
        triggered = false;
        ShowArmed(true);
        trigger_timer = 0;
    }

    public bool IsActive() => !triggered;

    void ShowArmed(bool armed)
    {
        active_model?.SetActive(armed);
        triggered_model?.SetActive(!armed);
    }
}
