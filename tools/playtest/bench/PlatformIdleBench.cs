/*
 * Times a frame, and counts the bytes it allocates, in a scene of 20,000 shown quads whose
 * components do next to nothing.
 */
namespace Chatterpaws.Playtest;

/// <summary>What a frame costs for merely having many objects.</summary>
sealed class PlatformIdleBench : Bench
{
    public override IEnumerable<(string, double)> Measure()
    {
        using var game = Headless.Start(scene =>
        {
            // One object in twenty gets a Counter, 1,000 in all, and the other 19,000 a Sleeper,
            // which overrides no frame hook. They lie 200 to a row.
            for (int i = 0; i < 20_000; i++)
                scene
                    .Child("Thing")
                    .At(i % 200, 0, i / 200)
                    .Show(Mesh.Quad)
                    .Add<Component>(i % 20 == 0 ? new Counter() : new Sleeper());
        });
        yield return ("idle_logic_ms", Median(Time(2000, () => game.Step())));
        yield return ("idle_alloc_bytes", BytesPerFrame(game));
    }

    sealed class Sleeper : Component;

    sealed class Counter : Component
    {
        float age;

        protected override void OnFrame() => age += Clock.Delta;
    }
}
