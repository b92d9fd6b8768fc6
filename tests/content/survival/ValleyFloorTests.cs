using System.Diagnostics;
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The valley's walkable floor laid again as the window's game lays it, on a worker while the frames go on, and not
/// as the other tests' host has it, which waits for every worker.
/// </summary>
public sealed class ValleyFloorTests : IDisposable
{
    readonly Headless game = Headless.Start(
        setup: new()
        {
            BeforeFirstScene = () => Screen.Resize(1280, 720),
            ChangeHost = host => host with { WaitsForWorkers = false },
        }
    );

    /// <summary>Into the valley from the pet by its button, the scenes loading on workers in their own time.</summary>
    public ValleyFloorTests()
    {
        game.Click("Allow");
        WhileWorkersLay(() => Scenes.Active == "MainScene", "the pet");
        game.Run(1);
        PlayerData.NewGame("floor");
        game.Click(Homestead.Name);
        WhileWorkersLay(() => Scenes.Active == Homestead.Name, "the valley");
        game.Run(1.5f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tree_felled_has_the_floor_laid_on_a_worker_while_the_old_floor_serves_the_walk_and_then_the_new_one()
    {
        var surface = Stage.Find<NavigationSurface>()!;
        WhileWorkersLay(() => !surface.IsBuilding, "the valley's first floor");
        var fox = PlayerCharacter.GetFirst()!;
        var sapling = Stage
            .FindAll<Destructible>()
            .Where(each => each.Owner.Name == "Sapling")
            .MinBy(each => Vector3.Distance(each.Owner.Position, fox.Owner.Position))!;
        var at = sapling.Owner.Position;
        var (from, to) = (at + new Vector3(0, 0, -1.5f), at + new Vector3(0, 0, 1.5f));
        bool RoundTheTree() => Navigation.FindPath(from, to, 1).Corners.Length > 2;
        Assert.True(RoundTheTree(), "the path goes round the tree");

        // The fox sets off across the camp as the tree falls, and walks on while the floor is laid.
        fox.MoveTo(Valley.OnGround(fox.Owner.Position.XZ + new Vector2(3, 0)));
        sapling.Kill();
        game.Until(() => surface.IsBuilding, seconds: 1, what: "the floor is being laid again");
        var walking = fox.Owner.Position;
        int frames = 0;
        WhileWorkersLay(
            () =>
            {
                if (surface.IsBuilding)
                {
                    frames++;
                    Assert.True(
                        RoundTheTree(),
                        $"the old floor serves the walk while the new one is laid, frame {frames}"
                    );
                }
                return !surface.IsBuilding;
            },
            "the floor without the tree"
        );
        Assert.True(
            Vector3.Distance(walking, fox.Owner.Position) > 0.1f,
            $"the fox walked on while the floor was laid, over {frames} frames"
        );
        Assert.Equal(2, Navigation.FindPath(from, to, 1).Corners.Length);
    }

    /// <summary>
    /// Steps until a condition holds, giving the workers real time, for they do not follow the fixed clock. The
    /// machine may be busy with other games side by side, which leave the workers less of it.
    /// </summary>
    void WhileWorkersLay(Func<bool> condition, string what)
    {
        var started = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(started.Elapsed.TotalSeconds < 60, $"still no {what} after a minute");
            game.Step();
            Thread.Sleep(1);
        }
    }
}
