namespace Chatterpaws.App;

/// <summary>Pushes a creature forward by the stick, towards wherever a free-look camera faces.</summary>
public sealed partial class PlayerMove : WalkingCreature
{
    /// <summary>Shares of <see cref="MoveSpeed"/>.</summary>
    const float BackwardsPush = 0.5f,
        GentlePush = 2,
        FullPush = 4;
    const float FullStick = 0.5f;
    const float OrbitDegreesPerFrame = 2;

    /// <summary>Per second.</summary>
    const float TurnEasing = 5;

    /// <summary>Scales the force that drives the creature.</summary>
    public float MoveSpeed;
    public required FreeLookCamera freeLookCam;

    /// <summary>The creature turns to this object's heading.</summary>
    public required SceneObject CameraTrans;

    Vector3 MoveVec;

    protected override void Move(AnimationState state)
    {
        float ahead = Stick.Value.Y;
        if (ahead == 0)
        {
            Halt();
            return;
        }
        float push = ahead switch
        {
            < 0 => ahead * BackwardsPush,
            < FullStick => GentlePush,
            _ => FullPush,
        };
        MoveVec = (Owner.Forward * push * MoveSpeed).Flat;
        Body.AddForce(MoveVec);
    }

    protected override void OnFrame()
    {
        var stick = Stick.Value;
        CanXValue = stick == Vector2.Zero;
        if (stick.X != 0)
            freeLookCam.Horizontal = OrbitDegreesPerFrame * stick.X;
        if (!CanXValue)
        {
            var angles = Owner.Angles;
            Owner.Angles = angles with
            {
                Y = Maths.LerpAngle(angles.Y, CameraTrans.Angles.Y, TurnEasing * Clock.Delta),
            };
        }
        FollowFingers();
    }
}
