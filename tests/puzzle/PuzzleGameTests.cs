/*
 * Plays the picture puzzle through simulated input in a headless game and checks its swaps, clock,
 * panels, audio and texture mapping. xUnit builds a new instance for each test case, so the
 * constructor starts a fresh scene, counts the controller's solved and time-up events, waits for
 * the shuffle and then records where each named piece rests. The tests drag and click, let frames
 * run, and several finish with AssertEachCellHoldsOnePiece, which compares the board with that
 * record. A piece's Name tells the cell it is in now, while OrigionalName tells the cell where its
 * part of the picture belongs.
 */
using static Chatterpaws.Puzzle.ZorvPuzzleController;

namespace Chatterpaws.Puzzle.Tests;

public sealed class PuzzleGameTests : IDisposable
{
    readonly Headless game = Headless.Start("PuzzleGame");
    readonly ZorvPuzzleController puzzle;
    readonly Dictionary<string, Vector3> cells;
    int timesSolved,
        timesUp;

    public PuzzleGameTests()
    {
        puzzle = game.Find<ZorvPuzzleController>();
        puzzle.OnPuzzleSolved += () => timesSolved++;
        puzzle.OnTimeUp += () => timesUp++;
        // The shuffle has to be over before the next line, which takes the positions of that
        // moment as the true cells.
        game.Run(2.1f);
        cells = Pieces.ToDictionary(piece => piece.Owner.Name, piece => piece.Owner.Position);
    }

    static List<ZorvPieceController> Pieces => Stage.FindAll<ZorvPieceController>();
    /// <summary>
    /// A swap exchanges the names of two objects, so it shows here as two names trading places in
    /// the order the pieces are found.
    /// </summary>
    static string Arrangement => string.Join(' ', Pieces.Select(piece => piece.Owner.Name));
    static IEnumerable<string> Highlighted =>
        Pieces
            .Where(piece => piece.Owner.Require<MeshRenderer>().Material.Colour != Colour.White)
            .Select(piece => piece.Owner.Name);
    string Attempts => puzzle.NumberOfAttemptsDisplay!.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShuffleLeavesOnlyTheCentreInPlace()
    {
        Assert.Equal(
            ["ZorvPiece1_1"],
            Pieces.Where(piece => piece.Owner.Name == piece.OrigionalName).Select(piece => piece.OrigionalName)
        );
        Assert.Equal(("000", "0 : 58"), (Attempts, puzzle.RemainingTimeDisplay!.Text));
        Assert.True(game.Cell(0, 0) is { X: < 200, Y: < 300 }, "Row 0, column 0 is the bottom left.");
    }

    [Fact]
    public void ADropOnAnotherPieceSwapsThemAndADropElsewhereDoesNot()
    {
        var (held, other) = (game.Find("ZorvPiece0_0"), game.Find("ZorvPiece2_2"));
        // The button stays down so that the highlight can be observed: only the piece under the
        // pointer is tinted, not the one being held.
        game.Drag(game.Cell(0, 0), game.Cell(2, 2), release: false);
        game.Step(3);
        Assert.Equal(["ZorvPiece2_2"], Highlighted);
        game.Release(Key.MouseLeft);
        game.UntilPiecesRest();
        Assert.Equal(("ZorvPiece2_2", "ZorvPiece0_0", "001"), (held.Name, other.Name, Attempts));

        string before = Arrangement;
        // Pixel (20, 20) lies off the board, so the piece must go back to its cell and the count
        // must stay at 001.
        game.Drag(game.Cell(2, 1), new(20, 20));
        game.UntilPiecesRest();
        Assert.Equal((before, "001"), (Arrangement, Attempts));
        AssertEachCellHoldsOnePiece();
    }

