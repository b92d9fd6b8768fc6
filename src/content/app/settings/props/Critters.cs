/*
 * Adds fish that circle in the lake and butterflies that flutter about a fixed spot. A fish is a
 * body held off to the side of a turning parent, so Drift alone makes it swim, while a butterfly
 * works out its whole pose from the clock in OnFrame. Both are drawn without shadows and put on
 * the undergrowth layer.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Small life that is only there to be looked at.</summary>
static class Critters
{
    static readonly Vector3[] Scales = [Orange, Gold, Rose];

    public static void AddFish(SceneObject parent, Landform land)
    {
        const int Count = 12;
        for (int i = 0; i < Count; i++)
        {
            var middle = land.Lake.Centre + new Vector2(Noise.Hash(i, 1) - 0.5f, Noise.Hash(i, 2) - 0.5f) * 4;
            var orbit = parent.Child("Fish").At(middle.X, Landform.WaterLevel - 0.7f - 1.3f * Noise.Hash(i), middle.Y);
            // The body sits on +x of this object, and a negative turn carries that side towards
            // +z, the way the fish faces; a positive one would make it swim backwards. The speed
            // grows with i, so the fish do not stay in formation.
            orbit.Turned(0, i * 137, 0).Add(new Drift { Turn = new(0, -12 - i, 0), Reach = new(0, 0.15f) });
            // Orbits have radii from 2 to 5.3, so the lake must be wide enough for these plus the
            // offset of their middles.
            var body = orbit
                .Child("Body")
                .At(2 + i * 0.3f, 0, 0)
                .Show(Models.Of(Fish, Scales[i % Scales.Length]), castsShadow: false);
            body.Layer = Layers.Undergrowth;
        }
    }

    public static void AddButterfly(SceneObject parent, Vector3 place, Vector3 colour)
    {
        // The place is set before the component is added, because Butterfly takes its home from
        // it.
        var butterfly = parent.Child("Butterfly").At(place).Show(Models.Of(Wings, colour), castsShadow: false);
        butterfly.Layer = Layers.Undergrowth;
        butterfly.Add(new Butterfly());
    }

    /// <summary>It swims along +z, and the wind that sways plants wags its tail.</summary>
    static Shape Fish(Vector3 colour) =>
        (
            Ball(0.2f, 9).Scale(0.6f, 1, 1.5f).Gradient(Light(colour), colour)
            + Slab(0.04f, 0.3f, 0.14f, 0, -0.14f, 0.2f, -0.06f, 0, -0.14f, -0.2f).Yaw(-90).Paint(Cream).At(0, 0, -0.38f)
            + (Ball(0.055f, 6).At(0.075f, 0.05f, 0.17f) + Ball(0.032f, 5).Paint(Ink).At(0.11f, 0.05f, 0.18f)).MirrorX()
        )
            .Glow(0.6f)
            .Edit(v => v with { Sway = MathF.Max(-v.Position.Z, 0) * 0.25f });

    /// <summary>
    /// Both wings are laid out flat and then pitched upright, the smaller one ending lower. The
    /// 0.03 lift of the discs becomes -0.03 in z and is cancelled by At, so the wings lie in the
    /// body's plane.
    /// </summary>
    static Shape Wings(Vector3 colour)
    {
        Shape Wing(float radius) =>
            Disc(radius, 9).Edit(v => v with { Colour = Mix(Snow, colour, v.Position.Length() / radius * 1.3f) });
        var side = (Wing(0.06f).At(0.065f, 0.03f, 0) + Wing(0.042f).At(0.05f, 0.03f, -0.07f))
            .Pitch(-90)
            .At(0, 0, 0.03f)
            .TwoSided();
        return (side.MirrorX() + Ball(0.015f, 5).Scale(1, 4, 1).Paint(Ink).At(0, -0.02f, 0)).Glow(0.7f);
    }

    sealed class Butterfly : Component
    {
        Vector3 home;

        protected override void OnCreate() => home = Owner.LocalPosition;

        protected override void OnFrame()
        {
            // Shifting the clock by the home's x keeps butterflies at different places out of
            // step.
            float time = Clock.SinceSceneLoad + home.X * 3;
            var (sin, cos) = MathF.SinCos(time * 0.5f);
            // Set from home each frame rather than added up, so the path cannot wander, and moves
            // made by other code are overwritten.
            Owner.LocalPosition =
                home
                + new Vector3(0.4f * sin, 0.25f * MathF.Sin(time * 1.1f) + 0.03f * MathF.Sin(time * 7), 0.5f * cos);
            Owner.LocalAngles = new(-25, 35 * sin, -25 * cos);
            // Narrowing the model between 0.3 and 1 in x passes for flapping. The weather scales
            // all three axes, so at an amount of 0 the butterfly shrinks to nothing.
            Owner.LocalScale = new Vector3(0.65f + 0.35f * MathF.Sin(time * 19), 1, 1) * FairWeather.Amount;
        }
    }
}
