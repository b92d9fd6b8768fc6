namespace Thornvale;

public partial class PlayerCharacterJump
{
    /// <summary>Units per second upward at the start of a jump.</summary>
    public float jump_power = 10;

    /// <summary>Seconds before landing counts.</summary>
    const float AirborneFor = 0.2f;

    float jump_timer;

    /// <summary>Leaps from the ground.</summary>
    public void Jump()
    {
        if (is_jumping || !character.IsGrounded() || !character.IsMovementEnabled())
            return;
        is_jumping = true;
        jump_timer = 0;
        character.SetFallVect(Vector3.Up * jump_power);
    }

    protected override void OnFrame()
    {
        jump_timer += Clock.Delta;
        if (is_jumping && jump_timer > AirborneFor && character.IsGrounded())
            is_jumping = false;
    }
}