    [Fact]
    public void SolvingStopsTheClockAndThePicking()
    {
        game.SolvePuzzle();
        game.Until(() => game.Shows("Well done!"), seconds: 2);
        float left = puzzle.SecondsLeft;
        var screen = game.Find<UIPuzzleGame>();
        Assert.True(screen.FireWorks.IsActive && !screen.MusicSource.IsPlaying);

        // An open panel blocks picking by itself, so it is hidden first; what refuses the drag is
        // then the solved state alone.
        screen.SuccessPanel.SetActive(false);
        game.Drag(game.Cell(0, 0), game.Cell(1, 1));
        // 61 seconds outlast a full minute, so a clock that still ran would have raised OnTimeUp
        // and changed SecondsLeft.
        game.Run(61);

        Assert.Equal((1, 0, left, true), (timesSolved, timesUp, puzzle.SecondsLeft, puzzle.IsPuzzleSolved()));
        AssertEachCellHoldsOnePiece();
    }

    [Fact]
    public void TimeUpReturnsTheHeldPieceAndEndsPlayUntilAnotherTry()
    {
        string before = Arrangement;
        game.Drag(game.Cell(0, 0), game.Cell(1, 1), release: false);
        game.Until(() => timesUp > 0, seconds: 60);
        // The release comes only after time is up, so it must not count as a drop on the piece at
        // (1, 1).
        game.Release(Key.MouseLeft);
        game.Run(1);
        Assert.Equal(
            (1, before, "0 : 0", false),
            (timesUp, Arrangement, puzzle.RemainingTimeDisplay!.Text, puzzle._piecePickingAllowed)
        );
        AssertEachCellHoldsOnePiece();

        game.Click("Try again");
        // Seconds are not padded: a full minute reads "1 : 0" and an expired one "0 : 0".
        Assert.Equal("1 : 0", puzzle.RemainingTimeDisplay.Text);
        game.SolvePuzzle();
        game.Until(() => timesSolved == 1, seconds: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResetInMidMoveOrMidDragLeavesATidyBoard(bool release)
    {
        // With release true the reset interrupts the swap three frames into its movement; with
        // false it interrupts a drag whose button is let go only after the reset.
        game.Drag(game.Cell(0, 0), game.Cell(2, 2), release: release);
        game.Step(3);
        puzzle.Reset();
        game.Release(Key.MouseLeft);
        game.Run(1);

        Assert.Equal(("000", true), (Attempts, puzzle._piecePickingAllowed));
        AssertEachCellHoldsOnePiece();
    }

    [Fact]
    public void FranticDraggingNeverLosesAPiece()
    {
        // The fixed seed repeats the same drags on each run. The short waits between them let a
        // new drag begin while pieces are still moving.
        var rng = new Rng(5);
        Vector2 Anywhere() => new(rng.Range(0, 540), rng.Range(130, 770));
        for (int drag = 0; drag < 150; drag++)
        {
            game.Drag(Anywhere(), Anywhere(), seconds: rng.Range(0.02f, 0.2f));
            game.Step(rng.Range(0, 18));
        }
        game.Run(1);

        // Guards against an empty pass: if hardly any drag hit two pieces, the check on the cells
        // would prove nothing.
        Assert.True(int.Parse(Attempts) > 10);
        AssertEachCellHoldsOnePiece();
    }

    [Fact]
    public void ThePauseStopsTheClockAndEveryWayOutStartsIt()
    {
        // The order matters: "Peek" opens a panel that has to be closed before "Pause" can be
        // clicked again, and "More pictures" comes last because it leaves for the menu scene.
        foreach (string wayOut in (string[])["Keep going", "Start again", "Peek", "More pictures"])
        {
            game.Click("Pause");
            float left = puzzle.SecondsLeft;
            game.Run(1);
            Assert.Equal(left, puzzle.SecondsLeft);

            game.Click(wayOut);
            Assert.Equal(1, Clock.Scale);
            game.Run(0.3f);
            if (wayOut == "Peek")
                game.Click("Got it!");
        }
        game.UntilScene("PuzzleMenu");
    }

    [Theory]
    [InlineData(320, 900)]
    [InlineData(1280, 720)]
    public void InAResizedWindowTheBoardStaysInViewAndTheBackdropFillsIt(int width, int height)
    {
        game.Window.Size = (width, height);
        game.Step(2);

        Assert.All(
            Pieces.Select(piece => piece.Owner.Require<MeshRenderer>().Bounds),
            bounds =>
                Assert.True(
                    Screen.SafeArea.Contains(game.PixelOf(bounds.Min))
                        && Screen.SafeArea.Contains(game.PixelOf(bounds.Max))
                )
        );
        // The backdrop's far corner has to land within half a pixel of the window's top right
        // corner, whatever the window's shape.
        var corner = Camera.Main!.WorldToScreen(game.Find(BackdropName).Require<MeshRenderer>().Bounds.Max).XY;
        Assert.InRange(Vector2.Distance(Screen.Size, corner), 0, 0.5f);
        game.SolvePuzzle();
        game.Until(() => timesSolved == 1, seconds: 2);
    }

    [Theory]
    [InlineData("Pause")]
    [InlineData("Quick peek")]
    public void NoPieceIsPickedThroughAPanel(string button)
    {
        game.Click(button);
        // The button is still down when the board is checked, so a piece picked through the panel
        // would show up as highlighted or away from its cell.
        game.Drag(game.Cell(0, 0), game.Cell(1, 1), release: false);

        AssertEachCellHoldsOnePiece();
    }

    [Fact]
    public void RateUsOffersTheAppsOwnStorePage()
    {
        game.SolvePuzzle();
        game.Run(1);
        game.Click("Rate us");

        Assert.True(game.Shows("market://details?id=" + Device.PackageId));
    }

    [Fact]
    public void MusicAndEffectsAreMutedApart()
    {
        var audio = game.Find<Zorvi.AudioManager>();
        audio.ToggleMusic(false);
        Assert.Equal((true, false), (audio._musicPlaybackSource.Mute, audio._sfxPlaybackSource.Mute));

        audio.ToggleMusic(true);
        audio.ToggleSFX(false);
        Assert.Equal((false, true), (audio._musicPlaybackSource.Mute, audio._sfxPlaybackSource.Mute));
    }

    [Fact]
    public void APiecesCornersCanBeMappedOntoOneCellWithoutTouchingTheOthers()
    {
        var (piece, other) = (Pieces[0].Owner, Pieces[1].Owner);
        // The column comes before the row here. Column 3 of 4 spans 0.75 to 1 and row 1 of 2 spans
        // 0.5 to 1, which gives the four corners expected below.
        SetPuzzlePieceUV(piece, 3, 1, TotalRowsInPuzzle: 2, TotalColsInPuzzle: 4);

        Assert.Equal(
            [new(0.75f, 0.5f), new(1, 1), new(1, 0.5f), new(0.75f, 1)],
            piece.Require<MeshRenderer>().Mesh.Uvs!
        );
        // If the pieces shared one mesh, this corner would have become (0.75, 0.5) as well.
        Assert.Equal(Vector2.Zero, other.Require<MeshRenderer>().Mesh.Uvs![0]);
    }

    [Theory]
    [InlineData("ZorvPiece1_2", 1, 2)]
    [InlineData("ZorvPiece10_0", 10, 0)]
    [InlineData("Piece", -1, -1)]
    public void ANameTellsItsCell(string name, int row, int column) =>
        Assert.Equal(new(row, column), PieceNameToArrIndex(name));

    void AssertEachCellHoldsOnePiece()
    {
        // Comparing sorted names catches a cell that is lost or named twice; the distances then
        // catch a piece that bears the right name but rests elsewhere.
        Assert.Equal(cells.Keys.Order(), Pieces.Select(piece => piece.Owner.Name).Order());
        Assert.All(
            Pieces,
            piece => Assert.InRange(Vector3.Distance(cells[piece.Owner.Name], piece.Owner.Position), 0, 0.001f)
        );
        Assert.Empty(Highlighted);
    }
}
