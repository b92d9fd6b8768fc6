/*
 * Measures walking, turning and jumping with the keys and the Jump button. xUnit makes a new
 * instance for each test, so each begins with its own game, already switched to the walk by the
 * constructor.
 */
namespace Chatterpaws.App.Tests;

public sealed class SteeringTests : IDisposable
{
    readonly Headless game = Headless.Start("MainScene").UntilPetIsFree();

    public SteeringTests() => game.SwitchBy("Walk");

    SceneObject Pet => game.Pet.Owner;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Backwards_is_half_as_fast_and_sideways_turns_on_the_spot()
    {
        float ahead = Travel(Key.W),
            back = Travel(Key.S);
        Assert.Equal(-0.5f, back / ahead, 0.03f);

        Assert.Equal(0, Travel(Key.D), 0.01f);
        Assert.InRange(Pet.Angles.Y, 70, 85);
    }

    [Fact]
    public void A_jump_rises_falls_and_lands_and_cannot_be_repeated_in_the_air()
    {
        float ground = Pet.Position.Y;
        game.Click("Jump");
        game.Until(() => game.PetState == "fall");
        float height = Pet.Position.Y;
        Assert.True(height > ground + 1);

        game.Click("Jump");
        game.Step();
        // The pet must already be lower than where its fall began; a second jump would have lifted
        // it.
        Assert.InRange(Pet.Position.Y, ground, height - 0.1f);
        game.Until(() => game.PetState == "idle", seconds: 2);
        Assert.Equal(ground, Pet.Position.Y, 0.05f);
    }

    /// <summary>
    /// Returns the ground gained along the direction faced at the end, so walking backwards is
    /// negative.
    /// </summary>
    float Travel(Key key)
    {
        var start = Pet.Position;
        game.Press(key, seconds: 0.5f);
        return Vector3.Dot(Pet.Position - start, Pet.Forward);
    }
}
