namespace Chatterpaws.Platform;

/// <summary>Many short-lived copies of one quad or mesh, drawn in one go. It follows the time scale.</summary>
public sealed partial class ParticleSystem : Renderer
{
    public ParticleSystem(Material material, Mesh? mesh = null) =>
        (Material, Mesh, CastsShadow) = (material, mesh ?? Mesh.Quad, false);

    public Material Material { get; set; }
    public Mesh Mesh { get; set; }

    /// <summary>Particles a second, while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles let out together, at seconds into each run.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    /// <summary>The seconds that one run lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; } = true;
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Whether it starts as if it had been playing for a lifetime already.</summary>
    public bool StartsFull { get; set; }

    /// <summary>Whether its object is destroyed once a run is over and the last particle gone.</summary>
    public bool DestroysOwner { get; set; }

    /// <summary>The most that live at once; further births are dropped.</summary>
    public int Capacity { get; set; } = 1000;

    /// <summary>On, particles stay behind when the object moves; off, they move with it.</summary>
    public bool InWorld { get; set; } = true;

    public EmitterShape Shape { get; set; }

    /// <summary>The full size of the shape along each axis; zero is a point.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Where particles head, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>The most degrees by which they stray from it; 180 is every way.</summary>
    public float Spread { get; set; }

    /// <summary>Seconds.</summary>
    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; } = 1;
    public Between Size { get; set; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; set; } = [Colour.White];

    /// <summary>An acceleration, in the particles' space.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of a side-to-side drift, as of snow or petals.</summary>
    public float Flutter { get; set; }

    /// <summary>Multiplies the size; the steps are spread evenly over a life.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <summary>Multiplies the colour; the steps are spread evenly over a life.</summary>
    public Colour[] ColourOverLife { get; set; } = [Colour.White];

    public ParticleFacing Facing { get; set; }

    /// <summary>How many seconds of its motion a stretched particle covers.</summary>
    public float Stretch { get; set; } = 0.05f;

    /// <summary>Another system that bursts, in the dying particle's colour, where each one dies.</summary>
    public (ParticleSystem System, int Count)? OnDeath { get; set; }

    /// <summary>Whether it is letting particles out.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts a run, unless one is under way.</summary>
    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, runTime, owed, fillPending) = (true, 0, 0, StartsFull);
    }

    /// <summary>Lets no more out; those alive live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }
}
