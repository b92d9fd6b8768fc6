/*
 * Checks its own piece of track on a repeating timer and destroys it when the piece is flagged and
 * the player is far enough past it.
 */
namespace Chatterpaws.Runner;

/// <summary>Removes a piece of track once the player is well past it.</summary>
public sealed class groundDestroyer : Component
{
    const float Behind = 128;

    public bool canBeDestroyed;
    public SceneObject thisTrans = null!;
    public float lastUpdateTime;

    protected override void OnStart()
    {
        (thisTrans, lastUpdateTime) = (Owner, Clock.SinceSceneLoad);
        CallEvery(2, 1.5f, CheckStatus);
    }

    public void CheckStatus()
    {
        // A piece at z 300 goes once the player is beyond 428. The piece's z is local, so its
        // parent must stand unscaled at z 0 for the two to compare.
        if (
            !canBeDestroyed
            || Clock.SinceSceneLoad - lastUpdateTime <= 0.5f
            || PlayerController.thisPosition.Z <= thisTrans.LocalPosition.Z + Behind
        )
            return;
        (lastUpdateTime, canBeDestroyed) = (Clock.SinceSceneLoad, false);
        Owner.Destroy();
    }
}
