/*
 * Moves the animal in each physics step according to CurrentState: Run on the ground and in jumps,
 * Fly with the jetpack, and LieDown once after a crash. Input does not move it directly; it raises
 * isJump or changes currentLane, and the following steps act on that. Run probes the ground, eases
 * the lane, builds moveDirection, moves the controller and then replaces the x it reached with the
 * lane's. Pickups and crashes change the state. Speed is kept twice, in speed for the motion now
 * and in presentSpeed for the return to it after a flight or a crash.
 */
namespace Chatterpaws.Runner;

public enum PlayerStates
{
    PlayerAlive,
    PlayerDead,
    fly,
    powerJump,
    empty,
    Tutorial,
    Idle,
}

public enum PlayerLane
{
    one,
    two,
    three,
}

/// <summary>The running animal: how it runs, jumps, rolls, flies and changes lanes.</summary>
public sealed partial class PlayerController : Component
{
    const float CruisingHeight = 10,
        SpeedLimit = 10,
        FastestClock = 1.4f,
        ClockGain = 0.001f;

    public static Vector3 thisPosition;
    public static bool doubleJump,
        powerJump,
        isPlayerDead;

    /// <summary>The animal covers a fifth of this number's square each second. <see cref="TopSpeed"/> holds in flight.</summary>
    public float speed = 10,
        TopSpeed = 10;

    /// <summary>Upward speeds; the shoe and the pads add the second to the first.</summary>
    public float jumpSpeed = 8,
        powerJumpSpeed = 3;
    public float gravity = 20,
        MinimumWorldHeight = 0.99f;

    /// <summary>The collider's heights and centres.</summary>
    public float StandingHeight,
        DownHeight;
    public Vector3 StandingPosition,
        DownPosistion,
        flyPosition;

    /// <summary>Degrees of yaw for each unit of x in flight.</summary>
    public float tilt;

    /// <summary>The share of the remaining way covered in each physics step.</summary>
    public float flySpeed,
        laneShiftSpeed;
    /// <summary>
    /// Indexed by PlayerLane, so it needs the x of all three lanes, in the order one, two, three.
    /// </summary>
    public float[] LanesPositions = [];
    public PlayerObstacleCheck ObstacleCheck = null!;
    public Animator playerAnimator = null!;

    /// <summary>Switched on only in flight.</summary>
    public SpringBones? BoneSet;

    public readonly int runState = Hash("Run"),
        downStateValue2 = Hash("Roll"),
        downStateValue1 = Hash("Slide"),
        downStateValue3 = Hash("Down"),
        JumpStateValue = Hash("jump"),
        Double_Jump = Hash("Double_Jump"),
        deadState = Hash("CrashBack"),
        flyState = Hash("JetPackFly");

    public PlayerStates CurrentState;
    public PlayerLane currentLane = PlayerLane.two,
        lastLane;
    public CharacterController controller = null!;
    public SceneObject thisTranfrom = null!;
    public Vector3 moveDirection;
    public float presentSpeed,
        flyHeight,
        targetLanePosition,
        lanePosition;
    public float lastTimeColliderChange,
        lastTriggerJumpTime,
        lastDownAnimPlayTime;
    public RayHit hit;

    /// <summary>Whether it can roll and throw.</summary>
    public bool IsOnFoot => CurrentState is PlayerStates.PlayerAlive or PlayerStates.powerJump;

    /// <summary>
    /// PlayerDead lasts until the next step that is not paused, when LieDown turns it into Idle, so
    /// both mean a crash.
    /// </summary>
    public bool HasCrashed => CurrentState is PlayerStates.PlayerDead or PlayerStates.Idle;

    static GameController Track => GameController.Static;
    static Qel_IngameUiControl Hud => Qel_IngameUiControl.Static;
    static float Now => Clock.SinceSceneLoad;

    protected override void OnStart()
    {
        (thisTranfrom, thisPosition, controller) = (Owner, Owner.Position, Owner.Require<CharacterController>());
        ShowJetpack(false);
        powerObj_Magnet.SetActive(false);
        // Static fields outlive the scene, so a new run must clear what the last one left.
        isPlayerDead = doubleJump = powerJump = false;
        orginPosition = playerAnimator.Owner.LocalPosition;
        (CurrentState, presentSpeed, Clock.Scale) = (PlayerStates.PlayerAlive, speed, 1);
    }

    protected override void OnPhysicsStep()
    {
        // Published before the pause check, so it is set in a paused game too.
        thisPosition = Owner.Position;
        if (Track.isGamePaused)
            return;
        if (CurrentState == PlayerStates.PlayerAlive)
            Run();
        else if (CurrentState == PlayerStates.fly)
            Fly();
        else if (CurrentState == PlayerStates.PlayerDead)
            LieDown();
    }

    public void addSpeed(float value)
    {
        // The limit is checked before adding, so 9.9 plus 0.5 gives 10.4, and later calls do
        // nothing.
        if (CurrentState != PlayerStates.fly && speed < SpeedLimit)
            (speed, presentSpeed) = (speed + value, presentSpeed + value);
    }

    public void PlayerLaneChanging()
    {
        (targetLanePosition, lastLane) = (LanesPositions[(int)currentLane], currentLane);
        // With a share of 0.2, a move from 0 to 3 passes 0.6 and then 1.08.
        lanePosition = Maths.Lerp(lanePosition, targetLanePosition, laneShiftSpeed);
    }

    public void LeftSideMoving() => Sidestep(-1, ObstacleCheck.CheckLeftSide(), "LeftSideHit", "MissionswipeLeftCount");

