using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// One tap on a creature that offers something, caught as it walks across the fox's way or off from it, brings the fox
/// up to it and does what it offers: its one action, or its menu.
/// </summary>
public sealed class MovingTapTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Theory]
    [InlineData("across")]
    [InlineData("away")]
    public void One_tap_on_a_walking_creature_does_what_it_offers(string way)
    {
        using var game = ValleyVisit.FromPet();
        var kinds = Walkers();
        Assert.True(kinds.Count >= 3, $"only {kinds.Count} kinds offer anything");
        // Out in the meadow south of the camp, clear of the camp's things, with the camera looking on.
        Rounds.WalkNear(game, Valley.OnGround(Homestead.Start + new Vector2(0, -8)), near: 1);
        game.Run(1);
        var unanswered = new List<string>();
        foreach (var kind in kinds)
        {
            string? fault = TapWhileWalking(game, kind, way);
            if (fault != null)
                unanswered.Add(fault);
        }
        Assert.True(unanswered.Count == 0, string.Join("\n", unanswered));
    }

    /// <summary>
    /// In a window of five frames a second, a tap aimed at a creature as the picture showed it, the pointer come to rest
    /// on it a frame before the press, finds that creature though it has walked on since.
    /// </summary>
    [Fact]
    public void A_tap_finds_a_walking_creature_where_a_slow_window_showed_it()
    {
        using var game = ValleyVisit.FromPet(frameTime: 0.2f);
        Rounds.WalkNear(game, Valley.OnGround(Homestead.Start + new Vector2(0, -8)), near: 1);
        game.Run(1);
        var toward = Camera.Main!.Owner.Forward.Flat.Normalized;
        var side = Vector3.Cross(Vector3.Up, toward).Normalized;
        var missed = new List<string>();
        foreach (var kind in Walkers())
        {
            var start = Rounds.OnGround((Fox.Owner.Position + toward * 4 - side * 3).XZ);
            var creature = Character.Create(kind, start, Quaternion.Look(side));
            var select = creature.GetSelectable()!;
            game.Run(1);
            creature.MoveTo(Rounds.OnGround((start + side * 8).XZ));
            game.Run(0.6f);
            // The creature's body as the picture shows it, the pointer brought there, then the press.
            var shown = creature.Owner.Position + new Vector3(0, 0.4f, 0);
            game.Point(game.PixelOf(shown));
            game.Press(Key.MouseLeft);
            if (!Fox.IsWalkingTo(select) && ActionSelector.Get(0)?.GetSelectable() != select)
                missed.Add(
                    $"the {kind.id} shown at {shown} was missed: it had walked {Vector3.Distance(shown, creature.Owner.Position + new Vector3(0, 0.4f, 0)):0.00} on"
                );
            if (ActionSelector.Get(0)?.IsVisible() == true)
                game.Press(Key.Escape);
            Fox.StopMove();
            creature.Owner.Destroy();
            game.Run(1);
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>
    /// A tap where a walking creature was shown a moment before, as a child's finger comes down a little after the eye,
    /// is for that creature, though it has walked on by a body's length: the fox goes after it and does what it offers,
    /// or goes for it. Every kind that walks, but for birds, which fly from whoever comes.
    /// </summary>
    [Fact]
    public void A_tap_where_a_walking_creature_was_a_moment_before_is_for_it()
    {
        using var game = ValleyVisit.FromPet();
        Rounds.WalkNear(game, Valley.OnGround(Homestead.Start + new Vector2(0, -8)), near: 1);
        game.Run(1);
        var toward = Camera.Main!.Owner.Forward.Flat.Normalized;
        var side = Vector3.Cross(Vector3.Up, toward).Normalized;
        var kinds = CharacterData.GetAll().Where(kind => kind.character_prefab?.Sample.Get<Bird>() == null).ToList();
        Assert.Contains(Birds.Hen, kinds);
        Assert.Contains(WildAnimals.Wolf, kinds);
        var missed = new List<string>();
        foreach (var kind in kinds)
        {
            var start = Rounds.OnGround((Fox.Owner.Position + toward * 4 - side * 2.5f).XZ);
            var creature = Character.Create(kind, start, Quaternion.Look(side));
            var select = creature.GetSelectable()!;
            // Walked by its body alone, at a brisk walk, so that its own mind neither stops it nor turns it.
            foreach (var mind in creature.Owner.GetAll<Component>().Where(each => each is AnimalWild or Pet))
                mind.Enabled = false;
            creature.move_speed = 2;
            game.Run(0.5f);
            creature.MoveTo(Rounds.OnGround((start + side * 8).XZ));
            game.Run(0.6f);
            var shown = creature.Owner.Position + new Vector3(0, 0.3f, 0);
            game.Run(0.5f);
            bool used = false;
            select.onUse += _ => used = true;
            var menu = ActionSelector.Get(0)!;
            game.Point(game.PixelOf(shown));
            game.Press(Key.MouseLeft);
            bool taken =
                Fox.IsWalkingTo(select)
                || Fox.GetAutoAttackTarget() == select.GetDestructible()
                || menu.GetSelectable() == select;
            // One that offers something has it done, or its menu shown, once the fox has caught up with it.
            for (int frames = 0; taken && select.actions.Length > 0 && frames < 480; frames++)
                if (used || (menu.IsVisible() && menu.GetSelectable() == select))
                    break;
                else
                    game.Step();
            if (!taken)
                missed.Add(
                    $"the {kind.id}, shown at {shown}, {Vector3.Distance(shown, creature.Owner.Position + new Vector3(0, 0.3f, 0)):0.00} on"
                );
            else if (select.actions.Length > 0 && !used && !menu.IsVisible())
                missed.Add($"the {kind.id} was gone after, but nothing was done by it");
            if (menu.IsVisible())
                game.Press(Key.Escape);
            if (Fox.IsRiding())
                game.Press(Key.Space);
            Fox.StopMove();
            creature.Owner.Destroy();
            game.Run(1);
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>Every kind the game ships that offers a player something, but for birds, which fly from whoever comes.</summary>
    static List<CharacterData> Walkers() =>
        [
            .. CharacterData
                .GetAll()
                .Where(kind =>
                    kind.character_prefab?.Sample.Get<Selectable>() is { actions.Length: > 0 }
                    && kind.character_prefab.Sample.Get<Bird>() == null
                ),
        ];

    static string? TapWhileWalking(Headless game, CharacterData kind, string way)
    {
        string id = kind.id;
        var stand = Fox.Owner.Position;
        var toward = Camera.Main!.Owner.Forward.Flat.Normalized;
        var side = Vector3.Cross(Vector3.Up, toward).Normalized;
        var start = Rounds.OnGround((Fox.Owner.Position + toward * 3 - side * 2).XZ);
        var creature = Character.Create(kind, start, Quaternion.Look(way == "across" ? side : toward));
        var select = creature.GetSelectable()!;
        game.Run(0.5f);
        creature.MoveTo(Rounds.OnGround((start + (way == "across" ? side * 6 : toward * 6)).XZ));
        game.Run(0.4f);
        Assert.True(creature.IsMoving(), $"the {id} does not walk");

        bool used = false;
        select.onUse += _ => used = true;
        Assert.True(
            Rounds.TapOn(game, select),
            $"the walking {id} at {creature.Owner.Position} never showed clear to tap"
        );
        var menu = ActionSelector.Get(0)!;
        var offered = select.OnlyDoable(Fox);
        string? fault = null;
        try
        {
            game.Until(() => used || (menu.IsVisible() && menu.GetSelectable() == select), seconds: 6);
            if (offered != null && menu.IsVisible())
                fault = $"the {id}'s one action, {offered.title}, was offered rather than done";
        }
        catch (PlayException)
        {
            fault =
                $"one tap on the {id} walking {way} did nothing: the fox at {Fox.Owner.Position}, the {id} at {creature.Owner.Position}";
        }
        if (menu.IsVisible())
            game.Press(Key.Escape);
        if (Fox.IsRiding())
            game.Press(Key.Space);
        creature.Owner.Destroy();
        game.Run(1);
        Fox.Owner.Position = stand;
        game.Run(0.5f);
        return fault;
    }
}
