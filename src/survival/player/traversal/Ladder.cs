namespace Thornvale;

/// <summary>Something to climb: using it puts the player on it, on the side it stands on unless that side is walled.</summary>
public class Ladder : Component
{
    // The sides are felt for this high up the ladder, and this far out, in units.
    const float SideProbeHeight = 0.5f;
    const float SideProbeLength = 1;

    /// <summary>Where the player lands on leaving over the top: z along the way it faced on the ladder, y up.</summary>
    public Vector3 top_jump_offset;

    public Selectable select = null!;
    public Collider? collide;
    public bool front_blocked,
        back_blocked;

    protected override void OnCreate()
    {
        select = Owner.Require<Selectable>();
        collide = Owner.InChildren<Collider>();
        select.onUse += ClimbLadder;
    }

    protected override void OnStart()
    {
        var start = Owner.Position + Vector3.Up * SideProbeHeight;
        front_blocked = PhysicsTool.RaycastCollision(start, Owner.Forward * SideProbeLength, out _);
        back_blocked = PhysicsTool.RaycastCollision(start, -Owner.Forward * SideProbeLength, out _);
    }

    protected override void OnDestroy() => select.onUse -= ClimbLadder;

    public Bounds GetBounds() => collide.Exists() ? collide.Bounds : new(Owner.Position, Vector3.Zero);

    /// <summary>Points from the ladder to the side of it that <paramref name="player_pos"/> is on.</summary>
    public Vector3 GetOffsetDir(Vector3 player_pos) =>
        Owner.Forward * Vector3.Dot(player_pos - Owner.Position, Owner.Forward);

    public bool IsSideBlocked(Vector3 dir) => Vector3.Dot(dir, Owner.Forward) > 0 ? front_blocked : back_blocked;

    public bool IsFrontBlocked() => front_blocked;

    public bool IsBackBlocked() => back_blocked;

    public void ClimbLadder(PlayerCharacter player) => player.Climbing?.Climb(this);
}
