using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The dog and the pony wait for a fox that comes to them: one tap on either brings the fox there and does what it
/// offers, and the action key by the dog befriends it, to a bark and a heart, taking nothing from the bag.
/// </summary>
public sealed class CompanionTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    public static TheoryData<string> Companions => ["Befriend", "Ride"];

    static Selectable Offering(string action) =>
        Selectable
            .GetAll()
            .Where(each => each.IsLive && each.GetCharacter() != null)
            .First(each => each.actions.Any(offered => offered.title == action));

    [Theory]
    [MemberData(nameof(Companions))]
    public void One_tap_on_a_wandering_companion_does_what_it_offers(string action)
    {
        var missed = new List<string>();
        int taps = 0;
        // Tapped at different moments of its wandering: standing, setting off, on its way.
        foreach (float wait in (float[])[0, 1, 2, 3, 4, 5, 6])
        {
            using var game = ValleyVisit.FromPet();
            var companion = Offering(action);
            // Tapped once it shows clear of what stands round it, walked after again when it wanders off first.
            bool clear = false;
            for (int tries = 0; tries < 4 && !clear; tries++)
            {
                Rounds.WalkNear(game, companion.GetPosition(), near: 8);
                game.Run(tries == 0 ? wait : 1);
                clear = Rounds.TapOn(game, companion);
            }
            if (!clear)
                continue;
            taps++;
            var tapped = companion.GetPosition();
            bool Done() => action == "Ride" ? Fox.IsRiding() : companion.Owner.Get<Pet>()!.HasMaster();
            for (int frames = 0; frames < 480 && !Done(); frames++)
                game.Step();
            if (!Done())
                missed.Add(
                    $"after {wait} s, tapped at {tapped}, now at {companion.GetPosition()}, the fox at {Fox.Owner.Position}"
                );
        }
        Assert.True(taps >= 4, $"the {action} companion showed clear for only {taps} taps");
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    static AudioClip? Heard(string channel) => TheAudio.Get().channels_sfx.GetValueOrDefault(channel)?.Clip;

    static string Bag() =>
        string.Join(
            ", ",
            Fox.InventoryData!.items.OrderBy(each => each.Key)
                .Select(each => $"{each.Value.item_id} x{each.Value.quantity}")
        );

    [Theory]
    [MemberData(nameof(Companions))]
    public void The_action_key_by_a_companion_does_what_it_offers_and_befriending_shows_and_takes_nothing(string action)
    {
        using var game = ValleyVisit.FromPet();
        var companion = Offering(action);
        Fox.Inventory!.GainItem(Gathered.Apple, 2);
        // By the pony, nearer still to a mound that wants a shovel, which the fox has not got.
        var mound =
            action == "Ride"
                ? Selectable
                    .GetAll()
                    .Where(each => each.IsLive && each.Owner.Get<DigSpot>() != null)
                    .MinBy(each => Vector3.Distance(each.GetPosition(), companion.GetPosition()))
                : null;
        StandBy(game, companion, mound);
        string before = Bag();

        game.Press(Key.Space);
        if (action == "Ride")
        {
            game.Until(() => Fox.IsRiding(), seconds: 4, what: "the fox climbs on the pony");
            return;
        }
        var dog = companion.Owner.Get<Pet>()!;
        game.Until(() => dog.HasMaster(), seconds: 4, what: "the fox befriends the dog");
        Assert.Same(Quadrupeds.Dog.Cry, Heard("pet"));
        game.Step();
        bool Heart(ItemUseFX fx) =>
            fx.Owner.Position.Y > companion.GetPosition().Y + 1
            && Vector3.Distance(fx.Owner.Position.Flat, companion.GetPosition().Flat) < 0.5f;
        Assert.Contains(Stage.FindAll<ItemUseFX>(), Heart);
        // Long enough for a glance from the bar back to the dog to find it, in sight.
        game.Run(1.5f);
        Assert.Contains(Stage.FindAll<ItemUseFX>(), fx => Heart(fx) && Rounds.InView(fx.Owner.Position));
        Assert.Equal(before, Bag());
        game.Run(3);
        Assert.True(dog.IsFollow(), "the befriended dog does not follow the fox");
    }

    [Fact]
    public void The_action_key_by_the_befriended_dog_offers_its_orders_rather_than_giving_one_unseen()
    {
        using var game = ValleyVisit.FromPet();
        var companion = Offering("Befriend");
        var dog = companion.Owner.Get<Pet>()!;
        dog.TamePet(Fox);
        game.Run(2);
        StandBy(game, companion, null);
        Assert.True(dog.IsFollow(), "the befriended dog does not follow the fox");

        game.Press(Key.Space);
        var menu = ActionSelector.Get(0)!;
        game.Until(() => menu.IsFullyVisible(), seconds: 3, what: "the dog's menu opens");
        Assert.Same(companion, menu.GetSelectable());
        Assert.True(dog.IsFollow(), "the key told the dog to stay before anything was chosen");
        var stay = menu
            .slots.OfType<ActionSelectorButton>()
            .Single(button => button.Owner.ActiveSelf && button.title!.Text == "Stay");
        game.Click(stay.Owner);
        game.Until(() => !dog.IsFollow(), seconds: 2, what: "the dog stays as chosen");
    }

    /// <summary>
    /// Every creature the valley places that keeps a player company, hurt by a wolf's bite, shows its bar over it and
    /// heals whole again with time, and its bar goes: it does not carry the hurt, and the bar, for the rest of the play.
    /// </summary>
    [Fact]
    public void A_companion_hurt_in_a_fight_heals_whole_and_its_bar_goes()
    {
        using var game = ValleyVisit.FromPet();
        var friends = Selectable
            .GetAll()
            .Where(each => each.IsLive && (each.Owner.Get<Pet>() != null || each.Owner.Get<AnimalRide>() != null))
            .Select(each => each.GetDestructible()!)
            .ToList();
        Assert.True(friends.Count >= 2, $"the valley keeps only {friends.Count} companions");
        var wolf = WildAnimals.WolfTemplate.Sample.Get<Character>()!;
        foreach (var friend in friends)
            friend.TakeDamage(wolf.attack_damage * 2);
        game.Step();
        bool Shown(Destructible friend) =>
            friend.Owner.InChildren<HPBar>() is { } bar && bar.Owner.InChildren<UiGroup>()!.Opacity > 0.5f;
        game.Run(0.5f);
        Assert.All(friends, friend => Assert.True(Shown(friend), $"the hurt {friend.Owner.Name} shows no bar"));

        // One point a game hour, with an hour to spare.
        float hours = wolf.attack_damage * 2 + 1;
        game.Run(hours / TheGame.Get()!.GetGameTimeSpeedPerSec());
        var hurt = friends.Where(friend => friend.hp < friend.GetMaxHP() || Shown(friend));
        Assert.True(
            !hurt.Any(),
            string.Join(", ", hurt.Select(friend => $"the {friend.Owner.Name} at {friend.hp} of {friend.GetMaxHP()}"))
        );
    }

    /// <summary>
    /// Walks the fox up to the companion on the side away from whatever else near it the key could do something with,
    /// so that the companion is the nearest of them; when something else is given, onto the side of the companion
    /// where that stands nearer to the fox than the companion does.
    /// </summary>
    static void StandBy(Headless game, Selectable companion, Selectable? other)
    {
        for (int tries = 0; tries < 6; tries++)
        {
            var at = companion.GetPosition();
            var spot =
                other != null
                    ? at + (other.GetPosition() - at).Flat.Normalized * 2.6f
                    : at + (at - NearestOtherUsable(companion).GetPosition()).Flat.Normalized * 1.2f;
            Rounds.WalkNear(game, Rounds.OnGround(spot.XZ), near: 0.6f);
            game.Run(0.5f);
            float near = Vector3.Distance(Fox.Owner.Position, companion.GetPosition());
            if (
                near < 3
                && (
                    other == null
                        ? Selectable.GetNearestUsable(Fox, 4) == companion
                        : Vector3.Distance(Fox.Owner.Position, other.GetPosition()) < near
                )
            )
                return;
        }
        throw new PlayException($"the fox never stood by the {companion.Owner.Name}");
    }

    static Selectable NearestOtherUsable(Selectable companion) =>
        Selectable
            .GetAll()
            .Where(each => each != companion && each.IsLive && each.Owner.Get<PlayerCharacter>() == null)
            .Where(each => each.CanBeUsedBy(Fox))
            .MinBy(each => Vector3.Distance(each.GetPosition(), companion.GetPosition()))!;
}
