/*
 * Averages the shots of the live child cameras one by one, with weights that belong to places
 * among the children, not to the cameras themselves.
 */
namespace Chatterpaws.Platform;

/// <summary>Blends the rig cameras on its object's children by weight. While none has any, it holds its last shot.</summary>
public sealed class MixingCamera(params float[] firstWeights) : RigCamera
{
    readonly Dictionary<int, float> weights = firstWeights.Index().ToDictionary();
    Shot? latest;

    public float WeightOf(int child) => weights.GetValueOrDefault(child);

    public void SetWeight(int child, float weight) => weights[child] = weight;

    private protected override Shot Compose(bool cut)
    {
        float total = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            // A child passed over takes no shot, so it cuts into place when its weight comes back.
            if (WeightOf(i) <= 0 || Owner.Children[i].Get<RigCamera>() is not { IsLive: true } camera)
                continue;
            if (cut)
                camera.Cut();
            var shot = camera.TakeShot();
            total += WeightOf(i);
            // Weights 1, 1 and 2 give shares of 1, 1/2 and 1/2, and so 25%, 25% and 50% in the
            // end. The first share of 1 replaces the previous frame's shot.
            latest = Shot.Blend(latest ?? shot, shot, WeightOf(i) / total);
        }
        return latest ?? new(Owner.Position, Owner.Rotation, TrackingCamera.UsualFieldOfView);
    }
}
