/*
 * Supplies the templates for the thrown ball and for the bursts that replace a broken barrel or
 * pot. Burst lays its pieces out in a spiral and gives each a Tumble, which then moves it by
 * itself every frame.
 */
using Chatterpaws.Runner;

namespace Chatterpaws.Content;

/// <summary>The thrown ball, and what it and the runner leave of barrels and pots.</summary>
static class TrackDebris
{
    const int PiecesInBurst = 9;

    static readonly Template Sparks = new("Sparks", sparks => sparks.Add(StockParticles.Stars()));

    public static readonly Template Ball = new(
        "Ball",
        ball =>
        {
            ball.Add(new ShurikenController { speed = 42, particalEffect = Sparks });
            ball.Show(RunnerProps.Ball.Mesh).Sphere(0.3f).Add(new Body());
        }
    );

    public static readonly Template BrokenBarrel = Burst("Broken Barrel", RunnerProps.BarrelPieces);
    public static readonly Template BrokenPot = Burst("Broken Pot", RunnerProps.PotPieces);

    public static IEnumerable<RunnerProp> Props =>
        [RunnerProps.Ball, .. RunnerProps.BarrelPieces, .. RunnerProps.PotPieces];

    static Template Burst(string name, RunnerProp[] pieces) =>
        new(
            name,
            burst =>
            {
                burst.Add(new RandomPowerUpSelect());
                burst.Child("Dust").At(0, 0.5f, 0).Add(StockParticles.Puff(Palette.Cream));
                // The shapes are used in turn until nine pieces are made: with four shapes, piece
                // 4 is shape 0 again. The array must not be empty, or the remainder fails.
                for (int i = 0; i < PiecesInBurst; i++)
                {
                    var outwards = Shapes.Spiral(i, PiecesInBurst);
                    burst
                        .Child("Piece")
                        .At(0.7f * Vector3.Up + 0.4f * outwards)
                        .Show(pieces[i % pieces.Length].Mesh, castsShadow: false)
                        .Add(new Tumble(4 * outwards + new Vector3(0, 6, 7)));
                }
            }
        );

    /// <summary>
    /// The velocity is this piece's own running state, since a Vector3 is copied, and OnFrame
    /// changes it.
    /// </summary>
    sealed class Tumble(Vector3 velocity) : Component
    {
        const float Gravity = 22;

        protected override void OnFrame()
        {
            // From the starting 6 upwards, a pull of 22 lets a piece rise for about 0.27 seconds
            // and 0.8 units before it falls.
            velocity.Y -= Gravity * Clock.Delta;
            Owner.LocalPosition += velocity * Clock.Delta;
            // The roll follows the sideways speed, so pieces flying left and right spin in
            // opposite directions.
            Owner.Rotate(520 * Clock.Delta, 90 * velocity.X * Clock.Delta, 0);
        }
    }
}
