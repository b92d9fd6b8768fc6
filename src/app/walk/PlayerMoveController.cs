namespace Chatterpaws.App;

/// <summary>Walks the animal by the stick. Each frame takes it one physics step further, however long the frame is.</summary>
public sealed class PlayerMoveController : Component, ITriggerListener
{
    const float Gravity = 9.8f;
    const float Step = Clock.PhysicsStep;
    const float BackwardsShare = 0.5f;

    /// <summary>The vertical speed that brings the animal down a slope.</summary>
    const float Settling = -1;

    /// <summary>Seconds between footsteps, before the pace is taken off.</summary>
    const float SlowestStride = 1.3f;
    const float SlowestHeardPace = 0.02f;

    /// <summary>Scales all movement, the vertical too.</summary>
    public float MoveSpeed = 1;

    /// <summary>The upward speed at the start of a jump.</summary>
    public float JumpSpeed = 5;

    /// <summary>Degrees a second for each radian of turn, with the stick fully sideways and fully straight.</summary>
    public float m_MovingTurnSpeed = 120;
    public float m_StationaryTurnSpeed = 80;

    public SoundSource AudioSet = null!;
    public AudioClip? JumpClip;
    public AudioClip? StepClip;

    /// <summary>For the footsteps' loudness, which must not move the game's own dice.</summary>
    readonly Rng rng = new(2);

    CharacterController playerChara = null!;
    Animator playerAnimator = null!;
    UINewFriends? NewMore;
    float Speed;
    float BeforePosY;
    float m_TurnAmount;
    float m_ForwardAmount;
    Vector3 Direct;
    float StepTime;
    float MixTime;
    Vector3 moveDirection;
    bool JumpFall;
    bool JumpUp;

    bool IsJumping => JumpUp || JumpFall;

    public bool IsCanJump() => playerChara.IsGrounded && !IsJumping;

    public void Jump()
    {
        if (IsJumping)
            return;
        BeforePosY = Owner.Position.Y;
        moveDirection.Y = JumpSpeed;
        playerAnimator.Fire("StartJump");
        JumpUp = true;
        AudioSet.PlayOnce(JumpClip);
    }

    public void ApplyExtraTurnRotation() =>
        Owner.Rotate(0, m_TurnAmount * Maths.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, m_ForwardAmount) * Step, 0);

    public void PlaySoundStep()
    {
        float pace = playerAnimator.Number("MoveSpeed");
        if (pace < SlowestHeardPace || !playerChara.IsGrounded)
            return;
        StepTime += Clock.Delta;
        MixTime = SlowestStride - pace;
        if (StepTime < MixTime)
            return;
        StepTime = 0;
        AudioSet.PlayOnce(StepClip, rng.Range(0.6f, 0.8f));
    }

    public void PlayAudio(AudioClip? clip, bool IsOneShot)
    {
        if (IsOneShot)
            AudioSet.PlayOnce(clip);
        else
        {
            AudioSet.Clip = clip;
            AudioSet.Play();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "More" && NewMore.Exists())
            NewMore.ShowMorePanel(other.Owner.Name);
    }

    protected override void OnCreate()
    {
        playerChara = Owner.Require<CharacterController>();
        playerAnimator = Owner.Require<Animator>();
        NewMore = Stage.Find<UINewFriends>();
    }

    protected override void OnFrame()
    {
        var stick = Stick.Value;
        bool backwards = stick.Y < 0;
        playerAnimator.Set("MoveBack", backwards);
        Speed = backwards ? MoveSpeed * BackwardsShare : MoveSpeed;
        RiseAndFall();
        Direct = (Owner.Forward * stick.Y) with { Y = moveDirection.Y };

        if (stick.X != 0)
        {
            m_TurnAmount = MathF.Atan2(stick.X, MathF.Abs(stick.Y));
            m_ForwardAmount = MathF.Abs(stick.X);
            ApplyExtraTurnRotation();
        }
        playerAnimator.Set("MoveSpeed", MathF.Abs(stick.Y != 0 ? stick.Y : stick.X));
        playerChara.Move(Direct * Step * Speed);
        PlaySoundStep();
    }

    // Left as it was, the animal would go on walking on the spot, or hang in mid-jump, and never be free to talk.
    protected override void OnDisable()
    {
        playerAnimator.Set("MoveSpeed", 0);
        playerAnimator.Set("MoveBack", false);
        if (!IsJumping)
            return;
        if (JumpUp)
            playerAnimator.Fire("JumpFall");
        Land();
        if (playerChara.IsLive)
            playerChara.Move(Vector3.Down * JumpSpeed * MoveSpeed);
    }

    void RiseAndFall()
    {
        if (IsJumping)
            moveDirection.Y -= Gravity * Step;

        if (JumpFall && playerChara.IsGrounded)
            Land();
        else if (JumpUp && Owner.Position.Y < BeforePosY)
        {
            playerAnimator.Fire("JumpFall");
            (JumpUp, JumpFall) = (false, true);
        }
        else if (JumpUp)
            BeforePosY = Owner.Position.Y;

        if (!IsJumping)
            moveDirection.Y = playerChara.IsGrounded ? 0 : Settling;
    }

    void Land()
    {
        playerAnimator.Fire("JumpLand");
        JumpUp = JumpFall = false;
    }
}
