/*
 * Drives a character controller over floors, walls, slopes, steps and a hilly mesh, and checks
 * where its feet end up. The constructor gives each test one walker, and most tests lay a floor,
 * add blocks and then move the walker through Walk or Steps from Yard. Nearly all run once for
 * each kind of collider in Kinds or in their own rows, since each kind must give the same result.
 * Expected positions follow from the walker's radius of 0.4 and height of 1.6, measured from its
 * feet.
 */
namespace Chatterpaws.Platform.Tests;

public sealed class CharacterControllerTests : Yard
{
    readonly SceneObject walker;

    /// <summary>
    /// The walker is made in the constructor body because field initialisers run before those of
    /// the base class, when Yard has not yet started its game.
    /// </summary>
    public CharacterControllerTests() => walker = new SceneObject("Walker").Controller(radius: 0.4f, height: 1.6f);

    CharacterController Controller => walker.Require<CharacterController>();

    [Theory, MemberData(nameof(Kinds))]
    public void ItLandsAndStaysGroundedWhileItWalks(Made of)
    {
        Floor(of);
        walker.Position = new(0, 2, 0);
        // The first move only brings the feet from 2 to 1, still clear of the floor; the second
        // overshoots by far and must stop at 0.
        Controller.Move(Vector3.Down);
        Assert.False(Controller.IsGrounded);
        Controller.Move(Vector3.Down * 50);

        Steps(
            100,
            () =>
            {
                Controller.Move(new(0.1f, -0.02f, 0.05f));
                Assert.True(Controller.IsGrounded);
            }
        );
        Near(new(10, 0, 5), walker.Position);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ItSlidesAlongAWallIntoACornerAndReportsWhatItTouched(Made of)
    {
        Floor(of);
        var wall = Block(new(2.5f, 1, 0), new(1, 2, 40), of);
        Block(new(0, 1, 6.5f), new(40, 2, 1), of);
        var witness = walker.Add(new Witness());

        Walk(new(0.1f, 0, 0.1f), steps: 40);
        // The wall's near face is at x = 2, so the walker stops at 2 - 0.4 = 1.6 while z still
        // gains its full 40 * 0.1 = 4.
        Near(new(1.6f, 0, 4), walker.Position);
        Assert.Contains(wall.Require<Collider>(), witness.Hits);

        Walk(new(0.1f, 0, 0.1f), steps: 40);
        // Unhindered, z would reach 8, but the second wall's face at z = 6 holds it at 5.6.
        Near(new(1.6f, 0, 5.6f), walker.Position);
    }

    [Theory]
    [InlineData(Made.Box, 30, true)]
    [InlineData(Made.Hull, 44, true)]
    [InlineData(Made.Triangles, 30, true)]
    [InlineData(Made.Box, 50, false)]
    [InlineData(Made.Hull, 60, false)]
    [InlineData(Made.Triangles, 50, false)]
    public void ItClimbsASlopeUnlessThatIsTooSteep(Made of, float degrees, bool climbs)
    {
        Floor(of);
        Block(new(0, -0.5f, 3), new(10, 1, 40), of, new(-degrees, 0, 0));

        Walk(new(0, 0, 0.08f), steps: 100);
        // The walk is 8 long and the slope starts near z = 3, so a climber gains at least 2.5,
        // while one that is refused stays near the foot. The rows put the limit between 44 and 50
        // degrees.
        Assert.InRange(walker.Position.Y, climbs ? 2.5f : 0, climbs ? 6 : 0.35f);
        Assert.True(Controller.IsGrounded);
    }

    [Theory]
    [InlineData(Made.Box, 0.28f, 0.02f, true)]
    [InlineData(Made.Box, 0.28f, 0.3f, true)]
    [InlineData(Made.Hull, 0.25f, 0.05f, true)]
    [InlineData(Made.Triangles, 0.25f, 0.05f, true)]
    [InlineData(Made.Box, 0.36f, 0.05f, false)]
    [InlineData(Made.Triangles, 0.6f, 0.3f, false)]
    public void ItMountsAStepUnlessThatIsTooHigh(Made of, float height, float stride, bool mounts)
    {
        Floor(of);
        // The step's edge is at z = 1. A walk of about 4 passes z = 3 once the step is mounted, or
        // else ends near 1 - 0.4 = 0.6. The rows put the limit between 0.28 and 0.36.
        Block(new(0, height / 2, 6), new(10, height, 10), of);

        Walk(new(0, 0, stride), steps: (int)(4 / stride));
        Assert.Equal(mounts, walker.Position.Z > 3);
        Assert.Equal(mounts ? height : 0, walker.Position.Y, 0.03f);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void NoSpeedTakesItThroughAThinWallOrACeiling(Made of)
    {
        Floor(of);
        Block(new(0, 1, 5), new(10, 4, 0.02f), of);
        Block(new(0, 3, 0), new(20, 0.02f, 20), of);

        Controller.Move(new(0, 0, 80));
        Controller.Move(new(0, 80, 0));
        // The wall's face at 4.99 less the radius gives 4.59, and the ceiling's underside at 2.99
        // less the height gives 1.39. The expected values are 0.01 lower, well within the
        // tolerance of Near.
        Near(new(0, 1.38f, 4.58f), walker.Position);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ItBacksOutOfAFloorThatItStartsIn(Made of)
    {
        Floor(of);
        walker.Position = new(3, -0.55f, 1);

        // Even with no stride, Walk presses down by 0.05 a step, so the walker has to rise against
        // that push.
        Walk(Vector3.Zero, steps: 3);
        Near(new(3, 0, 1), walker.Position);
    }

    [Fact]
    public void ItWalksOverRollingTrianglesWithoutSnaggingOrSinking()
    {
        const int Side = 30;
        static float Height(float x, float z) => 0.8f * MathF.Sin(x / 2) * MathF.Cos(z / 3);
        var cells = Enumerable.Range(0, Side * Side).Where(i => i % Side < Side - 1 && i / Side < Side - 1);
        new SceneObject("Hills").MeshShape(
            new(
                [
                    .. Enumerable
                        .Range(0, Side * Side)
                        .Select(i => new Vector3(i % Side, Height(i % Side, i / Side), i / Side)),
                ],
                [.. cells.SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 })]
            )
        );
        walker.Position = new(2, Height(2, 2), 2);

        Steps(
            300,
            () =>
            {
                // Each stride covers 0.1 along the ground, over which these hills fall by less
                // than 0.05, so a push of 0.1 keeps the walker on the surface downhill too.
                Controller.Move(new(0.08f, -0.1f, 0.06f));
                Assert.Equal(Height(walker.Position.X, walker.Position.Z), walker.Position.Y, 0.12f);
            }
        );
        // 300 strides lead from (2, 2) to (26, 20), which is still inside the grid that ends at
        // 29.
        Near(new(26, 0, 20), walker.Position.Flat, within: 0.2f);
    }

    public static TheoryData<Made> Kinds => [Made.Box, Made.Hull, Made.Triangles];

    /// <summary>
    /// The small downward push keeps the walker pressed to the ground, as a stride alone is level.
    /// </summary>
    void Walk(Vector3 stride, int steps) => Steps(steps, () => Controller.Move(stride + Vector3.Down * 0.05f));
}
