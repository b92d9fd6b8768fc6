using System.Runtime.InteropServices;

namespace Chatterpaws.Platform;

/// <summary>
/// Takes the solid shapes of one body or controller through the world. Every move is swept, so no speed tunnels.
/// Nothing really moves until <see cref="Finish"/>.
/// </summary>
sealed class Mover(PhysicsWorld world)
{
    /// <summary>The gap that a mover keeps from everything, so that it glides over the seams of a floor.</summary>
    public const float Skin = 0.01f;

    /// <summary>Enough for a floor, both walls of a corner, and the rest of the way.</summary>
    public const int MostSlides = 5;

    readonly List<Obstacle> obstacles = [];

    public Vector3 Offset { get; set; }

    /// <summary>What the move has run into so far.</summary>
    public List<Hit> Hits { get; } = [];

    /// <summary>Starts a move of at most some reach by backing out of overlaps, no farther than a limit.</summary>
    public void Begin(ReadOnlySpan<Collider> shapes, float reach, float mostPush)
    {
        Offset = Vector3.Zero;
        Hits.Clear();
        Gather(shapes, reach);
        BackOut(mostPush);
        if (Offset.Length() > Skin)
            Gather(shapes, reach);
    }

    /// <summary>Goes as far as it can; when something is in the way, leaves the rest of the motion and says what.</summary>
    public bool IsStopped(ref Vector3 motion, out Hit hit)
    {
        hit = default;
        if (motion.LengthSquared() < 1e-12f)
            return false;
        var (earliest, narrowest) = (float.PositiveInfinity, float.PositiveInfinity);
        foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            // Only what the path would bring within half a skin is in the way; the mover then stops a whole skin short.
            var shape = obstacle.Own.Shape.Shifted(Offset);
            if (!Gap.Closes(shape, motion, obstacle.Piece, Skin / 2, out _, out _))
                continue;
            Gap.Closes(shape, motion, obstacle.Piece, Skin, out float fraction, out var gap);
            if (fraction < earliest || (fraction == earliest && gap.Width < narrowest))
                (earliest, narrowest, hit) = (fraction, gap.Width, obstacle.HitAt(gap));
        }

        bool stopped = earliest <= 1;
        var made = stopped ? motion * earliest : motion;
        Offset += made;
        motion -= made;
        if (stopped)
            Hits.Add(hit);
        return stopped;
    }

    /// <summary>Moves the object to where the move has come, and lets go of what it met on the way.</summary>
    public void Finish(SceneObject moved)
    {
        if (Offset != Vector3.Zero)
            moved.Position += Offset;
        foreach (var (own, contact) in Hits)
            world.Touches.Bump(own, contact);
        // One mover serves every move in the world, and would otherwise keep the last scene's shapes past its end.
        obstacles.Clear();
        Hits.Clear();
    }

    /// <summary>What is left of a motion along a surface, or along its crease with the one met before.</summary>
    public static Vector3 Deflect(Vector3 motion, Vector3 normal, Vector3 previousNormal)
    {
        var along = motion - normal * MathF.Min(Vector3.Dot(motion, normal), 0);
        if (Vector3.Dot(along, previousNormal) >= -1e-6f)
            return along;
        var crease = Vector3.Cross(normal, previousNormal).Normalized;
        return crease * Vector3.Dot(motion, crease);
    }

    void Gather(ReadOnlySpan<Collider> shapes, float reach)
    {
        obstacles.Clear();
        foreach (var own in shapes)
        {
            var near = own.Bounds.Grown(reach + 3 * Skin);
            near = near with { Centre = near.Centre + Offset };
            foreach (var other in world.Within(near))
                if (!other.IsTrigger && other != own && world.CanMeet(own, other))
                    foreach (ref readonly var piece in world.PiecesOf(other, near))
                        obstacles.Add(new(own, other, piece));
        }
    }

    void BackOut(float mostPush)
    {
        const int Rounds = 4;
        for (int round = 0; round < Rounds; round++)
        {
            var (narrowest, hit) = (Skin * 0.8f, default(Hit));
            foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(obstacles))
                if (Gap.Between(obstacle.Own.Shape.Shifted(Offset), obstacle.Piece) is var gap && gap.Width < narrowest)
                    (narrowest, hit) = (gap.Width, obstacle.HitAt(gap));
            if (hit.Own == null)
                return;
            Offset = (Offset + hit.Contact.Normal * (Skin - narrowest)).ClampLength(mostPush);
            Hits.Add(hit);
        }
    }

    public readonly record struct Hit(Collider Own, Contact Contact);

    readonly record struct Obstacle(Collider Own, Collider Other, Convex Piece)
    {
        public Hit HitAt(Gap gap) => new(Own, new(Other, gap.Point, gap.Normal));
    }
}
