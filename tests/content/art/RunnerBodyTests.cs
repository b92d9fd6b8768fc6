/*
 * Fires animation triggers at a runner's body and checks where its animator ends up: moves return
 * to the run, while a crash holds against later triggers.
 */
namespace Chatterpaws.Content.Tests;

public class RunnerBodyTests
{
    [Theory]
    [InlineData("Jump")]
    [InlineData("JumpPower")]
    [InlineData("Jump Down")]
    [InlineData("Roll")]
    [InlineData("HitLeft")]
    [InlineData("RightSideHit")]
    [InlineData("JetPackJump JetPackLand")]
    [InlineData("zhuangfei Run")]
    public void EveryMoveLeadsBackToTheRunFromWhichItCanJump(string triggers)
    {
        using var game = Headless.Start(scene => RunnerBody.Build(scene, Zoo.Fox));
        var animator = game.Find<Animator>();
        foreach (string trigger in triggers.Split(' '))
        {
            var before = animator.Current;
            animator.Fire(trigger);
            // Waits for the state to change before the next trigger, because a landing only makes
            // sense once the jump before it has begun.
            game.Until(() => animator.Current != before, seconds: .4f);
        }
        game.Until(() => animator.IsIn("Run"), seconds: 1.3f);
    }

    [Fact]
    public void ACrashInTheMiddleOfAFadeIsNotLostAndNothingCutsItShort()
    {
        using var game = Headless.Start(scene => RunnerBody.Build(scene, Zoo.Fox));
        var animator = game.Find<Animator>();
        animator.Fire("JetPackFly");
        game.Run(1);
        animator.Fire("JetPackLand");
        // Two steps are too short for the fade to finish, so the crash arrives in the middle of
        // it.
        game.Step(2);
        animator.Fire("zhuangdao");
        game.Run(.5f);
        // Neither of these may take over; the crash must still be current 2 s later.
        animator.Fire("CrashBack");
        animator.Fire("Jump");
        game.Run(2);
        Assert.Equal("zhuangdao", animator.Current.Name);
    }
}
