/*
 * Models an arched bridge and sets it across the stream with its colliders. Deck gives the arch as
 * a curve from one end to the other, and planks, posts, rails and collision boxes all take their
 * places from it, so a change of Length or Rise carries through to what is seen and what is walked
 * on.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>An arched wooden bridge along z, whose ends are sunk into the banks.</summary>
static class Footbridge
{
    const float Length = 11;
    const float Width = 3.6f;
    const float Rise = 1.5f;
    const float RailHeight = 1.15f;
    const int Planks = 18;
    const int Posts = 5;

    /// <summary>The part of the length at each end that has no rail.</summary>
    const float Open = 0.14f;

    public static Shape Model() =>
        Many(Planks, i => OnDeck(Box(Width, 0.16f, 0.6f, 0.04f).Paint(Camp.Timber(i)).Up(-0.08f), (i + 0.5f) / Planks))
        + (
            Many(Posts, i => Post().At(Deck(Along(i))))
            + Many(Posts - 1, i => Rail(i, RailHeight, 0.1f) + Rail(i, RailHeight / 2, 0.06f) + Rail(i, -0.22f, 0.17f))
        )
            .At(Width / 2, 0, 0)
            .MirrorX();

    public static void Build(SceneObject parent, Landform land)
    {
        var bridge = parent
            .Child("Bridge")
            .At(land.Crossing.X, Landform.WaterLevel + 0.15f, land.Crossing.Y)
            .Show(Model);
        // The stream's direction turned a quarter, so the bridge's z axis runs from bank to bank.
        bridge.Rotation = Quaternion.Look(new(-land.StreamDirection.Y, 0, land.StreamDirection.X));

        const int Spans = 7;
        for (int i = 0; i < Spans; i++)
        {
            var (from, to) = (Deck((float)i / Spans), Deck((i + 1f) / Spans));
            var span = bridge.Child("Span").At((from + to) / 2);
            (span.LocalRotation, span.Tag, span.IsStatic) = (Quaternion.Look(to - from), Setting.LandTag, true);
            float length = Vector3.Distance(from, to);
            // Centred half a unit down, so the top of the box lies on the line between the two
            // deck points.
            span.Box(new(Width, 1, length), Vector3.Down / 2);
            // The end spans cover a seventh of the length, about 0.143, which matches the 0.14
            // left open by the rails, so the way on is not blocked.
            if (i is 0 or Spans - 1)
                continue;
            foreach (float side in (float[])[-Width / 2, Width / 2])
                span.Box(new(0.25f, RailHeight, length), new(side, RailHeight / 2, 0));
        }
    }

    /// <summary>
    /// A parabola: height 0 at 0 and 1, and the full 1.5 at 0.5, with z from -5.5 to 5.5.
    /// </summary>
    static Vector3 Deck(float along) => V(0, 4 * along * (1 - along) * Rise, (along - 0.5f) * Length);

    static float Along(int post) => float.Lerp(Open, 1 - Open, post / (Posts - 1f));

    /// <summary>
    /// Tilts the plank by the slope of Deck, 6 / 11 at the start or about 29 degrees. The sign is
    /// negative because a positive pitch tips +z down. It is turned before it is moved, so it
    /// pivots in place.
    /// </summary>
    static Shape OnDeck(Shape plank, float along) =>
        plank.Pitch(-MathF.Atan(4 * (1 - 2 * along) * Rise / Length) * Maths.RadiansToDegrees).At(Deck(along));

    static Shape Post() =>
        Cylinder(0.15f, RailHeight + 1.6f, 7).Up(-1.5f).Gradient(Wine, Red)
        + Ball(0.22f, 8).Gradient(Gold, Butter).Up(RailHeight + 0.25f);

    static Shape Rail(int post, float height, float radius) =>
        Rod(Deck(Along(post)), Deck(Along(post + 1)), radius).Gradient(Red, Coral).Up(height);
}
