using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The small things of the Wilds' rocky waste, pebbles to break and stones and twigs to take, answer a tap anywhere on
/// what is drawn of them with the view zoomed right out, where they are only a few pixels across: the tap finds them,
/// and the fox breaks or takes them. The stones of the ground's cover are drawn only, and a tap there walks.
/// </summary>
public sealed class SmallThingTapTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Theory]
    [InlineData(3)]
    [InlineData(-915)]
    public void A_small_thing_in_the_rocky_waste_tapped_anywhere_it_is_drawn_zoomed_out_is_broken_or_taken(int seed)
    {
        using var game = ValleyVisit.IntoWilds(seed);
        var waste = WorldGenerator
            .Get()!
            .zones.Where(zone => zone.data == WildsBiomes.RockyWaste)
            .MinBy(zone => zone.Owner.Position.Length())!;
        Fox.StopMove();
        Fox.Owner.Position = Rounds.OnGround(waste.FindZoneCenter().XZ);
        game.Run(1);
        game.TurnWheel(-3);
        game.Run(1.5f);
        var start = Fox.Owner.Position;
        var mouse = PlayerControlsMouse.Get()!;
        var small = Selectable
            .GetAll()
            .Where(each =>
                each.IsLive
                && each.Owner.Name is "Pebbles" or "stone" or "twigs"
                && Vector3.Distance(each.GetPosition(), start) < 12
                && Rounds.InView(each.GetPosition())
            )
            .ToList();
        Assert.True(small.Count >= 4, $"only {small.Count} small things lie in view round {start}");

        var missed = new List<string>();
        foreach (var thing in small)
        {
            string name = $"the {thing.Owner.Name} at {thing.GetPosition()}";
            var drawn = DrawnPixels(thing);
            var centre = drawn.Aggregate(Vector2.Zero, (sum, pixel) => sum + pixel) / drawn.Count;
            // Most of the way out from the middle of its picture, all round.
            for (int side = 0; side < 8; side++)
            {
                var way = new Vector2(MathF.Cos(side * MathF.Tau / 8), MathF.Sin(side * MathF.Tau / 8));
                var pixel = centre + 0.6f * (drawn.MaxBy(each => Vector2.Dot(each - centre, way)) - centre);
                game.Point(pixel);
                game.Step();
                mouse.MobileCheckRaycast();
                if (mouse.GetNearestRaycastList() is var found && found != thing)
                    missed.Add($"{name}: a tap at {pixel} finds {found?.Owner.Name ?? "the ground"}");
            }
            game.Point(centre);
            game.Step();
            game.Press(Key.MouseLeft);
            for (float time = 0; time < 8 && thing.Exists(); time += Headless.FrameTime)
                game.Step();
            if (thing.Exists())
                missed.Add($"{name}: still there after a tap, with the fox at {Fox.Owner.Position}");
            Fox.StopMove();
            Fox.Owner.Position = start;
            game.Run(0.8f);
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    static List<Vector2> DrawnPixels(Selectable thing) =>
        [
            .. thing
                .Owner.AllInChildren<MeshRenderer>()
                .Where(renderer => renderer.Enabled && renderer.Owner.IsActive)
                .SelectMany(renderer =>
                    renderer.Mesh.Positions.Select(point =>
                        Camera.Main!.WorldToScreen(Vector3.Transform(point, renderer.Owner.Matrix)).XY
                    )
                ),
        ];
}
