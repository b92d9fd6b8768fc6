using Chatterpaws.Puzzle;
using Chatterpaws.Runner;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// Takes a monkey that has wandered off back to the scene it plays in, the way a player would go: out through a game's
/// own menus to the pet, and in again by the pet's buttons; between the valley and its caves, on foot through the cave
/// mouth. Each step is a click or a walk that a player could make; a step that cannot be made yet, because a panel is in
/// the way or a scene is still loading, is left to the monkey's play.
/// </summary>
sealed class WayBack(Headless game, string home)
{
    static readonly string[] Pets = ["MainScene", "MainScene2"];
    static readonly string[] Survival = [Content.Homestead.Name, Content.Caves.Name, Content.Wilds.Name];
    static readonly string[] Levels = [RunnerKeys.TownScene, RunnerKeys.ForestScene, RunnerKeys.SeasideScene];

    /// <summary>The longest walk to an exit, in seconds, before the way back gives the monkey its turn again.</summary>
    const float LongestWalk = 40;

    /// <summary>Null for the scenes on the way in, which a player passes through once and never comes back to.</summary>
    public static WayBack? For(Headless game, string home)
    {
        // A player who has run in a chapter has bought it, so the map lets them in again.
        if (Array.IndexOf(Levels, home) is > 0 and var level)
            Store.SetInt($"Chapter{level + 1}", 1);
        return
            Pets.Contains(home)
            || Survival.Contains(home)
            || Levels.Contains(home)
            || home is PuzzleKeys.MenuScene or PuzzleKeys.GameScene or RunnerKeys.MapScene
            ? new(game, home)
            : null;
    }

    /// <summary>Takes one step towards home; false if it took none.</summary>
    public bool Step()
    {
        string here = Scenes.Active;
        return here == home ? false
            : Pets.Contains(here) ? ClickFirst(FromThePet(), "Back", "Close")
            : Survival.Contains(here) ? FromSurvival()
            : here == PuzzleKeys.MenuScene ? FromPuzzleMenu()
            : here == PuzzleKeys.GameScene ? ClickFirst("More pictures", "Pause")
            : here == RunnerKeys.MapScene ? FromTheMap()
            : Levels.Contains(here) && ClickFirst("Home", "Pause");
    }

    string FromThePet() =>
        Pets.Contains(home) ? "Scene"
        : home is Content.Homestead.Name or Content.Caves.Name ? "Homestead"
        : home == Content.Wilds.Name ? "Wilds"
        : home is PuzzleKeys.MenuScene or PuzzleKeys.GameScene ? "Puzzle"
        : "Runner";

    /// <summary>On foot where an exit of this place leads home, else out by the pause menu.</summary>
    bool FromSurvival()
    {
        if (ExitZone.GetAll().First(zone => zone.scene == home) is { } exit && PlayerCharacter.GetFirst() is { } fox)
        {
            // After a death the monkey chooses from the game-over menu itself.
            return !fox.IsDead() && (ClickFirst("Resume") || WalkInto(exit, fox));
        }
        if (!ClickFirst("Exit"))
            game.Press(Key.Escape);
        return true;
    }

    /// <summary>
    /// Walks as a tap on the ground there would send it, and taps again whenever the fox stops short, as at the edge of
    /// water; until the exit takes it or the walk is given up.
    /// </summary>
    bool WalkInto(ExitZone exit, PlayerCharacter fox)
    {
        string here = Scenes.Active;
        float tapped = float.NegativeInfinity;
        for (float end = Clock.RealTime + LongestWalk; Scenes.Active == here && Clock.RealTime < end; game.Step())
            if (!fox.IsAutoMove() && Clock.RealTime > tapped + 1 && fox.Exists() && exit.Exists())
            {
                fox.MoveTo(exit.Owner.Position);
                tapped = Clock.RealTime;
            }
        return true;
    }

    bool FromPuzzleMenu()
    {
        if (home != PuzzleKeys.GameScene)
            return ClickFirst("Back");
        var picture = Stage
            .FindAll<UiRect>()
            .Find(rect =>
                rect.Owner.Name.StartsWith("Puzzle_", StringComparison.Ordinal) && game.CanClick(rect.Owner.Name)
            );
        if (picture == null)
            return false;
        game.Click(picture.Owner);
        return true;
    }

    /// <summary>Travels to the chapter whose run is home and starts it.</summary>
    bool FromTheMap()
    {
        int chapter = Array.IndexOf(Levels, home) + 1;
        if (chapter == 0)
            return ClickFirst("Back", "Close", "Home", "OK", "No");
        int shown = game.Find<SelectScene>().currentChapter;
        // The map's other menus cover its buttons until they are closed.
        return ClickFirst(
            chapter == shown ? "Run"
                : chapter > shown ? "Next"
                : "Previous",
            "Close",
            "Home",
            "OK",
            "No"
        );
    }

    bool ClickFirst(params string[] names)
    {
        foreach (string name in names)
            if (game.CanClick(name))
            {
                game.Click(name);
                return true;
            }
        return false;
    }
}
