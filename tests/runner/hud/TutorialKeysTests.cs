/*
 * Plays the tutorial in the town scene by keyboard, to show that both jump keys move the player
 * and complete the jump lesson.
 */
namespace Chatterpaws.Runner.Tests;

public sealed class TutorialKeysTests
{
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Up)]
    public void Either_jump_key_jumps_and_passes_the_lesson_that_asks_for_a_jump(Key key)
    {
        using var game = Headless.Start(RunnerKeys.TownScene);
        game.Until(() => game.Shows("Swipe to Move"), seconds: 5);
        game.Run(1);
        // The lesson on moving comes first and wants both sides; each move gets 0.7 seconds to
        // finish.
        foreach (var side in new[] { Key.Left, Key.Right })
        {
            game.Press(side);
            game.Run(0.7f);
        }
        Assert.True(game.Shows("Swipe up to Jump"));

        float ground = PlayerController.thisPosition.Y,
            highest = ground;
        game.Press(key);
        // The height is sampled on each frame because the player may have landed again by the end.
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            highest = MathF.Max(highest, PlayerController.thisPosition.Y);
        }

        Assert.True(game.Shows("Swipe Down to Roll"));
        Assert.True(highest > ground + 0.5f, $"The player rose {highest - ground} units.");
    }
}
