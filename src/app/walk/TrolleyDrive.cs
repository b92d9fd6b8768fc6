namespace Chatterpaws.App;

/// <summary>Takes a trolley round its loop while someone is on board, and on to the start of the loop when not.</summary>
public sealed class TrolleyDrive : Component
{
    public required MiningTrolley Trolley;

    /// <summary>The place on the rails at any distance from the station, round and round.</summary>
    public required Func<float, Vector3> Track;
    public required float TrackLength;

    /// <summary>Units a second, and units a second each second.</summary>
    public float TopSpeed = 6,
        Acceleration = 3;

    public float WheelBase = 1.2f;

    public float Speed { get; private set; }

    /// <summary>How far it is past the station.</summary>
    public float Distance { get; private set; }

    protected override void OnCreate() => StandOnRails();

    protected override void OnFrame()
    {
        float left = TrackLength - Distance;
        if (!Trolley.IsOn && Distance == 0)
            return;
        Speed = Maths.MoveTowards(Speed, TopSpeed, Acceleration * Clock.Delta);
        if (!Trolley.IsOn)
            Speed = MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * left));

        float stride = Speed * Clock.Delta;
        if (!Trolley.IsOn && stride >= left)
            Distance = Speed = 0;
        else
            Distance = (Distance + stride) % TrackLength;
        StandOnRails();
    }

    void StandOnRails()
    {
        var (back, front) = (Track(Distance - WheelBase / 2), Track(Distance + WheelBase / 2));
        (Owner.Position, Owner.Rotation) = ((back + front) / 2, Quaternion.Look(front - back));
    }
}
