using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>
/// Where a wrist goes (from the shoulder, +x outwards), where the fingers point and where the palm faces. An arm is 0.5
/// long and stretches to reach farther.
/// </summary>
public struct ArmPose(Vector3 wrist, Vector3 fingers, Vector3 palm)
{
    public static readonly ArmPose Rest = new(V(.32f, -.33f, .14f), V(.4f, -1, .3f), V(-1, 0, -.6f));
    public static readonly ArmPose Wave = new(V(.48f, .05f, .3f), V(.7f, 1, .1f), V(0, 0, 1));
    public static readonly ArmPose Offer = new(V(.4f, -.17f, .22f), V(1, .1f, .45f), V(-.1f, .6f, 1));
    public static readonly ArmPose Spread = new(V(.52f, -.02f, .06f), V(1, .2f, .1f), V(0, -.5f, 1));
    public static readonly ArmPose Cheer = new(V(.58f, .36f, .2f), V(.6f, 1, .1f), V(0, 0, 1));
    public static readonly ArmPose Forward = new(V(.12f, -.04f, .5f), V(0, .5f, 1), V(-.5f, -.6f, .4f));
    public static readonly ArmPose Behind = new(V(.32f, -.24f, -.3f), V(.4f, -.6f, -.7f), V(-1, -.3f, 0));
    public static readonly ArmPose OnBelly = new(V(.15f, -.32f, .38f), V(-.9f, -.45f, .6f), V(-.4f, 0, -1));
    public static readonly ArmPose OnHip = new(V(.27f, -.3f, .08f), V(-.5f, -.7f, .6f), V(-1, 0, -.3f));
    public static readonly ArmPose OnGround = new(V(.42f, -.42f, -.05f), V(1, -.6f, 0), V(0, -1, -.3f));
    public static readonly ArmPose AtEar = new(V(.64f, .5f, .36f), V(-.15f, 1, .05f), V(-.9f, 0, 1));
    public static readonly ArmPose AtCheek = new(V(.32f, .14f, .56f), V(.1f, 1, .15f), V(-.7f, 0, -1));

    public Vector3 Wrist = wrist;
    public Vector3 Fingers = fingers;
    public Vector3 Palm = palm;

    /// <summary>An arm in a stride, from -1 (back) to 1 (forward). Vigour runs from 0, a stroll, to 1, a sprint.</summary>
    public static ArmPose Swinging(float swing, float vigour)
    {
        float ahead = MathF.Max(swing, 0) * vigour;
        var wrist = V(
            .31f - .1f * ahead,
            -.34f + (.06f + .14f * vigour) * swing * swing + .08f * ahead,
            .08f + (.24f + .14f * vigour) * swing
        );
        return new(wrist, V(.35f, -1 + 1.5f * ahead + .4f * vigour, .3f + .8f * swing), V(-1, 0, -.3f));
    }

    /// <summary>Moves a share of the way to another pose.</summary>
    public void Blend(ArmPose other, float share) => Poses.Blend(ref this, other, share);
}
