/*
 * Lays out what surrounds the puzzle board: two read-outs, the pause and peek buttons, and the
 * four panels for pausing, peeking, failing and succeeding. Build makes the empty panels together
 * with the UIPuzzleGame that holds them, then fills them, because their buttons call that object's
 * methods. It also hands the puzzle controller the labels and the peek image that it needs, and
 * returns the UIPuzzleGame with the panels hidden.
 */
using Chatterpaws.Puzzle;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The read-outs above the board and the panels that cover it.</summary>
static class PuzzlePanels
{
    /// <summary>
    /// Shared by the read-outs and the pause button to keep them in one row: they span −248 to −72,
    /// −48 to 128 and 181 to 247 across.
    /// </summary>
    const float ReadOutY = 376;

    public static UIPuzzleGame Build(
        SceneObject canvas,
        ZorvPuzzleController puzzle,
        SceneObject fireworks,
        SoundSource music
    )
    {
        puzzle.RemainingTimeDisplay = ReadOut(canvas, "Time", -160, PuzzleLook.Stopwatch, Coral);
        puzzle.NumberOfAttemptsDisplay = ReadOut(canvas, "Swaps", 40, PuzzleLook.Swaps, Teal);
        // Made before the panels, though its buttons need the screen and come later, so that it
        // keeps its place ahead of them in the canvas. It also lets the buttons and the hint be
        // hidden in one go.
        var controls = canvas.Element("Controls", Spot.Fill());
        var screen = canvas.Add(
            new UIPuzzleGame
            {
                PausePanel = canvas.Veil("Pause panel"),
                PeekPanel = canvas.Veil("Peek panel"),
                FailedPanel = canvas.Veil("Failed panel"),
                SuccessPanel = canvas.Image("Success panel", Spot.Fill(), null, Colour.Clear, blocks: true).Owner,
                FireWorks = fireworks,
                MusicSource = music,
            }
        );

        controls.IconButton("Pause", Spot.Centre(214, ReadOutY, 66, 66), Glyphs.Pause, Orange, screen.PauseGame);
        controls.IconButton("Quick peek", Spot.Centre(214, -378, 66, 66), PuzzleLook.Eye, Teal, screen.ShowPeek);
        controls.Headline("Hint", Spot.Centre(-44, -378, 400, 70), "Drag one piece onto another\nto swap them!", 24);
        // Nothing here shows the controls again, and the success card has no button for starting
        // over.
        puzzle.OnPuzzleSolved += () => controls.SetActive(false);

        // Calls ResetGame first and the puzzle's Reset second. Adding to a delegate makes a new
        // one, so both have to be joined before the result is given to the buttons.
        Action restart = screen.ResetGame;
        restart += puzzle.Reset;
        FillPause(screen, restart);
        puzzle.PeekImage = FillPeek(screen);
        FillFailed(screen, restart);
        FillSuccess(screen);
        // Comes after the filling, so the panels are complete before they are hidden.
        foreach (
            var panel in (SceneObject[])[screen.PausePanel, screen.PeekPanel, screen.FailedPanel, screen.SuccessPanel]
        )
            panel.SetActive(false);
        return screen;
    }

    static Label ReadOut(SceneObject canvas, string name, float x, Sprite sign, Vector3 colour)
    {
        var card = canvas.Card(name, Spot.Centre(x, ReadOutY, 176, 60));
        card.Image("Badge", Spot.Left(28, 0, 66, 66), Skin.Sweet(colour, rimmed: true))
            .Owner.Image("Sign", Spot.Fill(8, 10, 8, 6), sign);
        return card.Text("Value", Spot.Fill(64, 0, 8, 0), "", 34);
    }

    /// <summary>
    /// The buttons are 64 high, so the pause card's rows, 84 apart, leave gaps of 20.
    /// </summary>
    static Spot Row(float y) => Spot.Centre(0, y, 270, 64);

    static void FillPause(UIPuzzleGame screen, Action restart)
    {
        var card = screen.PausePanel.Card("Card", Spot.Centre(0, 0, 360, 410), "Paused").PopsUp();
        card.TextButton("Keep going", Row(114), Leaf, screen.ResumeGame);
        card.TextButton("Peek", Row(30), Teal, screen.ShowPeek);
        card.TextButton("Start again", Row(-54), Orange, restart);
        card.TextButton("More pictures", Row(-138), Violet, screen.ExitGame);
    }

    static Image FillPeek(UIPuzzleGame screen)
    {
        var card = screen.PeekPanel.Card("Card", Spot.Centre(0, -10, 440, 630), "Take a peek", Teal).PopsUp();
        card.TextButton("Got it!", Spot.Bottom(0, 54, 220, 60), Leaf, screen.HidePeek);
        // Starts without a sprite; Build passes the image on as the puzzle's PeekImage. 400 by 480
        // keeps the 900 to 1080 shape of a photo, so change both together.
        return card.Image("Picture", Spot.Top(0, -284, 400, 480), null);
    }

    static void FillFailed(UIPuzzleGame screen, Action restart)
    {
        var card = screen.FailedPanel.Card("Card", Spot.Centre(0, 0, 380, 470), "Time's up!").PopsUp();
        card.Image("Clock", Spot.Centre(0, 116, 170, 170), ModelIcons.Of(Toys.AlarmClock, turn: 14, tilt: 8));
        card.Text("Comfort", Spot.Centre(0, 4, 340, 40), "So close! Have another go.", 25);
        card.TextButton("Try again", Row(-76), Leaf, restart);
        card.TextButton("More pictures", Row(-162), Violet, screen.ExitGame);
    }

    // Low down, so that the finished picture stays in sight.
    static void FillSuccess(UIPuzzleGame screen)
    {
        var card = screen.SuccessPanel.Card("Card", Spot.Centre(0, -366, 500, 130), "Well done!", Rose).PopsUp();
        // The side mirrors both the place and the turn: −142 with −16, then 142 with 16.
        foreach (int side in (int[])[-1, 1])
            card.Image("Star", Spot.Top(side * 142, 4, 72, 72), ModelIcons.Of(Items.Star, turn: side * 16, tilt: 0));
        card.TextButton("More pictures", Spot.Centre(-84, -14, 280, 62), Leaf, screen.ExitGame);
        card.TextButton("Rate us", Spot.Centre(150, -14, 150, 54), Orange, screen.DownLoad);
    }
}
