using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>
/// The little stage on which every puzzle picture is set: x runs right and z away from the camera. At z = 0 the picture
/// spans about 2.3 to either side; its bottom edge meets the ground at z = −2.3.
/// </summary>
static class Diorama
{
    public const float FieldOfView = 40;

    public static readonly Vector3 Eye = V(0, 2.6f, -7.5f),
        Focus = V(0, 1.75f, 0);

    /// <summary>Stands a model on the stage, facing the camera unless turned; a positive turn looks left.</summary>
    public static Shape Put(this Shape model, float x, float z, float scale = 1, float turn = 0, float y = 0) =>
        model.Scale(scale).Yaw(180 + turn).At(x, y, z);

    /// <summary>Hangs a model at a place in the picture, from −1 to 1 across and up, some way from the camera.</summary>
    public static Shape Hang(this Shape model, float across, float up, float scale = 1, float distance = 24)
    {
        float halfHeight = Tan(Rad(FieldOfView / 2)) * distance;
        var place = V(across * halfHeight * PuzzlePicture.Width / PuzzlePicture.Height, up * halfHeight, distance);
        return model.Scale(scale).Yaw(180).At(Eye + Quaternion.Look(Focus - Eye) * place);
    }

    /// <summary>Level, mottled ground that rolls up into hills at the back.</summary>
    public static Shape Ground(Vector3 dark, Vector3 light, float hills = 1.6f, int seed = 0) =>
        Surface(
                60,
                60,
                (i, j) =>
                {
                    var (x, z) = (12 - i * .4f, j * .4f - 4);
                    return V(x, Maths.SmoothStep(9, 19, z) * hills * (1 + .6f * Value(x * .2f + 7, z * .2f, seed)), z);
                }
            )
            .Smooth(80)
            .Paint(v => Mix(dark, light, .55f + .5f * Value(v.Position.X * .6f + 20, v.Position.Z * .6f + 20, seed)));

    /// <summary>Strews things over the ground in sight, more thickly near the camera.</summary>
    public static Shape Strew(int count, Func<int, Shape> model, int seed, Func<Vector3, bool>? keepClear = null) =>
        Many(
            count,
            i =>
            {
                float z = -2.5f + Pow(Hash(i, seed, 1), 1.7f) * 11;
                var place = V((Hash(i, seed, 2) - .5f) * (z - Eye.Z) * .66f, 0, z);
                return keepClear?.Invoke(place) == true
                    ? new()
                    : model(i).Scale(.7f + .5f * Hash(i, seed, 3)).Yaw(i * 137).At(place);
            }
        );

    /// <summary>Green ground with grass and flowers.</summary>
    public static Shape Lawn(int seed, Func<Vector3, bool>? keepClear = null)
    {
        Vector3[] petals = [Snow, Gold, Pink, Snow, Violet];
        return Ground(MeadowDark, MeadowLight, seed: seed)
            + Strew(170, _ => Nature.Tuft().Scale(.7f).Paint(v => v.Colour * Meadow), seed, keepClear)
            + Strew(60, i => Nature.Flower(petals[i % petals.Length]).Scale(.85f), seed + 1, keepClear);
    }

    /// <summary>Small things all over the picture above a height: stars, snow, confetti.</summary>
    public static Shape Sprinkle(int count, Func<int, Shape> model, float above, float distance) =>
        Many(
            count,
            i =>
                model(i)
                    .Roll(i * 67)
                    .Hang(i * .618f % 1 * 2 - 1, float.Lerp(above, 1, Hash(i, count)), .5f + Hash(i, 9), distance)
        );

    public static Shape Stars(float above) =>
        Sprinkle(
            70,
            i => Star(i % 5 == 0 ? .3f : .11f, .05f).Paint(i % 3 == 0 ? Snow : Butter).Glow(),
            above,
            distance: 27
        );

    /// <summary>A row of trees along the foot of the hills.</summary>
    public static Shape Woods(Shape tree, float z = 11) =>
        Many(9, i => tree.Copy().Put((i - 4) * 1.5f + Hash(i), z + Hash(i, 1) * 2, .5f + Hash(i, 2) * .25f, i * 50));

    public static Shape Sunshine() => Items.Sun().Yaw(22).Pitch(20).Glow(.9f);
}
