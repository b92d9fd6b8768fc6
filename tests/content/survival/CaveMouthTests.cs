using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The way into the caves is taken by one tap on its drawn opening, from wherever the fox sees it.</summary>
public sealed class CaveMouthTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>
    /// How far off the fox stands when the opening is tapped, in units, and to which side, and how long the camera is
    /// turned first, to the left for less than 0 seconds.
    /// </summary>
    public static TheoryData<float, float, float> From =>
        new()
        {
            { 0, 4, 0 },
            { -3, 7, 0 },
            { 4, 6, 0 },
            { 0, 5, 0.6f },
            { 0, 5, -0.6f },
            { 3, 4, 1 },
            { -3, 4, -1 },
        };

    [Theory]
    [MemberData(nameof(From))]
    public void One_tap_on_the_opening_in_the_cliff_goes_into_the_caves(float across, float back, float turn)
    {
        using var game = ValleyVisit.FromPet();
        Fox.Owner.Position = Valley.OnGround(Valley.CaveMouth + new Vector2(across, -back));
        game.Run(1.5f);
        if (turn != 0)
        {
            var key = turn > 0 ? Key.E : Key.Q;
            game.Hold(key);
            game.Run(MathF.Abs(turn));
            game.Release(key);
            game.Run(0.5f);
        }

        // The top of the dark of the opening, drawn on the cliff's face above and behind the mouth's foot: the ground
        // that the pointer meets through it is the cliff's, up over the rocks.
        var mouth = Valley.OnGround(Valley.CaveMouth);
        game.Tap(mouth + new Vector3(0, 1.4f, 0.6f));
        game.UntilScene(Caves.Name, seconds: 12);
    }
}
