namespace Thornvale;

/// <summary>The player's short hop: an upward speed held for a moment, after which it falls as from any height.</summary>
public class PlayerCharacterJump : PlayerCharacterCompanion
{
    /// <summary>Units per second upward.</summary>
    public float jump_power = 10;

    /// <summary>Seconds for which the upward speed is held.</summary>
    public float jump_duration = 0.2f;

    /// <summary>Raised as a jump starts.</summary>
    public Action? onJump;

    // Seconds left of the jump; it goes on falling below 0.
    float jump_timer;

    /// <summary>Only from the ground, and not while busy, riding or swimming.</summary>
    public void Jump()
    {
        if (jump_timer > 0 || !character.IsGrounded() || character.IsDoingAction())
            return;
        if (character.IsRiding() || character.IsSwimming())
            return;
        character.SetFallVect(Vector3.Up * jump_power);
        jump_timer = jump_duration;
        onJump?.Invoke();
    }

    protected override void OnFrame()
    {
        if (TheGame.Get().Exists() && TheGame.Get().IsPaused() || character.IsDead())
            return;
        jump_timer -= Clock.Delta;
    }

    public bool IsJumping() => jump_timer > 0;

    public float GetJumpTimer() => jump_timer;
}
