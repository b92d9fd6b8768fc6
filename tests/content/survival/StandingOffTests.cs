using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The fox and the companions it meets keep apart: a fox that walks up to use one stops at its reach rather than
/// inside it, and the befriended dog stands off from the fox, standing or walking, and steps back when the fox comes
/// up to it.
/// </summary>
public sealed class StandingOffTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>Room between the fox's body and a companion's solid parts, in units, that reads as standing apart.</summary>
    const float Polite = 0.2f;

    public static TheoryData<string, bool> Offers =>
        new()
        {
            { "Befriend", false },
            { "Ride", false },
            { "Pick up", false },
            { "Befriend", true },
            { "Ride", true },
        };

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_fox_that_walks_up_to_use_a_companion_stops_at_its_reach_as_it_turns_to_the_fox(
        string action,
        bool alreadyClose
    )
    {
        using var game = ValleyVisit.FromPet();
        var companion = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.GetCharacter() != null)
            .First(each => each.actions.Any(offered => offered.title == action));
        var menu = ActionSelector.Get(0)!;
        Rounds.WalkNear(game, companion.GetPosition(), near: 6);
        game.Run(0.5f);
        if (alreadyClose)
        {
            // As if it had wandered up to the fox: the fox stands just clear of its flank, where it will turn its
            // muzzle.
            var side = companion.Owner.Right.Flat.Normalized;
            float flank = companion.Owner.Require<CapsuleCollider>().Radius + Fox.GetColliderRadius() + 0.05f;
            Fox.Owner.Position = Rounds.OnGround((companion.GetPosition() + side * flank).XZ);
            game.Step();
        }
        // Where it offers one thing, the tap does it once the fox is there; where more, its menu opens.
        bool used = false;
        companion.onUse += _ => used = true;
        game.Until(() => Rounds.TapOn(game, companion), seconds: 5, what: $"the {companion.Owner.Name} is tapped");

        var (solid, drawn) = (float.MaxValue, float.MaxValue);
        void Look()
        {
            solid = MathF.Min(solid, Apart.Gap(Fox.Owner, companion.Owner));
            drawn = MathF.Min(drawn, Apart.Drawn(Fox.Owner, companion.Owner));
        }
        game.Until(
            () =>
            {
                if (!used)
                    Look();
                return used || (menu.IsFullyVisible() && menu.GetSelectable() == companion);
            },
            seconds: 8,
            what: $"the {companion.Owner.Name} does {action} or its menu opens"
        );
        // Ridden, the fox sits on it; once it stood close, only how it came up counts.
        if (used && action == "Ride")
        {
            if (!alreadyClose)
                Assert.True(solid > Polite, $"the fox came within {solid:0.00} of the {companion.Owner.Name}'s body");
            return;
        }
        // It turns to face the fox while the menu is read, or after what the tap did, muzzle and all.
        for (float read = 0; read < 3; read += Headless.FrameTime)
        {
            game.Step();
            Look();
        }
        Assert.True(used || menu.IsVisible(), $"the {companion.Owner.Name}'s menu closed as the fox stood by");
        if (alreadyClose)
        {
            // Though it starts close, it steps back rather than turn its face into the fox's.
            (solid, drawn) = (Apart.Gap(Fox.Owner, companion.Owner), Apart.Drawn(Fox.Owner, companion.Owner));
        }
        Assert.True(solid > Polite, $"the fox came within {solid:0.00} of the {companion.Owner.Name}'s body");
        Assert.True(drawn > 0, $"the {companion.Owner.Name} is drawn {-drawn:0.00} into the fox");
    }

    [Fact]
    public void The_befriended_dog_stands_off_from_the_fox_and_steps_back_as_the_fox_walks_up_to_it()
    {
        using var game = ValleyVisit.FromPet();
        var dog = Selectable.GetAll().Single(each => each.actions.Any(action => action is ActionPetTame));
        Rounds.Choose(game, dog, dog.actions.OfType<ActionPetTame>().Single().title);

        var inside = new List<string>();
        // Stood by after befriending, walked off so that it follows, then straight at it, then stood still.
        foreach (
            var (what, towards, seconds) in new (string, Func<Vector3>, float)[]
            {
                ("befriended", () => Vector3.Zero, 3),
                ("walked off", () => Fox.Owner.Position - dog.Owner.Position, 2.5f),
                ("walked at it", () => dog.Owner.Position - Fox.Owner.Position, 1.2f),
            }
        )
        {
            var way = towards().Flat;
            var key = way == Vector3.Zero ? (Key?)null : WildsGroundTests.KeyTowards(way);
            if (key is { } held)
                game.Hold(held);
            float closest = float.MaxValue;
            for (float time = 0; time < seconds; time += Headless.FrameTime)
            {
                game.Step();
                closest = MathF.Min(closest, Apart.Gap(Fox.Owner, dog.Owner));
            }
            if (key is { } released)
                game.Release(released);
            if (closest < 0)
                inside.Add($"{what}: the dog came {-closest:0.00} into the fox");

            // Left to settle, it stands apart.
            game.Run(3);
            float standing = Apart.Gap(Fox.Owner, dog.Owner);
            if (standing < Polite || Apart.Drawn(Fox.Owner, dog.Owner) < 0)
                inside.Add($"{what}: the dog stands {standing:0.00} off the fox");
        }
        Assert.True(inside.Count == 0, string.Join("\n", inside));
    }
}
