/*
 * Checks that actions and tweens start on the right event, respect their delays and finish once.
 * Each test adds components to a tiny scene and samples positions on both sides of the expected
 * moments.
 */
namespace Chatterpaws.Runner.Tests;

public class ActionTests
{
    [Fact]
    public void ANotifiedActionAnswersOnlyItsOwnSenderAndAfterItsDelay()
    {
        var action = new QelAction
        {
            SelectionState = QelAction.ActionState.Notified,
            ScriptName = "projectileTween",
            selectedTask = QelAction.TaskType.Translate,
            position = Vector3.Up,
            DelayInAction = 0.5f,
        };
        using var game = Headless.Start(scene => scene.Child("Counter").Add(action));

        // Another sender's name must not start the delay. The matching call does: nothing has
        // moved after 0.4 seconds, and one unit is covered by 0.6.
        QelEvents.Call("DistanceTween");
        QelEvents.Call("projectileTween");
        game.Run(0.4f);
        Assert.Equal(0, action.Owner.Position.Y);

        game.Run(0.2f);
        // Once disabled, the action must ignore a matching call, or Y would reach 2.
        action.Enabled = false;
        QelEvents.Call("projectileTween");
        game.Run(1);
        Assert.Equal(1, action.Owner.Position.Y);
    }

    [Fact]
    public void ATweenSlidesInAfterItsDelayAndReportsItsEndOnce()
    {
        int reports = 0;
        var tween = new QelTweener
        {
            OutX = -1,
            delayTime = 0.5f,
            ease = Ease.Linear,
            functionName = "ProcessAction",
        };
        var listener = new QelAction
        {
            SelectionState = QelAction.ActionState.Notified,
            SelectionActionType = QelAction.ActionType.Callbacks,
            Callbacks = () => reports++,
        };
        using var game = Headless.Start(scene => scene.Child("Panel").At(10, 2, 0).Add(tween).Owner.Add(listener));

        game.Run(0.4f);
        // During the delay the panel waits at its X times OutX, 10 * -1 = -10, with Y and Z
        // untouched.
        Assert.Equal(new(-10, 2, 0), tween.Owner.Position);
        game.Run(0.6f);
        Assert.InRange(tween.Owner.Position.X, -1, 1);
        game.Run(1);
        Assert.Equal((new Vector3(10, 2, 0), 1), (tween.Owner.Position, reports));
    }
}
