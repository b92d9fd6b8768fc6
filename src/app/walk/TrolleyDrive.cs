namespace Chatterpaws.App;

/// <summary>Takes a trolley round its loop: fast with a rider, slowly without, and it waits for anyone who could board.</summary>
public sealed class TrolleyDrive : Component
{
    public required MiningTrolley Trolley;

    /// <summary>The place on the rails at any distance along them, round and round.</summary>
    public required Func<float, Vector3> Track;

    /// <summary>Units a second.</summary>
    public float TopSpeed = 7,
        EmptySpeed = 2.2f;

    /// <summary>Units a second each second.</summary>
    public float Acceleration = 3,
        Braking = 14;

    public float WheelBase = 1.2f;

    /// <summary>How far it is along the rails.</summary>
    public float Distance;

    public float Speed { get; private set; }

    protected override void OnCreate() => StandOnRails();

    protected override void OnFrame()
    {
        float wanted =
            Trolley.IsOn ? TopSpeed
            : Trolley.GetOnButton.ActiveSelf ? 0
            : EmptySpeed;
        Speed = Maths.MoveTowards(Speed, wanted, (wanted > Speed ? Acceleration : Braking) * Clock.Delta);
        Distance += Speed * Clock.Delta;
        StandOnRails();
    }

    void StandOnRails()
    {
        var (back, front) = (Track(Distance - WheelBase / 2), Track(Distance + WheelBase / 2));
        (Owner.Position, Owner.Rotation) = ((back + front) / 2, Quaternion.Look(front - back));
    }
}
