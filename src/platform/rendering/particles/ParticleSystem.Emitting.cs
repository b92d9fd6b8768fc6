/*
 * Decides how many particles are born and gives each its starting state. While the system plays,
 * Step calls EmitWhatIsDue, which adds up rate and bursts and hands the total to Emit; direct
 * calls and another system's OnDeath come in at Emit or EmitAt. Births are appended at count, in
 * the array that moving and drawing share.
 */
namespace Chatterpaws.Platform;

public sealed partial class ParticleSystem
{
    float runTime;

    // The fraction of a particle that the rate has earned so far.
    float owed;

    Rng Rng => field ??= new(++PerRun<Seeds>.Value.Last);

    /// <summary>Lets particles out now, playing or not.</summary>
    public void Emit(int amount) => EmitAt(Owner.Position, amount);

    /// <summary>Lets particles out as if the object stood at a world position.</summary>
    public void EmitAt(Vector3 position, int amount, Colour? tint = null)
    {
        // In world space the owner's turn and scale still shape the birth; only its place gives
        // way to the position passed in.
        var toSpace = InWorld ? Owner.Matrix : Matrix4x4.Identity;
        toSpace.Translation = InWorld ? position : Owner.ToLocal(position);
        for (int i = 0; i < amount && count < Capacity; i++)
        {
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Clamp(count * 2, Math.Min(16, Capacity), Capacity));
            particles[count++] = Born(toSpace, tint ?? Colour.White);
        }
        InvalidateBounds();
    }

    void EmitWhatIsDue(float delta)
    {
        // A Rate of 10 over 0.25 seconds earns 2.5: two are due and 0.5 is carried, so the next
        // such frame gives three.
        owed += Rate * delta;
        int due = (int)owed;
        owed -= due;

        float until = runTime + delta;
        due += BurstsBetween(runTime, until);
        runTime = until;
        if (until >= Duration)
        {
            (IsPlaying, runTime) = (Loops, until % MathF.Max(Duration, delta));
            // With a Duration of 1, reaching 1.15 sets runTime to 0.15, and bursts in those first
            // 0.15 seconds of the new run fall due now.
            due += Loops ? BurstsBetween(0, runTime) : 0;
        }

        // Births are spread through the frame, so that fast streams do not come out in layers.
        int first = count;
        Emit(due);
        for (int i = first; i < count; i++)
            Move(ref particles[i], delta * Rng.Range(0.05f, 0.95f));
    }

    int BurstsBetween(float from, float until)
    {
        int amount = 0;
        foreach (var burst in Bursts)
            if (burst.Time >= from && burst.Time < until)
                amount += burst.Count;
        return amount;
    }

    Particle Born(in Matrix4x4 toSpace, Colour tint)
    {
        float lifetime = MathF.Max(Lifetime.Draw(Rng), 1e-3f);
        var heading = Quaternion.FromTo(Vector3.Up, Direction) * AroundUp(Spread);
        return new()
        {
            Position = Vector3.Transform(InUnitShape() * Area, toSpace),
            Velocity = Vector3.TransformNormal(heading * Speed.Draw(Rng), toSpace),
            Colour = Rng.Pick(Colours) * tint,
            Size = Size.Draw(Rng) * toSpace.X.Length(),
            Angle = Angle.Draw(Rng),
            Spin = Spin.Draw(Rng),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Axis = AroundUp(180),
        };
    }

    /// <summary>
    /// The roots keep the density even, as points would otherwise crowd the centre. Halving makes
    /// the shape one unit across, for Area to scale.
    /// </summary>
    Vector3 InUnitShape() =>
        Shape switch
        {
            EmitterShape.Ball => AroundUp(180) * MathF.Cbrt(Rng.Value) / 2,
            EmitterShape.Disc => Level() * MathF.Sqrt(Rng.Value) / 2,
            EmitterShape.Ring => Level() / 2,
            _ => new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f),
        };

    Vector3 AroundUp(float spread)
    {
        // Bands of equal height on a sphere have equal area, so an even draw of height spreads
        // directions evenly: 0 degrees gives straight up, 180 the whole sphere.
        float height = Rng.Range(MathF.Cos(spread * Maths.DegreesToRadians), 1);
        return Level() * MathF.Sqrt(MathF.Max(1 - height * height, 0)) + Vector3.Up * height;
    }

    Vector3 Level()
    {
        var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
        return new(sin, 0, cos);
    }

    sealed class Seeds
    {
        public int Last;
    }
}
