using Zorvi;

namespace Chatterpaws.Puzzle;

/// <summary>
/// A picture cut into a grid and shuffled, to be put right by swapping pieces before the time runs out. Its object
/// starts as a child of the puzzle's camera.
/// </summary>
public sealed partial class ZorvPuzzleController : Component
{
    /// <summary>Loaded at creation, by the name that the menu stored.</summary>
    public Texture PuzzleImage = Picture.White;

    /// <summary>An optional backdrop that fills the view.</summary>
    public Texture? BackgroundImage;

    /// <summary>The smoothing time of a piece's move, in seconds.</summary>
    public float AnimationSpeed = 1;

    public int TotalRows = 3,
        TotalCols = 3;
    public int TimeToFinishInSeconds = 60;
    public Label? RemainingTimeDisplay,
        NumberOfAttemptsDisplay;

    /// <summary>Is given the whole picture to show.</summary>
    public Image? PeekImage;

    public AudioClip? PieceSlide,
        PuzzleCompletionSound,
        TimeUpSound,
        BackgroundMusic;

    /// <summary>A unit square with a <see cref="ZorvPieceController"/>, a collider to pick it by and a drop target.</summary>
    public required Template _zorvPuzzlePiece;

    AudioManager _audioManager = null!;
    int _currentNumberOfAttempts;
    float _currentTime;
    bool _isTimeUp;
    bool isFinished;
    (int Attempts, int Seconds)? shown;

    public event Action? OnPieceMovementComplete,
        OnPuzzleSolved,
        OnTimeUp;

    public float SecondsLeft => _currentTime;

    /// <summary>The countdown runs only while this holds, too.</summary>
    public bool _piecePickingAllowed => moving.Count == 0 && !isFinished && !_isTimeUp;

    /// <summary>Starts again with a new shuffle.</summary>
    public void Reset()
    {
        PutDown();
        StopMoves();
        foreach (var (row, column) in Cells)
        {
            var piece = _pieceInstances[row][column];
            (piece.Name, piece.LocalPosition) = (ArrIndexToPieceName(row, column), _piecePositions[row][column]);
        }
        ShufflePuzzle();
        (_currentNumberOfAttempts, _currentTime) = (0, TimeToFinishInSeconds);
        _isTimeUp = isFinished = false;
        UpdateUI();
    }

    public bool IsPuzzleSolved() =>
        Pieces.All(piece => piece.Name == piece.Require<ZorvPieceController>().OrigionalName);

    public void E_OnPuzzleSolved() => Log.Info("Puzzle is solved");

    public void E_OnPieceMovementComplete() => Log.Info("Movement completed");

    protected override void OnCreate()
    {
        _audioManager = Owner.Require<AudioManager>();
        _currentTime = TimeToFinishInSeconds;
        PuzzleImage =
            LoadPicture(Store.GetString(PuzzleKeys.Picture, PuzzleKeys.FirstPicture))
            ?? LoadPicture(PuzzleKeys.FirstPicture)
            ?? PuzzleImage;
        if (PeekImage.Exists())
            PeekImage.Texture = PuzzleImage;
    }

    protected override void OnStart()
    {
        _audioManager.PlayMusic(BackgroundMusic);
        puzzleCamera = Owner.Parent!.Require<Camera>();
        Owner.SetParent(null);
        BuildGrid();
        CentreCamera();
        HangBackdrop();
        FitView();
        ShufflePuzzle();
    }

    protected override void OnFrame()
    {
        FitView();
        UpdateUI();
        HighlightPieceBeneath();
        if (_piecePickingAllowed && WasPressed)
        {
            if (App.StashboxKey.IsMouseOverPlexui)
                return;
            PickUp();
        }
        else if (Input.WasReleased(Key.MouseLeft))
            Drop();
        FollowPointer();
        CountDown();
    }

    static Texture? LoadPicture(string name) => Resources.Load<Texture>($"{PuzzleKeys.PictureFolder}/{name}");

    void CountDown()
    {
        if (!_piecePickingAllowed)
            return;
        _currentTime -= Clock.Delta;
        if (_currentTime > 0)
            return;

        (_currentTime, _isTimeUp) = (0, true);
        if (PutDown() is var (piece, cell))
            StartMove(piece, cell);
        OnTimeUp?.Invoke();
        _audioManager.PlaySFXSound(TimeUpSound);
    }

    void UpdateUI()
    {
        int seconds = (int)_currentTime;
        if (shown == (_currentNumberOfAttempts, seconds))
            return;
        shown = (_currentNumberOfAttempts, seconds);
        if (NumberOfAttemptsDisplay.Exists())
            NumberOfAttemptsDisplay.Text = $"{_currentNumberOfAttempts:000}";
        if (RemainingTimeDisplay.Exists())
            RemainingTimeDisplay.Text = $"{seconds / 60} : {seconds % 60}";
    }
}
