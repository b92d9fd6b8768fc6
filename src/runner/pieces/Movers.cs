namespace Chatterpaws.Runner;

/// <summary>Moves and turns an object steadily in its own frame.</summary>
public class SteadyMover : Component
{
    /// <summary>Units and degrees a second.</summary>
    public Vector3 Velocity,
        Turn;

    protected virtual bool Moves => true;

    protected override void OnFrame()
    {
        if (!Moves)
            return;
        Owner.Position += Owner.Rotation * Velocity * Clock.Delta;
        Owner.Rotate(Turn.X * Clock.Delta, Turn.Y * Clock.Delta, Turn.Z * Clock.Delta);
    }
}

public sealed class ObstacleMoving : SteadyMover
{
    public ObstacleMoving() => Velocity = 10 * Vector3.Back;
}

public sealed class WheelsRotating : SteadyMover
{
    public WheelsRotating() => Turn = new(0, 0, 500);
}

/// <summary>Rolls at the player from the moment that it is first seen.</summary>
public sealed class ObstacleMoving_Cart : SteadyMover, IVisibilityListener
{
    public bool isVisible;

    public ObstacleMoving_Cart() => Velocity = 20 * Vector3.Back;

    protected override bool Moves => isVisible;

    public void OnVisibilityChanged(bool visible) => isVisible |= visible;
}

/// <summary>Flies at the player for as long as it is seen.</summary>
public sealed class RocketMoving : SteadyMover, IVisibilityListener
{
    public bool isMoving;

    public RocketMoving() => Velocity = 5 * Vector3.Back;

    protected override bool Moves => isMoving;

    public void OnVisibilityChanged(bool visible) => isMoving = visible;
}

/// <summary>Sets a car off when the player enters this trigger.</summary>
public sealed class MoveCar : Component, ITriggerListener
{
    public required SteadyMover moveScript;

    public void OnTriggerEnter(Collider other) => moveScript.Enabled |= other.Owner.Tag == "Player";
}
