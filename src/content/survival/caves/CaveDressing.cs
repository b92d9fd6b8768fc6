using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// What the caves show but no one uses: crystals that glow and light the rock round them, stalagmites, a lantern
/// left by the mouth, and the bones and bedding of the den.
/// </summary>
public static class CaveDressing
{
    static readonly Func<Shape>[] Models = [Nature.Crystals, Camp.LanternPost, Stalagmites, Bedding, Bones];

    public static IEnumerable<Action> Preparations() => Content.Models.Warm(Models);

    static readonly Colour CrystalGlow = new(0.55f, 0.6f, 1),
        LampGlow = new(1, 0.75f, 0.42f);

    public static void Build(SceneObject dressing)
    {
        (float X, float Z, float Turn, float Size)[] crystals =
        [
            (-4.5f, -13.5f, 20, 1.1f),
            (6.8f, 0.5f, 140, 1.5f),
            (-6.5f, 2.5f, 80, 1.2f),
            (-16, 7.5f, 300, 1.6f),
            (8.5f, 9.5f, 30, 1),
            (14.5f, 10.5f, 200, 1.3f),
            (-5, -8.5f, 250, 1.2f),
        ];
        foreach (var (x, z, turn, size) in crystals)
        {
            Prop(dressing, Nature.Crystals, x, z, turn).Scaled(size);
            dressing
                .Child("Glow")
                .At(Cave.OnGround(x, z) + new Vector3(0, 1, 0))
                .Add(
                    new Light
                    {
                        Colour = CrystalGlow,
                        Range = 6.5f * size,
                        Intensity = 1.4f,
                    }
                );
        }

        Prop(dressing, Camp.LanternPost, 2.4f, -14.5f, 200);
        dressing
            .Child("Lamplight")
            .At(Cave.OnGround(1.9f, -14.5f) + new Vector3(0, 1.3f, 0))
            .Add(
                new Light
                {
                    Colour = LampGlow,
                    Range = 6,
                    Intensity = 1,
                }
            );

        foreach (
            var (x, z, turn) in new[] { (-7.5f, -4.5f, 0f), (5.5f, -9, 60f), (-2, 5.5f, 130f), (-10, 11.5f, 210f) }
        )
            Prop(dressing, Stalagmites, x, z, turn);

        Prop(dressing, Bedding, Cave.Den.X + 1.5f, Cave.Den.Y + 2, 30);
        Prop(dressing, Bones, Cave.Den.X - 2, Cave.Den.Y, 80);
        Prop(dressing, Bones, Cave.Den.X + 3.5f, Cave.Den.Y - 1.5f, 200);
    }

    static SceneObject Prop(SceneObject parent, Func<Shape> model, float x, float z, float turn) =>
        parent.Child(model.Method.Name).At(Cave.OnGround(x, z)).Turned(0, turn, 0).Show(model);

    /// <summary>Three teeth of rock rising from the floor.</summary>
    static Shape Stalagmites() =>
        Shapes
            .Many(
                3,
                i =>
                    Shapes
                        .Lathe(7, 0.34f, 0, 0.24f, 0.45f, 0.1f, 0.95f, 0, 1.15f)
                        .Smooth(6)
                        .Scale(1 - 0.25f * i, 1 - 0.3f * i, 1 - 0.25f * i)
                        .At(0.5f * i - 0.3f, 0, 0.35f * (i % 2))
            )
            .Gradient(Stone, StoneLight);

    /// <summary>A bear's bed of dry grass scraped together.</summary>
    static Shape Bedding() =>
        Shapes
            .Many(
                14,
                i => Nature.Tuft().Scale(1.6f).Yaw(i * 47).At(0.7f * MathF.Sin(i * 2.3f), 0, 0.7f * MathF.Cos(i * 2.3f))
            )
            .Gradient(Hex(0x9A8052), Butter);

    /// <summary>A few old bones lying where they were dropped.</summary>
    static Shape Bones() =>
        Shapes
            .Many(
                3,
                i =>
                    Shapes.Rod(new(-0.3f, 0.05f, 0), new(0.3f, 0.05f, 0), 0.045f).Yaw(i * 70).At(0.2f * i, 0, 0.15f * i)
            )
            .Paint(Cream);
}
