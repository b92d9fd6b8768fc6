using Chatterpaws.Content;
using Thornvale.WorldGen;

namespace Chatterpaws.Playtest;

/// <summary>
/// What the Wilds cost: building a world from a seed with its navigation and its looks, how many things grow in it,
/// a frame at the start at 1280×720, and the logic of a frame there, also on a map of four times the area and zones.
/// </summary>
sealed class WildsBench : Bench
{
    const int Seed = 20261229;

    public override IEnumerable<(string, double)> Measure()
    {
        double logic;
        using (var game = Start(Wilds.Name))
        {
            var generator = WorldGenerator.Get()!;
            yield return ("wilds_objects", generator.zones.Sum(zone => zone.spawned_items.Count));
            yield return ("wilds_frame_ms", FrameTime(game));
            yield return ("wilds_triangles", Offscreen.Graphics.Load.Triangles);
            yield return ("wilds_draw_calls", Offscreen.Graphics.Load.DrawCalls);
            var frames = Time(1200, () => game.Step());
            logic = Median(frames);
            yield return ("wilds_logic_ms", logic);
            yield return ("wilds_logic_p99_ms", Percentile99(frames));

            // A different seed each time, so that nothing of an earlier world is found again.
            int next = Seed;
            yield return ("wilds_generate_ms", Median(Time(4, () => generator.GenerateRandomWorld(++next))));
        }

        using (var game = Start(Wide.Name))
            yield return ("wilds_logic_growth", Median(Time(1200, () => game.Step())) / logic);
    }

    /// <summary>The Wilds with twice the side and four times the zones.</summary>
    static readonly Scene Wide = new("Wide wilds", scene => Wilds.Build(scene, 2 * Wilds.MapSize, 4 * Wilds.Zones));

    static Headless Start(string scene)
    {
        var game = Headless.Start(
            scene,
            setup: new Setup
            {
                Scenes = [Wide],
                BeforeFirstScene = () =>
                {
                    Thornvale.PlayerData.NewGame("bench");
                    Thornvale.PlayerData.Get().world_seed = Seed;
                },
            }.WithGraphics()
        );
        game.Window.Size = (1280, 720);
        // Long enough for the fade from black and for the cover round the fox to grow.
        game.Run(8);
        return game;
    }
}
