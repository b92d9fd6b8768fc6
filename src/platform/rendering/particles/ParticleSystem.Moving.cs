/*
 * Advances the simulation each frame. OnFrame first plays through a pending fill in fixed steps,
 * then steps by the clock. Step moves the living, drops the dead and only then emits, so that
 * births find the places just freed. The first count entries of particles are the live ones.
 */
namespace Chatterpaws.Platform;

public sealed partial class ParticleSystem
{
    const float FillStep = 0.1f;
    const float FlutterRadiansPerSecond = 3;

    Particle[] particles = [];
    int count;
    bool fillPending;
    /// <summary>
    /// Keeps DestroysOwner from acting before there has been anything to step.
    /// </summary>
    bool hasRun;

    protected override void OnFrame()
    {
        if (fillPending)
            for (float time = 0; time < Lifetime.Most; time += FillStep)
                Step(FillStep);
        fillPending = false;

        if (Clock.Delta > 0)
            Step(Clock.Delta);
        if (DestroysOwner && hasRun && !IsPlaying && count == 0)
            Owner.Destroy();
    }

    void Step(float delta)
    {
        if (!IsPlaying && count == 0)
            return;
        hasRun = true;

        // Survivors slide down over the dead in order; kept never passes i, so nothing unread is
        // overwritten.
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            ref var particle = ref particles[i];
            Move(ref particle, delta);
            if (particle.RemainingLifetime >= 0)
                particles[kept++] = particle;
            else if (OnDeath is var (other, amount) && other.Exists())
                other.EmitAt(InWorld ? particle.Position : Owner.ToWorld(particle.Position), amount, particle.Colour);
        }
        count = kept;

        if (IsPlaying)
            EmitWhatIsDue(delta);
        InvalidateBounds();
    }

    void Move(ref Particle particle, float delta)
    {
        particle.RemainingLifetime -= delta;
        // Dividing slows without reversing: Drag 10 over 0.2 seconds leaves a third, where
        // multiplying by 1 - 2 would flip the velocity.
        particle.Velocity = (particle.Velocity + Gravity * delta) / (1 + Drag * delta);
        particle.Position += particle.Velocity * delta;
        particle.Angle += particle.Spin * delta;
        if (Flutter == 0)
            return;
        float phase = particle.RemainingLifetime * FlutterRadiansPerSecond + particle.Axis.Y * MathF.Tau;
        particle.Position += particle.Axis.Flat * (MathF.Sin(phase) * Flutter * delta);
    }
}
