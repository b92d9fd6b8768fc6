using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A save made while the fox stood in the camp's burning fire, or inside or on top of something else solid, is loaded
/// with the fox on clear ground beside it, not inside the flames or perched on top.
/// </summary>
public sealed class ClearArrivalTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>Solid things by the camp, by name: the fire ring, the chest and a boulder.</summary>
    public static TheoryData<string> Solid => ["Campfire", "Chest", "Boulder"];

    [Theory]
    [MemberData(nameof(Solid))]
    public void A_load_puts_the_fox_clear_of_what_it_stood_in_or_on_when_it_was_saved(string name)
    {
        using var game = ValleyVisit.FromPet();
        var thing = Stage
            .FindAll<Collider>()
            .Where(each => !each.IsTrigger && each.Owner.Name == name)
            .MinBy(each => each.Owner.Position.Flat.Length())!;
        var fire = Firepit.GetAll().MinBy(pit => pit.Owner.Position.Length())!;
        Assert.True(fire.IsOn(), "the camp's fire is out");

        // As the fox stands when it has stepped up into the ring or onto the top.
        Fox.Owner.Position = thing.Bounds.Centre with
        {
            Y = thing.Bounds.Max.Y,
        };
        game.Run(0.5f);
        Rounds.SaveAndLoad(game);

        var at = Fox.Owner.Position;
        var touching = Physics
            .OverlapSphere(at + Vector3.Up * 0.6f, 0.35f, LayerMask.All.Without(LayerMask.Of(Layers.Floor)), false)
            .Where(each => !each.Owner.IsWithin(Fox.Owner))
            .Select(each => each.Owner.Name)
            .ToList();
        Assert.True(touching.Count == 0, $"the fox at {at} is inside {string.Join(", ", touching)}");
        Assert.True(
            MathF.Abs(at.Y - Valley.OnGround(at.X, at.Z).Y) < 0.1f,
            $"the fox at {at} is not on the ground, which lies at {Valley.OnGround(at.X, at.Z).Y}"
        );
        Assert.True(
            Vector3.Distance(at.Flat, fire.Owner.Position.Flat) > fire.GetKeepOutRange(),
            $"the fox at {at} stands in the fire at {fire.Owner.Position}"
        );
        Assert.True(Vector3.Distance(at.Flat, thing.Bounds.Centre.Flat) < 4, $"the fox at {at} was put far off");
    }
}
