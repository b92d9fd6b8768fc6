namespace Chatterpaws.Content;

/// <summary>Makes ears and tail trail behind whatever a pose does, and swing on when it stops.</summary>
sealed class FollowThrough
{
    // Degrees for each unit by which a weight trails its place.
    const float EarSwing = 110;
    const float TailSwing = 70;

    Weight ears = new(stiffness: 190, damping: 11);
    Weight tail = new(stiffness: 90, damping: 8);

    /// <summary>Adds the swing to a pose, given where its crown and its tail are in the animal's own space.</summary>
    public void Apply(ref AnimalPose pose, Vector3 crown, Vector3 tailEnd, float seconds)
    {
        var toBody = Quaternion.Conjugate(Quaternion.Euler(pose.Turn));
        var lag = toBody * ears.Trail(crown, seconds) * EarSwing;
        pose.Right.Ear += new Vector3(lag.Z, 0, lag.X - lag.Y);
        pose.Left.Ear += new Vector3(lag.Z, 0, -lag.X - lag.Y);

        lag = toBody * tail.Trail(tailEnd, seconds) * TailSwing;
        var swing = new Vector3(lag.Z / 2, -lag.Z, lag.Y - lag.X / 2);
        pose.Tail += swing * .4f;
        pose.TailTip += swing;
    }

    /// <summary>A weight on a spring.</summary>
    struct Weight(float stiffness, float damping)
    {
        const float LongestStep = 1 / 30f;
        const float MostLag = .26f;

        Vector3? place;
        Vector3 velocity;

        public Vector3 Trail(Vector3 anchor, float seconds)
        {
            seconds = MathF.Min(seconds, LongestStep);
            var lag = (place ?? anchor) - anchor;
            velocity -= (lag * stiffness + velocity * damping) * seconds;
            lag += velocity * seconds;
            lag *= MostLag / MathF.Max(lag.Length(), MostLag);
            place = anchor + lag;
            return lag;
        }
    }
}
