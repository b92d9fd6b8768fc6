using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A thirsty fox swimming near the bank drinks by the action key, though something else to use lies on the bank within
/// reach: in the valley's pond and in the lakes and marsh pools of a generated Wilds.
/// </summary>
public sealed class SwimDrinkTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    // Nearer than this, a thing on the bank outweighs water measured as a surface to tap on is.
    const float Beside = 1.8f;

    [Fact]
    public void In_the_valley_pond()
    {
        using var game = ValleyVisit.FromPet();
        var spots = Enumerable
            .Range(0, 72)
            .SelectMany(step =>
                new[] { 0.6f, 1.2f }.Select(inside =>
                    Valley.PondCentre
                    + new Vector2(MathF.Cos(step * MathF.Tau / 72), MathF.Sin(step * MathF.Tau / 72))
                        * (Valley.PondRadius - inside)
                )
            )
            .Select(place => Valley.OnGround(place));
        var missed = new List<string>();
        DrinksBesideTheBank(game, "the pond", spots, missed);
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    [Theory]
    [InlineData(-915)]
    public void In_the_lakes_and_marsh_pools_of_the_Wilds(int seed)
    {
        using var game = ValleyVisit.IntoWilds(seed);
        var drawn = new WildsGroundTests.DrawnLand();
        var wet = Enumerable
            .Range(-80, 161)
            .SelectMany(x => Enumerable.Range(-80, 161).Select(z => new Vector2(x, z)))
            .Where(place => drawn.WaterAt(place) is { } level && drawn.GroundAt(place) is { } bed && bed < level)
            .ToList();
        var pools = wet.Where(place => drawn.WaterAt(place) > WildsMap.WaterLevel + 0.1f);
        var lakes = wet.Where(place => drawn.WaterAt(place) <= WildsMap.WaterLevel + 0.1f);
        var missed = new List<string>();
        foreach (var (kind, places) in new[] { ("a lake", lakes), ("a marsh pool", pools) })
            DrinksBesideTheBank(
                game,
                kind,
                places.Select(place => new Vector3(place.X, drawn.GroundAt(place)!.Value, place.Y)),
                missed
            );
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>
    /// At up to six of <paramref name="spots"/>, apart, where the fox swims with something to use on the bank beside it, the
    /// action key drinks.
    /// </summary>
    static void DrinksBesideTheBank(Headless game, string water, IEnumerable<Vector3> spots, List<string> missed)
    {
        var attributes = Fox.Attributes!;
        float full = attributes.GetAttributeMax(AttributeType.Thirst);
        var bank = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.type != SelectableType.InteractSurface && each.CanBeUsedBy(Fox))
            .ToList();
        var tried = new List<Vector3>();
        foreach (var spot in spots)
        {
            if (tried.Count >= 6)
                break;
            // Spread along the banks, not six steps of one.
            if (tried.Any(other => Vector3.Distance(other, spot) < 3))
                continue;
            var beside = bank.Where(each => each.Exists() && Near(each, spot)).ToList();
            if (beside.Count == 0)
                continue;
            Fox.StopMove();
            Fox.Owner.Position = spot;
            game.Run(0.8f);
            if (!Fox.IsSwimming() || !bank.Any(each => each.Exists() && Near(each, Fox.Owner.Position)))
                continue;
            tried.Add(spot);
            attributes.SetAttribute(AttributeType.Thirst, 47);
            var name = string.Join(", ", beside.Select(each => each.Owner.Name).Distinct());
            game.Press(Key.Space);
            if (!Drinks(game, attributes))
                missed.Add($"in {water} at {spot}, beside {name}, the fox went to {Fox.Owner.Position} and drank not");
            game.Run(0.6f);
        }
        if (tried.Count == 0)
            missed.Add($"no spot in {water} lies beside something on its bank");
    }

    static bool Drinks(Headless game, PlayerCharacterAttribute attributes)
    {
        for (float time = 0; time < 3; time += Headless.FrameTime)
        {
            game.Step();
            if (attributes.GetAttributeValue(AttributeType.Thirst) > 47)
                return true;
        }
        return false;
    }

    static bool Near(Selectable thing, Vector3 spot) =>
        Vector3.Distance(thing.GetClosestInteractPoint(spot), spot) < Beside;
}
