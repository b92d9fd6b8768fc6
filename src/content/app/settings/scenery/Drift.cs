namespace Chatterpaws.Content;

/// <summary>Keeps a piece of scenery gently on the move: sails that turn, a balloon or a boat that wanders.</summary>
sealed class Drift : Component
{
    Vector3 home;

    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>How far it strays to either side, and how far it bobs.</summary>
    public Vector2 Reach { get; init; }

    protected override void OnCreate() => home = Owner.LocalPosition;

    protected override void OnFrame()
    {
        float time = Clock.SinceSceneLoad;
        Owner.Rotate(Turn.X * Clock.Delta, Turn.Y * Clock.Delta, Turn.Z * Clock.Delta);
        Owner.LocalPosition =
            home + new Vector3(Reach * new Vector2(MathF.Sin(time * 0.04f), MathF.Sin(time * 0.6f)), 0);
    }
}