    public void RightSideMoving() =>
        Sidestep(1, ObstacleCheck.CheckRightSide(), "RightSideHit", "MissionswipeRightCount");

    public void PlayJumpSound() => SoundController.Play("Jump");

    public void Slide_Roll()
    {
        playerAnimator.Fire("Roll");
        SoundController.Play("roll");
    }

    public void ResetPlayerHurtCount() { }

    /// <summary>Makes the player's next step on the ground a high jump.</summary>
    public static void SpringFromPad()
    {
        doubleJump = InputController.Static.isJump = true;
        SoundController.Play("jumpTrigger");
    }

    static int Hash(string state) => AnimationState.HashOf($"Base Layer.{state}");

    bool IsIn(int state) => playerAnimator.IsIn(state);

    /// <summary>
    /// At speed 10 and a step of 0.02 seconds this is 20 units a second; half the speed gives a
    /// quarter of it.
    /// </summary>
    Vector3 ForwardVelocity => Owner.Forward * (10 * speed * Clock.Delta * speed);

    void Run()
    {
        if (IsIn(deadState))
            playerAnimator.Fire("Run");
        // At this rate the way from 1 to 1.4 takes 400 seconds of Clock.Delta.
        Clock.Scale = Math.Clamp(Clock.Scale + Clock.Delta * ClockGain, 0, FastestClock);
        ProbeGround();
        PlayerLaneChanging();
        if (controller.IsGrounded)
        {
            Track.stopObsticalIns = false;
            moveDirection = ForwardVelocity;
            // A pad needs no key and no running animation, while an ordinary jump waits in isJump
            // until the animal is grounded and in its run state.
            if (doubleJump || (IsIn(runState) && InputController.Static.isJump))
                Jump();
        }
        moveDirection.Y -= gravity * Clock.Delta;
        controller.Move(moveDirection * Clock.Delta);
        Owner.Position = new(lanePosition, MathF.Max(Owner.Position.Y, MinimumWorldHeight), Owner.Position.Z);

        // Rolling shrinks the collider on each step. The standing shape, which also replaces the
        // centre set in flight, is written at most once in 0.2 seconds.
        if (IsIn(downStateValue1) || IsIn(downStateValue2))
            (controller.Centre, controller.Height) = (DownPosistion, DownHeight);
        else if (Now - lastTimeColliderChange > 0.2f)
            (controller.Centre, controller.Height, lastTimeColliderChange) = (StandingPosition, StandingHeight, Now);
    }

    /// <summary>
    /// Shoe and pad together add powerJumpSpeed only once: 8 + 3 = 11. Both requests are cleared at
    /// the end, or the next step on the ground would jump again.
    /// </summary>
    void Jump()
    {
        bool isHigh = powerJump || doubleJump;
        if (!isHigh)
        {
            playerAnimator.Fire("Jump");
            PlayJumpSound();
            MissionGoal.Jumps.CountOne();
        }
        else if (powerJump || !IsIn(Double_Jump))
            playerAnimator.Fire("JumpPower");
        moveDirection.Y = jumpSpeed + (isHigh ? powerJumpSpeed : 0);
        doubleJump = InputController.Static.isJump = false;
    }

    void Fly()
    {
        Track.cameraScript.currentCam = PlayerCamera.Cam.flyModeCam;
        PlayerLaneChanging();
        (speed, flyHeight) = (TopSpeed, Maths.Lerp(flyHeight, CruisingHeight, flySpeed));
        moveDirection = ForwardVelocity;
        controller.Move(moveDirection * Clock.Delta);
        // The move may have hit an obstacle, and CrashInto has then set a height that the lines
        // below would overwrite.
        if (HasCrashed)
            return;
        Owner.Rotation = Rotations.Euler(0, lanePosition * tilt, 0);
        Owner.Position = new(lanePosition, flyHeight, Owner.Position.Z);
        controller.Centre = flyPosition;
        if (!IsIn(flyState))
            playerAnimator.Fire("JetPackFly");
    }

    void ProbeGround()
    {
        if (!Physics.Raycast(Owner.Position, -Owner.Up, out hit, 5))
            return;
        // More than 2 units up starts the fall, at most once a second; under 1 goes back to
        // running; between them the animation is left alone.
        if (hit.Distance > 2 && IsIn(JumpStateValue) && Now - lastDownAnimPlayTime > 1)
        {
            playerAnimator.Fire("Down");
            lastDownAnimPlayTime = Now;
        }
        else if (hit.Distance < 1 && IsIn(downStateValue3))
            playerAnimator.Fire("Run");
        if (hit.Collider.Owner.Tag.Contains("DoubleJump"))
            UsePad(hit.Collider);
    }

    void UsePad(Collider pad)
    {
        (pad.Enabled, lastTriggerJumpTime) = (false, Now);
        SpringFromPad();
    }

    /// <summary>
    /// Enum.IsDefined keeps the animal on the track: left of one is -1 and right of three is 3, and
    /// neither is a lane. currentLane only sets the goal, and PlayerLaneChanging eases towards it.
    /// </summary>
    void Sidestep(int lanes, bool isBlocked, string bump, string counter)
    {
        CallAfter(5, ResetPlayerHurtCount);
        if (isBlocked)
        {
            if (IsIn(runState))
                playerAnimator.Fire(bump);
        }
        else if (CurrentState != PlayerStates.PlayerDead && Enum.IsDefined(currentLane + lanes))
        {
            currentLane += lanes;
            RunnerKeys.Add(counter, -1);
            SoundController.Play("swipe");
        }
    }
}
