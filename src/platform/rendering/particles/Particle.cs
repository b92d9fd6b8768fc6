namespace Chatterpaws.Platform;

/// <summary>One live particle. Its position and velocity are in its system's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;
    public float Size;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle,
        Spin;

    /// <summary>Seconds.</summary>
    public float StartLifetime,
        RemainingLifetime;

    /// <summary>A unit vector of its own, to tumble about and flutter by.</summary>
    public Vector3 Axis;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => 1 - RemainingLifetime / StartLifetime;
}

/// <summary>A number drawn evenly between two ends. Write it as a pair, or as one number for no variety.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float exactly) => new(exactly, exactly);

    public static implicit operator Between((float Least, float Most) ends) => new(ends.Least, ends.Most);

    public float Draw(Rng rng) => rng.Range(Least, Most);
}

/// <summary>Where particles are born, within <see cref="ParticleSystem.Area"/>.</summary>
public enum EmitterShape
{
    Box,
    Ball,

    /// <summary>In the object's xz plane.</summary>
    Disc,

    /// <summary>The rim of the disc.</summary>
    Ring,
}

/// <summary>How each particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, and drawn out along its motion: rain, sparks.</summary>
    Stretched,

    /// <summary>Lying level: ripples.</summary>
    Flat,

    /// <summary>Spinning about an axis of its own: confetti, meshes.</summary>
    Tumbling,
}
