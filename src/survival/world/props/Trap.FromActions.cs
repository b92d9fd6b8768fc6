namespace Thornvale;

/// <summary>A snare that springs on a creature and is armed again by hand.</summary>
public partial class Trap : Component
{
    /// <summary>Sprung, and waiting to be armed.</summary>
    public bool triggered;

    public bool IsActive() => !triggered;

    public void Activate() => triggered = false;
}
