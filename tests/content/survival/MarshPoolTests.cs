/*
 * Finds marsh water in the drawn land of a seeded Wilds, then puts the fox into a few of the pools
 * and beside them. In the water it must swim and drink by the action key; from dry ground it must
 * drink by a tap. Failures gather in one list, so a run reports them all together, and a count of
 * taps keeps the test from passing when too few shores could be used.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The marsh pools of a generated Wilds are water as its lakes are: the fox swims in them, and drinks from them by the
/// action key and by a tap.
/// </summary>
public sealed class MarshPoolTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Theory]
    [InlineData(3)]
    [InlineData(-915)]
    public void The_fox_swims_in_a_marsh_pool_and_drinks_from_it_by_the_action_key_and_by_a_tap(int seed)
    {
        using var game = ValleyVisit.IntoWilds(seed);
        var drawn = new WildsGroundTests.DrawnLand();
        var attributes = Fox.Attributes!;
        // Drawn pool water that stands well above the lakes' level, and the nearer of them.
        var pools = Enumerable
            .Range(-60, 121)
            .SelectMany(x => Enumerable.Range(-60, 121).Select(z => new Vector2(x, z)))
            .Where(place =>
                drawn.WaterAt(place) is { } level
                && level > WildsMap.WaterLevel + 0.1f
                && drawn.GroundAt(place) is { } bed
                && bed < level
            )
            .OrderBy(place => place.Length())
            .Take(400)
            .ToList();
        Assert.True(pools.Count > 20, $"the Wilds of {seed} hold only {pools.Count} places of marsh water");
        var missed = new List<string>();
        int tapped = 0;
        // Takes places 0, 100, 200 and 300 of the list sorted by distance from the origin, so at
        // most four are visited.
        foreach (var place in pools.Where((_, i) => i % 100 == 0))
        {
            var water = new Vector3(place.X, drawn.WaterAt(place)!.Value, place.Y);
            Fox.StopMove();
            Fox.Owner.Position = new(place.X, drawn.GroundAt(place)!.Value, place.Y);
            game.Run(0.8f);
            if (!Fox.IsSwimming())
                missed.Add($"the fox stands in the pool at {water}, on its bed at {Fox.Owner.Position}, and swims not");
            // Thirst starts at 10 before each try, since Drinks counts any value above 10 as a
            // drink.
            attributes.SetAttribute(AttributeType.Thirst, 10);
            game.Press(Key.Space);
            if (!Drinks(game))
                missed.Add($"the action key in the pool at {water}, with the fox at {Fox.Owner.Position}");

            // From the nearest dry ground beside it, as from a lake's shore.
            var shore = Enumerable
                .Range(0, 48)
                .Select(step => place + Around(step * MathF.Tau / 16, 1 + step / 16 * 0.8f))
                .FirstOrDefault(spot => drawn.WaterAt(spot) == null && drawn.GroundAt(spot) != null);
            // The search goes round in 16 directions at 1, then 1.8, then 2.6 units: step 20 is a
            // quarter turn at 1.8. Finding none gives the zero vector, which skips the tap.
            if (shore == default)
                continue;
            Fox.StopMove();
            Fox.Owner.Position = new(shore.X, drawn.GroundAt(shore)!.Value, shore.Y);
            game.Run(1.2f);
            attributes.SetAttribute(AttributeType.Thirst, 10);
            if (Fox.IsSwimming() || !InView(water))
                continue;
            // Counted only once the fox stands dry with the water on screen; places passed over
            // are no failure in themselves.
            tapped++;
            game.Tap(water);
            if (!Drinks(game))
                missed.Add($"a tap on the pool at {water} from {shore}, with the fox at {Fox.Owner.Position}");
        }
        Assert.True(tapped >= 2, $"only {tapped} pools were tapped from beside them");
        Assert.True(missed.Count == 0, string.Join("\n", missed));

        bool Drinks(Headless game)
        {
            // Looks after each frame for up to five seconds of game time, and stops at the first
            // rise.
            for (float time = 0; time < 5; time += Headless.FrameTime)
            {
                game.Step();
                if (attributes.GetAttributeValue(AttributeType.Thirst) > 10)
                    return true;
            }
            return false;
        }
    }

    static Vector2 Around(float turn, float far) => new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * far;

    /// <summary>
    /// A place behind the camera can still project onto the screen, so its depth must be above zero
    /// too.
    /// </summary>
    static bool InView(Vector3 place) =>
        Camera.Main!.WorldToScreen(place) is { Z: > 0 } seen && Screen.SafeArea.Contains(seen.XY);
}
