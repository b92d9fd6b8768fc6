using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The way into the caves is taken by one tap on its drawn opening, from wherever the fox sees it.</summary>
public sealed class CaveMouthTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>How far off the fox stands when the opening is tapped, in units, and to which side.</summary>
    public static TheoryData<float, float> From =>
        new()
        {
            { 0, 4 },
            { -3, 7 },
            { 4, 6 },
        };

    [Theory]
    [MemberData(nameof(From))]
    public void One_tap_on_the_opening_in_the_cliff_goes_into_the_caves(float across, float back)
    {
        using var game = ValleyVisit.FromPet();
        Fox.Owner.Position = Valley.OnGround(Valley.CaveMouth + new Vector2(across, -back));
        game.Run(1.5f);

        // The dark of the opening, drawn on the cliff's face above and behind the mouth's foot.
        var mouth = Valley.OnGround(Valley.CaveMouth);
        game.Tap(mouth + new Vector3(0, 1.2f, 0.4f));
        game.UntilScene(Caves.Name, seconds: 12);
    }
}
