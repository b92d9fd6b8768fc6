/*
 * Flags its lane as busy when a collider tagged as an obstacle enters, and books a call that
 * clears the flag and the red tint 0.8 seconds later.
 */
namespace Chatterpaws.Runner;

/// <summary>A hidden marker that notes an obstacle in its lane.</summary>
public sealed class laneBusy : Component, ITriggerListener
{
    public bool IsBusy;
    public float lastTime;

    MeshRenderer Marker => Owner.Require<MeshRenderer>();

    protected override void OnEnable() => Marker.Enabled = false;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.Tag.Contains("Obstacle"))
            return;
        (IsBusy, Marker.Tint, lastTime) = (true, Colour.Red, Clock.SinceSceneLoad);
        CallAfter(0.8f, lateDeactive);
    }

    public void OnTriggerExit(Collider other)
    {
        // Only the tint changes on exit, and only when more than a second has passed since the
        // last entry.
        if (other.Owner.Tag.Contains("Obstacle") && Clock.SinceSceneLoad - lastTime > 1)
            Marker.Tint = Colour.White;
    }

    public void lateDeactive() => (IsBusy, Marker.Tint) = (false, Colour.White);
}
