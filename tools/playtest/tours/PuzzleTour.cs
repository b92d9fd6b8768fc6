/*
 * Goes from the pet to the puzzle game, solves one picture, lets the time run out on another, and
 * returns to the main scene. Choose starts on the menu and ends in the game scene, and Leave
 * brings the tour back to the menu, so the two must alternate.
 */
using Chatterpaws.Puzzle;

namespace Chatterpaws.Playtest;

/// <summary>From the pet to a puzzle that is solved, another that runs out of time, and back.</summary>
sealed class PuzzleTour : Tour
{
    protected override void Play()
    {
        Game.ReachPet();
        Game.Run(1);
        Game.Click("Puzzle");
        Game.UntilScene(PuzzleKeys.MenuScene);
        Game.Run(1);
        Stop("menu");
        StopResized("menu-wide", 1280, 720);

        Choose("Puzzle_1");
        Strip("shuffle", pictures: 6, seconds: 0.4f);
        Game.Run(2);
        Stop("shuffled");
        // The button stays down, so the still catches the piece in mid-drag, off the centre of the
        // target cell; the release below then starts the swap.
        Game.Drag(Game.Cell(0, 0), Game.Cell(1, 2) + new Vector2(-40, -35), release: false);
        Game.Run(0.1f);
        Stop("drag");
        Game.Release(Key.MouseLeft);
        Strip("swap", pictures: 6, seconds: 0.3f);

        StopResized("narrow", 360, 900);
        StopResized("wide", 1280, 720);

        Show("Pause", "pause");
        Show("Peek", "peek");
        Game.Click("Got it!");
        Game.SolvePuzzle();
        Game.Run(1.6f);
        Stop("success");
        Strip("fireworks", pictures: 6, seconds: 2);
        Leave();

        Choose("Puzzle_3");
        // No move is made here, so the picture can only end by its clock.
        Game.Until(() => Game.CanClick("Try again"), seconds: 65);
        Game.Run(0.4f);
        Stop("failure");
        Leave();

        Game.Click("Back");
        Game.UntilScenePastAds("MainScene");
        Game.Run(1);
        Stop("back");
    }

    void Choose(string picture)
    {
        Game.Click(picture);
        Game.UntilScene(PuzzleKeys.GameScene);
        Game.Step();
    }

    void Show(string button, string stop)
    {
        Game.Click(button);
        Game.Run(0.4f);
        Stop(stop);
    }

    void StopResized(string stop, int width, int height)
    {
        var usual = Game.Window.Size;
        Game.Window.Size = (width, height);
        // Two frames run at the new size before the still, and two more after the old size is put
        // back, before the next click.
        Game.Step(2);
        Stop(stop);
        Game.Window.Size = usual;
        Game.Step(2);
    }

    void Leave()
    {
        Game.Click("More pictures");
        Game.UntilScenePastAds(PuzzleKeys.MenuScene);
        Game.Run(0.5f);
    }
}
