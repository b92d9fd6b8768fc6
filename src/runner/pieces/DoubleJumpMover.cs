namespace Chatterpaws.Runner;

/// <summary>A pad that throws the player high into the air, once.</summary>
public sealed class DoubleJumpMover : Component, ITriggerListener
{
    public required Animator DoubleJumpTriggerAnim;
    public float jumpHeight;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.Tag.Contains("Player") && !other.Owner.Tag.Contains("coinTrigger"))
            return;
        DoubleJumpTriggerAnim.Fire("DoubleJumpTrigger");
        PlayerController.SpringFromPad();
        Owner.Require<Collider>().Enabled = false;
    }
}

/// <summary>Receives the cues at the two ends of a roll.</summary>
public sealed class DownToStandingEvent : Component
{
    public void Down() { }

    public void Standing() { }
}
