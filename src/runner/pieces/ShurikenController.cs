/*
 * Carries a thrown ball forward until it breaks a target, touches an obstacle, goes out of sight
 * or reaches the end of its set life. OnFrame looks for barrels and pots with a ray, while
 * obstacles are met in OnContactBegin. Break serves both kinds of target, given the static field,
 * the GameController method and the counter that belong to each.
 */
namespace Chatterpaws.Runner;

/// <summary>The thrown ball, which breaks barrels and pots.</summary>
public sealed class ShurikenController : Component, IContactListener, IVisibilityListener
{
    public static Vector3 brokenBarrrel,
        brokenPot;
    public static bool isShurikenTouches;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>Shown where it bounces off an obstacle.</summary>
    public required Template particalEffect;

    public Vector3 rayOffset,
        rotationDirection;
    public SceneObject thisTransform = null!;
    public RayHit hit;

    protected override void OnStart()
    {
        (thisTransform, rotationDirection) = (Owner, new(0, 0, 60));
        Owner.Destroy(2);
    }

    protected override void OnFrame()
    {
        Owner.Position += Owner.Forward * speed * Clock.Delta;
        // The turn is about the ball's own z axis, so Forward, and with it the path, stays the
        // same.
        Owner.Rotate(rotationDirection.X, rotationDirection.Y, rotationDirection.Z);
        // The ray reaches 5 units along the world's forward axis, so a target can break before the
        // ball touches it.
        if (!Physics.Raycast(Owner.Position + rayOffset, Vector3.Forward, out hit, 5))
            return;
        if (hit.Collider.Owner.Tag.Contains("Barrel"))
            Break(ref brokenBarrrel, GameController.Static.GenerateBrokenBarrel, "DailyMissionDestroyBarrelCount");
        else if (hit.Collider.Owner.Tag.Contains("Pots"))
            Break(ref brokenPot, GameController.Static.GenerateBrokenPots, "DailyMissionDestroyPotsCount");
    }

    public void OnContactBegin(Contact contact)
    {
        if (!contact.Collider.Owner.Tag.Contains("Obstacle"))
            return;
        particalEffect.Spawn(Owner.Position + 2.5f * Vector3.Back, Quaternion.Identity).Destroy(0.5f);
        Owner.Destroy();
    }

    public void OnVisibilityChanged(bool visible)
    {
        if (!visible)
            Owner.Destroy();
    }

    void Break(ref Vector3 place, Action shatter, string counter)
    {
        (place, isShurikenTouches) = (hit.Collider.Owner.Position, true);
        // Called after the position and the flag are set, so that both are ready for the code that
        // makes the pieces.
        shatter();
        SoundController.Play("Pot");
        hit.Collider.Owner.Destroy();
        Owner.Destroy();
        RunnerKeys.Add(counter, -1);
    }
}
