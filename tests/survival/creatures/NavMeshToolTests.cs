/*
 * Checks path finding over a small navigation surface built from boxes, both through the call that
 * answers before it returns and through the worker that answers later by callback. The constructor
 * builds the surface after the headless game has started, so it is ready before a test asks for a
 * path from West.
 */
namespace Thornvale.Tests;

public sealed class NavMeshToolTests : IDisposable
{
    static readonly Vector3 West = new(-8, 0, 0);

    readonly Headless game = Headless.Start(_ => { });

    /// <summary>
    /// The floor spans -10 to 10 with its top at 0. The wall along x = 0 runs from z = -10 to 6,
    /// leaving a gap of 4 at the far end. The island starts at x = 17, 7 beyond the floor's edge.
    /// </summary>
    public NavMeshToolTests() =>
        new SceneObject("Surface")
            .Add(new NavigationSurface())
            .Build([
                NavigationSource.Box(new(0, -0.5f, 0), new(20, 1, 20)),
                NavigationSource.Box(new(0, 1.5f, -2), new(0.5f, 3, 16)),
                NavigationSource.Box(new(20, -0.5f, 5), new(6, 1, 6)),
            ]);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("round the wall", 8, 0, true, true)]
    [InlineData("to the island", 20, 5, false, true)]
    [InlineData("off the ground", 50, 0, false, false)]
    public void TheAnswerComesBeforeTheCallReturns(string _, float x, float z, bool success, bool hasCorners)
    {
        var to = new Vector3(x, 0, z);
        NavMeshToolPath? answer = null;
        NavMeshTool.CalculatePath(West, to, 1, path => answer = path);

        // No step or wait comes before this check, so a late callback would leave null here.
        Assert.NotNull(answer);
        Assert.Equal((West, to, 1), (answer.from, answer.to, answer.layerMask));
        Assert.True(answer.completed);
        Assert.Equal(success, answer.success);
        Assert.Equal(hasCorners, answer.path.Length > 0);
        if (success)
            Assert.Equal((West, to), (answer.path[0], answer.path[^1]));
        // A path to the island is partial: it has corners but stops near the floor's edge at x =
        // 10.
        if (hasCorners && !success)
            Assert.InRange(answer.path[^1].X, 9, 10);
    }

    [Fact]
    public async Task TheWorkerAnswersTheVeryQuestionItWasGiven()
    {
        var question = new NavMeshToolPath
        {
            from = West,
            to = new(8, 0, 0),
            layerMask = 1,
        };
        var answer = new TaskCompletionSource<NavMeshToolPath>();
        NavMeshTool.DoCalculatePath(question, answer.SetResult);

        // The time limit turns a callback that never comes into a failure instead of a hang.
        var answered = await answer.Task.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.Same(question, answered);
        Assert.True(question.completed && question.success);
    }
}
