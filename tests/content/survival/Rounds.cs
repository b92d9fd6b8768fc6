using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What a player does in the valley by pointer and keys: walks somewhere, uses an object from its menu, and goes the
/// three rounds after which the valley must be as it was left: a save and a load from the pause panel, a walk into
/// the caves and out again, and a visit to the pet.
/// </summary>
static class Rounds
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>Goes each round in turn, and checks the valley after each.</summary>
    public static void Go(Headless game, Action<string> check)
    {
        SaveAndLoad(game);
        check("after a save and a load");
        ToCavesAndBack(game);
        check("after a walk into the caves and out");
        ToPetAndBack(game);
        check("after a visit to the pet");
    }

    public static void SaveAndLoad(Headless game)
    {
        var before = TheGame.Get();
        game.Click("Pause");
        game.Until(() => TheGame.Get().IsPaused(), seconds: 1, what: "the game is paused");
        game.Run(0.5f);
        game.Click("Save");
        game.Run(0.2f);
        game.Click("Load");
        game.Until(() => TheGame.Get() is { } now && now != before, seconds: 30, what: "the save is loaded");
        game.Run(1.5f);
    }

    /// <summary>Walks to the cliff's cave mouth and in, and out again.</summary>
    public static void ToCavesAndBack(Headless game)
    {
        WalkNear(game, Valley.OnGround(Valley.CaveMouth + new Vector2(0, -3)), near: 1.5f);
        Hold(game, Key.W, Caves.Name);
        Hold(game, Key.S, Homestead.Name);
    }

    public static void ToPetAndBack(Headless game)
    {
        game.Click("Pause");
        game.Until(() => TheGame.Get().IsPaused(), seconds: 1, what: "the game is paused");
        game.Run(0.5f);
        game.Click("Exit");
        game.UntilScenePastAds("MainScene", seconds: 30);
        game.Run(1);
        game.Click("Homestead");
        game.UntilScene(Homestead.Name, seconds: 30);
        game.Run(1.5f);
    }

    /// <summary>Taps the ground towards a place until the fox is that near it and it shows well in view.</summary>
    public static void WalkNear(Headless game, Vector3 place, float near = 6)
    {
        bool Near() => Flat(Fox.Owner.Position - place) <= near && InView(place);
        for (int steps = 0; !Near(); steps++)
        {
            Assert.True(steps < 20, $"the fox found no way from {Fox.Owner.Position} towards {place}");
            float far = Flat(Fox.Owner.Position - place);
            game.Tap(ClearStep(Fox.Owner.Position, place, Math.Min(far, 4)));
            for (
                int frames = 0;
                frames < 360 && !Near() && Flat(Fox.Owner.Position - place) > far - Math.Min(2.5f, far / 2);
                frames++
            )
                game.Step();
            game.Run(0.3f);
        }
    }

    /// <summary>
    /// Walks up to an object, taps it and chooses an action from its menu; the object may wander meanwhile, so it is
    /// tapped again until its menu offers the action.
    /// </summary>
    public static void Choose(Headless game, Selectable target, string action)
    {
        var menu = ActionSelector.Get(0)!;
        for (int tries = 0; ; tries++)
        {
            Assert.True(tries < 6, $"the {target.Owner.Name}'s menu never offered {action}");
            WalkNear(game, target.GetPosition());
            if (!TapOn(game, target))
                continue;
            for (int frames = 0; frames < 480 && Offered(menu, target, action) == null; frames++)
                game.Step();
            if (Offered(menu, target, action) is { } button)
            {
                game.Click(button.Owner);
                game.Run(0.5f);
                return;
            }
        }
    }

    /// <summary>Chooses an action from the menu that the right button opens on a cell of the bar or the bag.</summary>
    public static void ChooseOnItem(Headless game, ItemSlot cell, string action)
    {
        game.Click(cell.Owner, Key.MouseRight);
        var menu = ActionSelectorUI.Get(0)!;
        game.Until(() => menu.IsFullyVisible(), seconds: 2, what: $"the {cell.GetItem()?.title}'s menu opens");
        var button = menu.slots.FirstOrDefault(each =>
            each.Owner.ActiveSelf && ((ActionSelectorButton)each).title!.Text == action
        );
        Assert.True(button != null, $"the {cell.GetItem()?.title}'s menu offers no {action}");
        game.Click(button.Owner);
        game.Run(0.3f);
    }

    /// <summary>Taps clear ground round the fox for the ghost that follows the pointer, until it is built.</summary>
    public static void PlaceGhost(Headless game)
    {
        var crafting = Fox.Crafting!;
        game.Until(() => crafting.IsBuildMode(), seconds: 2, what: "a ghost follows the pointer");
        string ghost = crafting.current_buildable!.Owner.Name;
        foreach (
            var (degrees, far) in from far in (float[])[2, 3.5f]
            from degrees in (float[])[-30, 30, -90, 90, 150, -150, 0, 180]
            select (degrees, far)
        )
        {
            float turn = degrees * Maths.DegreesToRadians;
            var spot = Fox.Owner.Position.XZ + new Vector2(MathF.Sin(turn), -MathF.Cos(turn)) * far;
            if (Selectable.GetNearest(Valley.OnGround(spot), 1.5f) != null)
                continue;
            game.Tap(Valley.OnGround(spot));
            game.Run(0.2f);
            if (crafting.clicked_build || !crafting.IsBuildMode())
                break;
        }
        game.Until(() => !crafting.IsBuildMode() && !crafting.IsCrafting(), seconds: 10, what: $"the {ghost} is built");
        game.Run(0.5f);
    }

    static ActionSelectorButton? Offered(ActionSelector menu, Selectable target, string action) =>
        menu.IsFullyVisible() && menu.GetSelectable() == target
            ? menu
                .slots.OfType<ActionSelectorButton>()
                .FirstOrDefault(button => button.Owner.ActiveSelf && button.title!.Text == action)
            : null;

    /// <summary>
    /// Taps the object once the pointer is on it and on nothing nearer, as a player waits for a running hen to come
    /// clear of the rock beside it; false if it never does.
    /// </summary>
    public static bool TapOn(Headless game, Selectable target)
    {
        var mouse = PlayerControlsMouse.Get()!;
        for (int frames = 0; frames < 120 && target.Exists(); frames++)
        {
            // A little above the object's foot, where its body is.
            game.Point(game.PixelOf(target.GetPosition() + new Vector3(0, 0.4f, 0)));
            game.Step();
            // What a press would find there now.
            mouse.MobileCheckRaycast();
            if (mouse.GetNearestRaycastList() == target)
            {
                game.Press(Key.MouseLeft);
                return true;
            }
        }
        return false;
    }

    static void Hold(Headless game, Key toward, string scene)
    {
        game.Hold(toward);
        game.UntilScene(scene, seconds: 30);
        game.Release(toward);
        game.Run(1.5f);
    }

    /// <summary>
    /// Ground that far on the way, or a little to one side of it where something stands there: a tap on a rock or a
    /// bush would strike it rather than walk.
    /// </summary>
    static Vector3 ClearStep(Vector3 from, Vector3 to, float length)
    {
        var toward = Vector2.Normalize(to.XZ - from.XZ);
        foreach (float degrees in (float[])[0, 20, -20, 40, -40, 60, -60])
        {
            float turn = degrees * Maths.DegreesToRadians;
            var way = new Vector2(
                toward.X * MathF.Cos(turn) - toward.Y * MathF.Sin(turn),
                toward.X * MathF.Sin(turn) + toward.Y * MathF.Cos(turn)
            );
            var step = Valley.OnGround(from.XZ + way * length);
            if (Selectable.GetNearest(step, 1.2f) == null && !Covered(step))
                return step;
        }
        return Valley.OnGround(from.XZ + toward * length);
    }

    /// <summary>Whether something to tap stands between the camera and that ground, where a tap would meet it.</summary>
    static bool Covered(Vector3 ground)
    {
        var eye = Camera.Main!.Owner.Position;
        var ray = new Ray(eye, ground - eye);
        float far = Vector3.Distance(eye, ground) - 0.2f;
        return Physics
            .RaycastAll(ray, far)
            .Exists(hit => hit.Collider.Owner.InParents<Selectable>() is { } select && select.CanBeClicked());
    }

    static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    // Clear of the panels round the screen's edges.
    static bool InView(Vector3 place) =>
        Camera.Main!.WorldToScreen(place) is { Z: > 0 } seen
        && seen.X > 100
        && seen.X < Screen.Width - 100
        && seen.Y > 160
        && seen.Y < Screen.Height - 160;
}
