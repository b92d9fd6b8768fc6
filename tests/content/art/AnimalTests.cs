/*
 * Builds animal figures in an otherwise empty game and checks their shape by numbers: height,
 * planted feet, swinging arms and bones that keep their volume. Figure makes the animal in its
 * rest pose, and Skinned works out where its vertices end up in the world.
 */
namespace Chatterpaws.Content.Tests;

public sealed class AnimalTests : IDisposable
{
    readonly Headless game = Headless.Start(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_species_stands_on_the_ground_at_the_height_asked_for()
    {
        Assert.All(
            Zoo.All,
            species =>
            {
                var figure = Figure(species, height: 2);
                float[] heights = [.. Skinned(figure).Select(point => point.Y)];
                // The lowest vertex may miss the ground by .04 either way, and the highest may
                // miss the 2 asked for by .05.
                Assert.InRange(heights.Min(), -.04f, .04f);
                Assert.InRange(heights.Max(), 1.95f, 2.05f);
            }
        );
    }

    [Fact]
    public void Feet_stay_planted_while_the_knees_bend()
    {
        var figure = Figure(Zoo.Moose);
        var (foot, head) = (figure.Mount(AnimalMount.LeftFoot), figure.Mount(AnimalMount.Head));
        var (footBefore, headBefore) = (foot.Position, head.Position);

        figure.Show(AnimalPoses.Crouch with { Stretch = 0 });

        Assert.InRange(Vector3.Distance(footBefore, foot.Position), 0, .001f);
        // The head has to sink, or a figure that ignored the pose would pass the check on the
        // foot.
        Assert.True(head.Position.Y < headBefore.Y - .15f);
        // The left foot is on the negative X side, which catches swapped sides.
        Assert.True(footBefore.X < 0);
    }

    [Theory]
    [InlineData(.25f, 0)]
    [InlineData(.75f, 1)]
    public void Arms_swing_against_the_legs(float phase, float vigour)
    {
        var figure = Figure(Zoo.Fox);
        var pose = AnimalPoses.Rest;
        pose.Stride(phase, vigour);
        figure.Show(pose);

        // Positive when the right limb is ahead. With paws at .4 and feet at -.5 the product is
        // -.2, which passes; limbs that swing together give a positive product, and limbs that
        // hardly move give one near 0, so both fail.
        float Lead(AnimalMount right, AnimalMount left) => figure.PlaceOf(right).Z - figure.PlaceOf(left).Z;
        Assert.True(
            Lead(AnimalMount.RightPaw, AnimalMount.LeftPaw) * Lead(AnimalMount.RightFoot, AnimalMount.LeftFoot) < -.1f
        );
    }

    [Fact]
    public void No_clip_of_the_pet_collapses_a_bone()
    {
        var figure = Figure(Zoo.Owl);
        var animator = figure.Owner.Animate(figure, TalkingPetGraph.Graph);
        Assert.All(
            animator.Graph.States,
            state =>
            {
                // Steps through the clip at .03 s intervals, posing directly by time instead of
                // running the game.
                for (float time = 0; time < state.Motion.Seconds; time += .03f)
                {
                    animator.Play(state.Name, from: time);
                    animator.PoseNow();
                    // The determinant is the factor by which a bone scales volume: 1 keeps it, 0
                    // flattens the skin and a negative one turns it inside out.
                    Assert.All(figure.Skin.Bones, bone => Assert.InRange(bone.GetDeterminant(), .4f, 3));
                }
            }
        );
    }

    static AnimalFigure Figure(Species species, float? height = null) =>
        new SceneObject("Animal").Animal(species, AnimalDetail.Far, height, AnimalPoses.Rest);

    // By each vertex's strongest bone alone.
    static IEnumerable<Vector3> Skinned(AnimalFigure figure) =>
        figure.Skin.Meshes.SelectMany(mesh =>
            mesh.Positions.Select(
                (point, i) =>
                    figure.Owner.ToWorld(Vector3.Transform(point, figure.Skin.Bones[(int)mesh.Extras[0][i].X]))
            )
        );
}
