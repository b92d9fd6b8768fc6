/*
 * Holds keys and a gamepad stick together and checks the one vector that Stick reports.
 */
namespace Chatterpaws.Platform.Tests;

public class StickTests
{
    /// <summary>
    /// Keys the same way do not add past 1, a diagonal is cut to length 1, opposite keys cancel and
    /// a key outweighs the gamepad. Reading 0.6 as 0.5 fits a dead zone of 0.2: (0.6 - 0.2) / 0.8.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.Up, 0, 0, 1)]
    [InlineData(Key.S, Key.Left, 0, -0.707f, -0.707f)]
    [InlineData(Key.A, Key.D, 0.1f, 0, 0)]
    [InlineData(Key.None, Key.None, 0.6f, 0.5f, 0)]
    [InlineData(Key.A, Key.None, 0.6f, -1, 0)]
    public void KeysAndTheGamepadMergeIntoOneReading(Key first, Key second, float gamepadX, float x, float y)
    {
        using var game = Headless.Start(_ => { });
        Input.Feed.LeftStick = new(gamepadX, 0);
        game.Hold(first);
        game.Hold(second);
        Assert.Equal(0, Vector2.Distance(new(x, y), Stick.Value), 0.001f);
    }
}
