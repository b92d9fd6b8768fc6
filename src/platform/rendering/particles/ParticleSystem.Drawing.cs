/*
 * Adds one entry to the draw list for each live particle and measures the box that holds them all.
 * Submit samples size and colour over life through Steps, then orients the mesh by Streak if it is
 * stretched and by Turn if not. MeasureBounds repeats the same sizing as an upper limit, so a
 * change to how Submit sizes or stretches a mesh needs its match there.
 */
namespace Chatterpaws.Platform;

public sealed partial class ParticleSystem
{
    static readonly Quaternion LyingLevel = Quaternion.Euler(90, 0, 0);

    protected internal override void Submit(DrawList list)
    {
        var toWorld = InWorld ? Matrix4x4.Identity : Owner.Matrix;
        // World particles took on the owner's scale at birth, in Born, so theirs is 1 here; local
        // ones take it on now.
        float scale = toWorld.X.Length();
        foreach (ref readonly var particle in Particles)
        {
            var (smaller, larger, growth) = Steps(SizeOverLife, particle.Progress);
            var (earlier, later, fade) = Steps(ColourOverLife, particle.Progress);
            float size = particle.Size * scale * float.Lerp(smaller, larger, growth);
            var position = Vector3.Transform(particle.Position, toWorld);

            var placement =
                Facing == ParticleFacing.Stretched
                    ? Streak(size, Vector3.TransformNormal(particle.Velocity, toWorld), list.Facing * Vector3.Forward)
                    : Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Turn(particle, list.Facing));
            placement.Translation = position;
            list.Add(Mesh, Material, placement, particle.Colour * Colour.Lerp(earlier, later, fade));
        }
    }

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld)
    {
        if (count == 0)
            return new(toWorld.Translation, Vector3.Zero);

        // The largest step times the distance to the mesh's farthest corner holds however the mesh
        // is turned.
        float reachPerSize = 0;
        foreach (float step in SizeOverLife)
            reachPerSize = MathF.Max(reachPerSize, step);
        reachPerSize *= Mesh.Bounds.Centre.Length() + Mesh.Bounds.Extents.Length();
        float reachPerSpeed = Facing == ParticleFacing.Stretched ? Stretch : 0;

        Vector3 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (ref readonly var particle in Particles)
        {
            var reach = new Vector3(particle.Size * reachPerSize) + Vector3.Abs(particle.Velocity) * reachPerSpeed;
            (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
        }
        var bounds = Bounds.Between(min, max);
        return InWorld ? bounds : bounds.Transformed(toWorld);
    }

    static (T From, T To, float Share) Steps<T>(T[] steps, float progress)
    {
        // With three steps, a progress of 0.75 gives place 1.5, halfway from the second step to
        // the third. At 1 the index is already the last, and Min keeps the next one inside the
        // array. There must be at least one step.
        float place = Maths.Clamp01(progress) * (steps.Length - 1);
        int index = (int)place;
        return (steps[index], steps[Math.Min(index + 1, steps.Length - 1)], place - index);
    }

    Quaternion Turn(in Particle particle, Quaternion camera) =>
        Facing == ParticleFacing.Tumbling
            ? Quaternion.Around(particle.Axis, particle.Angle)
            : (Facing == ParticleFacing.Flat ? LyingLevel : camera)
                * Quaternion.Around(Vector3.Forward, particle.Angle);

    Matrix4x4 Streak(float size, Vector3 velocity, Vector3 sight)
    {
        var along = velocity.Normalized is var heading && heading != Vector3.Zero ? heading : Vector3.Up;
        var across = Vector3.Cross(along, sight).Normalized;
        // Motion lengthens only the second axis: size 0.2 at speed 10 with a Stretch of 0.05 makes
        // it 0.2 + 0.5 = 0.7.
        return Matrix4x4.Create(
            new(across * size, 0),
            new(along * size + velocity * Stretch, 0),
            new(Vector3.Cross(across, along) * size, 0),
            Vector4.UnitW
        );
    }
}
