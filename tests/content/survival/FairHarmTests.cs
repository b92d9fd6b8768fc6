using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Foes and the cold warn before they hurt and leave a fox time to get away; a fire's warmth shows on the bar.
/// </summary>
public sealed class FairHarmTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static float Health => Fox.Attributes!.GetAttributeValue(AttributeType.Health);

    static float Warmth => Fox.Attributes!.GetAttributeValue(AttributeType.Heat);

    /// <summary>What the warmth bar reads.</summary>
    static int WarmthShown() =>
        Stage.FindAll<AttributeBar>().Single(bar => bar.attribute == AttributeType.Heat).bar.current_value;

    static AudioClip? Heard(string channel) => TheAudio.Get().channels_sfx.GetValueOrDefault(channel)?.Clip;

    [Fact]
    public void Every_creature_that_goes_for_the_fox_growls_first_and_none_brings_a_still_fox_down_in_under_45_seconds()
    {
        using var game = ValleyVisit.FromPet();
        float full = Fox.Attributes!.GetAttributeMax(AttributeType.Health);
        var fighters = CharacterData
            .GetAll()
            .Select(each => (each.id, Sample: each.character_prefab?.Sample))
            .Select(each => (each.id, Motor: each.Sample?.Get<Character>(), Mind: each.Sample?.Get<AnimalWild>()))
            .Where(each => each is { Motor.attack_enabled: true, Mind: not null } && each.Mind.HasAttackBehavior())
            .ToList();
        Assert.Contains(fighters, each => each.id == WildAnimals.Wolf.id);

        // Bites at full strength against a fox with no armour: the first lands at the wind-up, the rest a cooldown apart.
        var quick = fighters
            .Where(each =>
            {
                int bites = (int)MathF.Ceiling(full / each.Motor!.attack_damage);
                return each.Motor.attack_windup + (bites - 1) * each.Motor.attack_cooldown < 45;
            })
            .Select(each => each.id);
        Assert.Empty(quick);

        var silent = fighters
            .Where(each => each.Mind!.behavior is AnimalBehavior.Aggressive or AnimalBehavior.VeryAggressive)
            .Where(each => each.Mind!.warn_duration < 2 || each.Mind.warn_audio == null)
            .Select(each => each.id);
        Assert.Empty(silent);
    }

    [Fact]
    public void The_caves_wolf_growls_and_crouches_seconds_before_its_first_bite_and_takes_near_a_minute_over_a_still_fox()
    {
        using var game = ValleyVisit.FromPet(Caves.Name);
        var wolf = FaceTheWolf(game);
        var growling = wolf.Owner.InChildren<Animator>()!;

        float warned = game.Until(() => wolf.IsWarning(), seconds: 10, what: "the wolf notices the fox");
        Assert.Same(QuadrupedSounds.Growl, Heard("warning"));
        game.Until(() => growling.IsIn("Warn"), seconds: 0.5f, what: "the wolf shows its growl");

        float full = Health;
        float bitten = warned + game.Until(() => Health < full, seconds: 20, what: "the wolf bites");
        Assert.True(bitten - warned >= 2.5f, $"the first bite came {bitten - warned:0.0} s after the growl");

        float low =
            bitten
            + game.Until(() => Fox.Combat!.IsTooHurtToFight(), seconds: 180, what: "the wolf brings the fox low");
        Assert.True(low - warned >= 50, $"a still fox was brought low {low - warned:0.0} s from the growl");
        LetBe(game, wolf);
    }

    /// <summary>A fox brought too low to fight is let be: it stands another minute, sampled, and is bitten once at most.</summary>
    static void LetBe(Headless game, params AnimalWild[] wolves)
    {
        float low = Health;
        float lowest = low;
        for (float stood = 0; stood < 60; stood += game.Frame)
        {
            game.Step();
            lowest = MathF.Min(lowest, Health);
        }
        Assert.False(Fox.IsDead());
        Assert.True(lowest >= low - 5, $"the fox was bitten from {low:0} down to {lowest:0} after it was brought low");
        Assert.DoesNotContain(wolves, each => each.state == AnimalState.Attack);
    }

    [Fact]
    public void A_fox_that_runs_when_the_wolf_growls_gets_away_unbitten()
    {
        using var game = ValleyVisit.FromPet(Caves.Name);
        var wolf = FaceTheWolf(game);
        game.Until(() => wolf.IsWarning(), seconds: 10, what: "the wolf notices the fox");

        float full = Health;
        var away = OpenGround(wolf, Fox.Owner.Position, Fox.Owner.Position - wolf.Owner.Position, 9);
        // The fox walks off, a step at a time, until the wolf lets it be; one that backs off is watched, not charged.
        for (int steps = 0; wolf.state != AnimalState.Wander; steps++)
        {
            Assert.True(steps < 12, $"the wolf is still {wolf.state} after the fox walked {steps} steps off");
            game.Tap(Rounds.ClearStep(game, Fox.Owner.Position, away, 2.5f));
            game.Run(0.6f);
            Assert.Equal(full, Health);
        }
    }

    [Fact]
    public void In_the_caves_the_fox_shivers_and_the_bar_turns_cold_well_before_the_cold_hurts_and_it_hurts_slowly()
    {
        using var game = ValleyVisit.FromPet(Caves.Name);
        var heat = Fox.Owner.Require<PlayerCharacterHeat>();
        var fox = Fox.Owner.InChildren<Animator>()!;
        var bar = WarmthFill();
        var warm = bar.Sprite;

        float cold = game.Until(() => heat.IsCold(), seconds: 360, what: "the fox grows cold");
        game.Until(() => fox.IsIn("Shiver"), seconds: 1, what: "the fox shivers");
        Assert.Same(StationSounds.Shiver, Heard("player"));
        Assert.NotSame(warm, bar.Sprite);

        float full = Health;
        float hurt = cold + game.Until(() => Health < full, seconds: 120, what: "the cold hurts");
        // Time for a child to see the shiver, wonder at it and walk out, from wherever in the caves it is.
        Assert.True(hurt - cold >= 60, $"the cold hurt {hurt - cold:0.0} s after the fox shivered");
        game.Run(30);
        Assert.InRange(full - Health, 3, 12);
    }

    [Fact]
    public void Standing_by_the_camp_s_lit_fire_raises_the_warmth_on_the_bar_within_seconds()
    {
        using var game = ValleyVisit.FromPet();
        game.Run(2);
        int before = WarmthShown();
        var fire = Stage.FindAll<Firepit>().Single(each => each.IsOn());
        Rounds.WalkNear(game, fire.Owner.Position, near: 2.5f);
        float from = Warmth;
        game.Run(4);
        Assert.True(Warmth > from + 3, $"warmth went from {from:0.0} to {Warmth:0.0} by the fire");
        Assert.True(WarmthShown() > before, $"the bar read {before} and reads {WarmthShown()} by the fire");
    }

    /// <summary>Worlds of the Wilds where two wolves roam close together, and where one roams alone near the start.</summary>
    const int TwoWolves = 20261229,
        LoneWolf = -77;

    static List<AnimalWild> Wolves() =>
        [
            .. Stage
                .FindAll<AnimalWild>()
                .Where(each => each.Owner.Get<Character>()?.data == WildAnimals.Wolf)
                .OrderBy(each => each.Owner.Position.Length()),
        ];

    [Fact]
    public void In_the_wilds_two_wolves_that_find_a_still_fox_come_at_it_one_at_a_time_after_a_growl()
    {
        using var game = ValleyVisit.IntoWilds(TwoWolves);
        var (wolf, other) = (Wolves()[0], Wolves()[1]);
        FaceTheWolf(game, WakeTheWolf(game, wolf));
        float warned = game.Until(() => wolf.IsWarning(), seconds: 10, what: "the wolf notices the fox");
        // The other comes up beside the fox, facing it, while the first growls.
        other.StopAction();
        other.Owner.Position = OpenGround(other, Fox.Owner.Position, wolf.Owner.Right, 2.5f);
        other.Owner.Rotation = Quaternion.Look((Fox.Owner.Position - other.Owner.Position).Flat);

        float full = Health;
        float bitten = warned + game.Until(() => Health < full, seconds: 20, what: "a wolf bites");
        Assert.True(bitten - warned >= 2.5f, $"the first bite came {bitten - warned:0.0} s after the growl");
        var biters = new HashSet<AnimalWild>();
        float low =
            bitten
            + game.Until(
                () =>
                {
                    biters.UnionWith(Wolves().Where(each => each.Owner.Get<Character>()!.IsAttacking()));
                    return Fox.Combat!.IsTooHurtToFight();
                },
                seconds: 180,
                what: "the wolves bring the fox low"
            );
        Assert.True(low - warned >= 50, $"a still fox was brought low {low - warned:0.0} s from the growl");
        Assert.Equal([wolf], biters);
        LetBe(game, wolf, other);
    }

    [Fact]
    public void In_the_wilds_a_fox_that_runs_for_a_few_seconds_once_bitten_gets_away()
    {
        using var game = ValleyVisit.IntoWilds(LoneWolf);
        var wolf = Wolves()[0];
        FaceTheWolf(game, WakeTheWolf(game, wolf));
        game.Until(() => wolf.IsWarning(), seconds: 10, what: "the wolf notices the fox");
        float full = Health;
        game.Until(() => Health < full, seconds: 20, what: "the wolf bites");
        float bitten = Health;

        // Away for six seconds by taps on the ground a few steps on, tapped again whenever the fox stops; then it stands.
        var heading = Fox.Owner.Position - wolf.Owner.Position;
        for (float ran = 0; ran < 6; ran += Platform.Clock.Delta)
        {
            if (!Fox.IsAutoMove())
                game.Tap(OpenGround(wolf, Fox.Owner.Position, heading, 4));
            game.Step();
        }
        Fox.StopMove();
        Assert.NotEqual(AnimalState.Attack, wolf.state);
        game.Run(10);
        Assert.True(bitten - Health <= 5, $"the fox lost {bitten - Health} more health after it ran");
        Assert.NotEqual(AnimalState.Attack, wolf.state);
    }

    static Image WarmthFill() =>
        Stage.FindAll<AttributeBar>().Single(each => each.attribute == AttributeType.Heat).bar.bar_fill!;

    /// <summary>
    /// Puts the fox a few steps from the caves' wolf, on the side of the hall's middle: it keeps to a side of the hall
    /// and hears all round, so the fox comes at it from the open floor, as one that walks in does.
    /// </summary>
    static AnimalWild FaceTheWolf(Headless game) =>
        FaceTheWolf(
            game,
            Stage.FindAll<AnimalWild>().Single(each => each.Owner.Get<Character>()?.data == WildAnimals.Wolf),
            from: Cave.Hall
        );

    /// <summary>Puts the fox some way behind a wolf of the Wilds, long enough for the camera to come and the wolf to wake.</summary>
    static AnimalWild WakeTheWolf(Headless game, AnimalWild wolf)
    {
        Fox.Owner.Position = OpenGround(wolf, wolf.Owner.Position, -wolf.Owner.Forward, 9);
        game.Run(3);
        return wolf;
    }

    /// <summary>Puts the fox a few steps before a wolf, in its sight or from a place given, once it stands.</summary>
    static AnimalWild FaceTheWolf(Headless game, AnimalWild wolf, Vector2? from = null)
    {
        game.Until(() => !wolf.IsMoving(), seconds: 20, what: "the wolf stands");
        var heading = from is { } place ? new Vector3(place.X, 0, place.Y) - wolf.Owner.Position : wolf.Owner.Forward;
        Fox.Owner.Position = OpenGround(wolf, wolf.Owner.Position, heading, 3);
        return wolf;
    }

    /// <summary>
    /// Ground this far from a point on a heading, seen from there across open ground: the nearest such heading to
    /// the one given, as the wolf may have stopped facing a wall and a way straight back may lead into one.
    /// </summary>
    static Vector3 OpenGround(AnimalWild wolf, Vector3 from, Vector3 heading, float far)
    {
        var eyes = Vector3.Up * 0.6f;
        var spot = new[] { 0, 30, -30, 60, -60, 90, -90 }
            .Select(turn => Quaternion.Around(Vector3.Up, turn) * heading.Flat.Normalized * far)
            .Select(way => Rounds.OnGround((from + way).XZ))
            .FirstOrDefault(at => MathF.Abs(at.Y - from.Y) < 1 && IsOpen(from + eyes, at + eyes));
        Assert.True(spot != default, $"no open ground {far} from {from}");
        return spot;

        bool IsOpen(Vector3 start, Vector3 end) =>
            Physics
                .RaycastAll(new Ray(start, end - start), Vector3.Distance(start, end), LayerMask.All, triggers: false)
                .All(hit => hit.Collider.Owner.IsWithin(wolf.Owner) || hit.Collider.Owner.IsWithin(Fox.Owner));
    }
}
