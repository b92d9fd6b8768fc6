/*
 * Drops, shoots, pushes and crowds bodies and checks where they end up. Scenes are laid out with
 * helpers such as Floor and Block, Steps advances the physics, and Near compares within a
 * tolerance. The expected distances fit steps of 0.02 s, so 50 steps are one second. The crowd
 * test runs itself again in a child process, which an environment variable tells to write its
 * trace to a file, and then compares the two traces.
 */
using System.Diagnostics;

namespace Chatterpaws.Platform.Tests;

public sealed class BodyTests : Yard
{
    const string TraceFileVariable = "CHATTERPAWS_CROWD_TRACE";

    /// <summary>
    /// From -0.2 the shape starts sunk into the floor, whose top is at 0, and must be pushed up
    /// until its middle rests at 0.5.
    /// </summary>
    [Theory]
    [InlineData("sphere", Made.Box, 3)]
    [InlineData("box", Made.Box, 3)]
    [InlineData("box", Made.Hull, -0.2f)]
    [InlineData("box", Made.Triangles, 3)]
    [InlineData("sphere", Made.Hull, -0.2f)]
    public void ABodyComesToRestOnTheFloorAndThenGlidesOverIt(string shape, Made floor, float startHeight)
    {
        Floor(floor);
        var thing = new SceneObject("Thing").At(1, startHeight, 2);
        var body = (shape == "box" ? thing.Box(Vector3.One) : thing.Sphere(0.5f)).Add(new Body { UsesGravity = true });

        Steps(100);
        Near(new(1, 0.5f, 2), thing.Position);
        Near(Vector3.Zero, body.Velocity, within: 0.2f);
        body.Velocity = new(5, 0, 0);
        Steps(100);
        // 100 steps at speed 5 cover 10, from x = 1 to 11, so the floor may take almost no speed
        // from the body.
        Near(new(11, 0.5f, 2), thing.Position, within: 0.15f);
    }

    [Fact]
    public void AFastBodyStopsAtAThinWallAndKeepsItsSpeedAlongIt()
    {
        Block(new(0, 0, 10), new(100, 10, 0.02f));
        // At 300 a second the body covers 6 in a step, far more than the wall's 0.02, so looking
        // only at where each step ends would miss the wall. It should stop with its middle near 10
        // - 0.01 - 0.05 = 9.94.
        var body = new SceneObject("Arrow").Sphere(0.05f).Add(new Body { Velocity = new(2, 0, 300) });

        Steps(50);
        Near(new(2, 0, 9.93f), body.Owner.Position, within: 0.05f);
        Near(new(2, 0, 0), body.Velocity);
    }

    [Fact]
    public void AForceActsForOneStepAndNotOnAKinematicBody()
    {
        var free = new SceneObject("Free").Add(new Body { Mass = 2 });
        var held = new SceneObject("Held").Add(new Body { IsKinematic = true, UsesGravity = true });
        free.AddForce(new(100, 0, 0));
        held.AddForce(new(100, 0, 0));

        Steps(50);
        // A force of 100 on a mass of 2 for 0.02 s gives a speed of 1, and so 1 unit in 50 steps;
        // a force that went on acting would carry it much further.
        Near(Vector3.Right, free.Owner.Position);
        Assert.Equal(Vector3.Zero, held.Owner.Position);
    }

    [Fact]
    public void ACrowdJostlesAlikeInAnotherProcess()
    {
        string trace = TraceOfACrowd();
        // The child finds the variable set, writes its trace and returns here; without the return,
        // each child would start another.
        if (Environment.GetEnvironmentVariable(TraceFileVariable) is { } asked)
        {
            File.WriteAllText(asked, trace);
            return;
        }

        using var folder = new TemporaryFolder();
        string[] arguments =
        [
            GetType().Assembly.Location,
            "-method",
            $"*.{nameof(ACrowdJostlesAlikeInAnotherProcess)}",
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment[TraceFileVariable] = folder.File("trace");
        using var other = Process.Start(start)!;
        // Reading to the end waits until the child closes its output, so its trace is written
        // before it is read below, and the child cannot stall on a full pipe.
        other.StandardOutput.ReadToEnd();

        // Traces of walkers that never touched would agree without showing anything about
        // collisions.
        Assert.Contains("begin Walker", trace);
        Assert.Equal(trace, File.ReadAllText(folder.File("trace")));
    }

    static string TraceOfACrowd()
    {
        // The fixed seed places the walkers alike in both processes.
        var rng = new Rng(3);
        Floor(Made.Triangles);
        Block(Vector3.Zero, new(2), Made.Hull, new(10, 20, 30));
        var crowd = new List<Witness>();
        for (int i = 0; i < 30; i++)
        {
            var walker = new SceneObject($"Walker {i}")
                .At(rng.Range(-8f, 8), 0.1f, rng.Range(-8f, 8))
                .Capsule(0.4f, 1.5f);
            walker.Add(new Body());
            crowd.Add(walker.Add(new Witness()));
        }
        // Each walker is sent towards the origin at speed 4, so they press together around the
        // tilted block there.
        Steps(
            150,
            () => crowd.ForEach(each => each.Owner.Require<Body>().Velocity = -each.Owner.Position.Normalized * 4)
        );
        // The R format writes floats so that they read back exactly, so even a difference in the
        // last bit shows in the trace.
        return string.Join('\n', crowd.Select(each => $"{each.Owner.Position:R} {string.Join(',', each.Heard)}"));
    }
}
