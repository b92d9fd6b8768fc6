using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A tap on anything that the fox can use uses it, whether the fox stands by it or must walk there first, and what the
/// use opens stays open; the action key does the nearest such thing, water included.
/// </summary>
public sealed class OneTapTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    public static TheoryData<string> Places => [Homestead.Name, Caves.Name];

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_usable_thing_a_place_holds_answers_the_first_tap(string place)
    {
        int count;
        using (Enter(place))
            count = Usable().Count;
        Assert.True(count > 5, $"{place} holds only {count} usable things");

        var missed = new List<string>();
        for (int i = 0; i < count; i++)
        {
            using var game = Enter(place);
            var target = Usable()[i];
            string name = $"the {target.Owner.Name} at {target.GetPosition()}";
            // A hunter that wanders into the fox's way would fight it rather than let it by, as a bear in its den does.
            foreach (var hunter in Stage.FindAll<AnimalWild>())
                if (hunter.behavior >= AnimalBehavior.Aggressive && hunter.Owner != target.Owner)
                    hunter.Owner.SetActive(false);
            if (!InSight(game, target) && !StandInSightOf(game, target))
            {
                missed.Add($"{name}: no ground within sight of it");
                continue;
            }
            var from = Fox.Owner.Position;
            if (TapOnce(game, target) is { } fault)
                missed.Add($"{name}, tapped from {from}: {fault}");
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>Where the fox stands, and what the action key must do there.</summary>
    public static TheoryData<string> KeyPlaces => ["in the pond", "by the chest", "by each plant that bears"];

    [Theory]
    [MemberData(nameof(KeyPlaces))]
    public void The_action_key_does_the_nearest_thing_the_fox_can_do(string where)
    {
        using var game = ValleyVisit.FromPet();
        var attributes = Fox.Attributes!;
        switch (where)
        {
            case "in the pond":
                // In the shallows, on the side with nothing else to use within reach.
                var pond = Usable().Single(each => each.type == SelectableType.InteractSurface);
                Fox.Owner.Position = ClearOfOthers(pond, Valley.PondRadius - 1, Valley.PondCentre);
                game.Run(1.5f);
                float thirst = attributes.GetAttributeValue(AttributeType.Thirst);
                Act(game, () => attributes.GetAttributeValue(AttributeType.Thirst) > thirst, "the fox drinks");
                Assert.False(ActionSelector.Get(0)!.IsVisible(), "the pond asks rather than gives a drink");
                break;
            case "by the chest":
                var chest = Stage.Find<Storage>()!;
                Fox.Owner.Position = Valley.OnGround(chest.Owner.Position.XZ + new Vector2(-1.5f, -2));
                game.Run(1);
                Act(game, StoragePanel.IsAnyVisible, "the chest opens");
                game.Run(1);
                Assert.True(StoragePanel.IsAnyVisible(), "the chest closed again at once");
                break;
            case "by each plant that bears":
                var bag = Fox.Inventory!;
                var bearing = Plant.GetAll().Where(plant => plant.fruit != null).ToList();
                Assert.NotEmpty(bearing);
                foreach (var plant in bearing)
                {
                    Fox.Owner.Position = ClearOfOthers(plant.GetSelectable()!, 2);
                    game.Run(1);
                    int picked = bag.CountItem(plant.fruit);
                    Act(
                        game,
                        () => bag.CountItem(plant.fruit) > picked,
                        $"the fox picks the {plant.Owner.Name} at {plant.Owner.Position}"
                    );
                }
                break;
        }
    }

    static void Act(Headless game, Func<bool> done, string what)
    {
        game.Press(Key.Space);
        game.Until(done, seconds: 5, what);
    }

    /// <summary>Ground that far from the object, or from a centre of its, on the side where nothing else usable is near.</summary>
    static Vector3 ClearOfOthers(Selectable target, float far, Vector2? centre = null)
    {
        var around = centre ?? target.GetPosition().XZ;
        return Enumerable
            .Range(0, 12)
            .Select(step => step * MathF.Tau / 12)
            .Select(turn => Valley.OnGround(around + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * far))
            .MaxBy(spot =>
                Usable().Where(each => each != target).Min(each => Vector3.Distance(each.GetPosition(), spot))
            );
    }

    static Headless Enter(string place) => ValleyVisit.FromPet(place);

    // In the order the place made them, so that each fresh game names the same one.
    static List<Selectable> Usable() =>
        [.. Selectable.GetAll().Where(each => each.IsLive && each.CanAutoInteract()).OrderBy(each => each.Owner.Id)];

    /// <summary>
    /// One press on the object, then the wait for the fox to get there: it must be used, and whatever its use opened
    /// must still be open a second later, as the fox stands where it stopped.
    /// </summary>
    static string? TapOnce(Headless game, Selectable target)
    {
        bool used = false;
        target.onUse += _ => used = true;
        var panels = Stage.FindAll<UIPanel>();
        var shown = panels.Where(panel => panel.IsVisible()).ToHashSet();
        game.Press(Key.MouseLeft);
        for (int frames = 0; frames < 900 && !used; frames++)
            game.Step();
        if (!used)
            return $"not used, with the fox at {Fox.Owner.Position}";
        game.Step();
        var opened = panels.Where(panel => panel.IsVisible() && !shown.Contains(panel)).ToList();
        game.Run(1);
        return opened.Find(panel => !panel.IsVisible()) is { } closed
            ? $"its {closed.Owner.Name} closed again at once, with the fox at {Fox.Owner.Position}"
            : null;
    }

    /// <summary>The pointer rests on the object, clear of the panels, and nothing usable stands in front of it there.</summary>
    static bool InSight(Headless game, Selectable target)
    {
        var mouse = PlayerControlsMouse.Get()!;
        for (int frames = 0; frames < 60 && target.Exists(); frames++)
        {
            var seen = Camera.Main!.WorldToScreen(target.GetPosition());
            if (seen.Z <= 0 || seen.X < 0 || seen.Y < 0 || seen.X > Screen.Width || seen.Y > Screen.Height)
                return false;
            game.Point(game.PixelOf(target.GetPosition() + new Vector3(0, 0.4f, 0)));
            game.Step();
            if (!mouse.IsMouseOverUI() && FirstUsableUnderPointer(mouse) == target)
                return true;
        }
        return false;
    }

    static Selectable? FirstUsableUnderPointer(PlayerControlsMouse mouse) =>
        Physics
            .RaycastAll(mouse.GetMouseCameraRay(), 99)
            .OrderBy(hit => hit.Distance)
            .Select(hit => hit.Collider.Owner.InParents<Selectable>())
            .FirstOrDefault(select => select != null && select.CanAutoInteract());

    /// <summary>Stands the fox on clear dry ground some way off, on one side or another, until it sees the object.</summary>
    static bool StandInSightOf(Headless game, Selectable target)
    {
        var at = target.GetPosition();
        foreach (float far in (float[])[4, 6, 3])
        foreach (float degrees in (float[])[180, 135, -135, 90, -90, 45, -45, 0])
        {
            float turn = degrees * Maths.DegreesToRadians;
            var spot = at + new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)) * far;
            if (
                !PhysicsTool.FindGroundPosition(spot, 6, Fox.ground_layer, out var ground)
                || Selectable.GetNearest(ground, 1.5f) != null
            )
                continue;
            Fox.StopMove();
            Fox.Owner.Position = ground;
            game.Run(1);
            // Water is no ground to stand on: a tap on the water from in it is where to swim.
            if (!Fox.IsSwimming() && InSight(game, target))
                return true;
        }
        return false;
    }
}
