namespace Chatterpaws.Platform;

/// <summary>Lets ears, tails and capes trail and bounce after the pose that animation gave them.</summary>
public sealed class SpringBones(params SpringChain[] chains) : Component
{
    const float LongestStep = 1 / 60f;

    /// <summary>How hard a tip is pulled to its animated place, per second squared.</summary>
    public float Stiffness { get; set; } = 180;

    /// <summary>How fast a swing dies down, per second.</summary>
    public float Damping { get; set; } = 9;

    /// <summary>A steady pull on every tip, such as gravity or wind, in world units per second squared.</summary>
    public Vector3 Pull { get; set; }

    /// <summary>The most that each bone leaves its animated direction, in degrees.</summary>
    public float MostBend { get; set; } = 35;

    /// <summary>Moves a tip on by a frame, and returns the world turn that points its bone at it.</summary>
    internal Quaternion Swing(ref Tip tip, Vector3 root, Vector3 animatedTip)
    {
        if (!tip.IsPlaced)
            tip = new() { Position = animatedTip, IsPlaced = true };
        for (float left = Clock.Delta; left > 0; left -= LongestStep)
        {
            float step = MathF.Min(left, LongestStep);
            tip.Velocity += ((animatedTip - tip.Position) * Stiffness + Pull) * step;
            tip.Velocity *= MathF.Exp(-Damping * step);
            tip.Position += tip.Velocity * step;
        }

        var bone = animatedTip - root;
        var turn = Maths.RotateTowards(Quaternion.Identity, Quaternion.FromTo(bone, tip.Position - root), MostBend);
        tip.Position = root + turn * bone;
        // However far the body was thrown, a tip swings no faster than a full bend would make it.
        tip.Velocity = tip.Velocity.ClampLength(bone.Length() * MathF.Sqrt(Stiffness));
        return turn;
    }

    protected override void OnLateFrame()
    {
        foreach (var chain in chains)
            chain.Swing(this);
    }

    protected override void OnDisable()
    {
        foreach (var chain in chains)
            chain.Release();
    }

    internal struct Tip
    {
        public Vector3 Position,
            Velocity;
        public bool IsPlaced;
    }
}
