/*
 * Assembles the puzzle scene in code: camera and backdrop, sound sources, the framed board with
 * its controller, the panels and the fireworks. Build runs once from top to bottom, as later steps
 * take the objects made by earlier ones. The controller receives the Piece template, which sets up
 * the mesh, colliders, body and shadow of a piece. Afterwards the game is driven by the
 * controller's events, which Build connects to the controller's own handlers, to the panels and to
 * CoverSeams. Board positions are in units of one piece's width, and BoardScale enlarges them.
 */
using Chatterpaws.App;
using Chatterpaws.Puzzle;

namespace Chatterpaws.Content;

/// <summary>The board in its frame, with the camera, the sounds and the fireworks.</summary>
static class PuzzleGameScene
{
    /// <summary>
    /// The cast comes before the division, so whole-number sizes are not cut to a whole ratio.
    /// </summary>
    const float PieceAspect = (float)PuzzlePicture.Height / PuzzlePicture.Width;

    /// <summary>Makes the picture nine tenths as wide as the upright window, under the view that the puzzle gives its camera.</summary>
    const float BoardScale = 3.1f;

    const float SwapSmoothing = 0.07f;

    /// <summary>
    /// The middle of a three by three grid whose first piece is centred on the origin: one piece
    /// and one gap along each axis.
    /// </summary>
    static readonly Vector3 BoardCentre = new(
        1 + ZorvPuzzleController.PiecesSpacing,
        PieceAspect + ZorvPuzzleController.PiecesSpacing,
        0
    );

    /// <summary>
    /// Twice the centre spans the outer pieces' middles, and one more piece adds their outer
    /// halves. With a gap of .01 the width is 2.02 + 1 = 3.02. It must stay below BoardCentre,
    /// because static fields are set in the order they are written.
    /// </summary>
    static readonly Vector3 BoardSize = 2 * BoardCentre + new Vector3(1, PieceAspect, 1);

    /// <summary>
    /// Two triangles share the diagonal between corners 0 and 1 and wind the same way, so both face
    /// the same side. Each texture coordinate is its corner's position plus a half.
    /// </summary>
    static readonly Mesh PieceMesh = new(
        [new(-0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0)],
        [0, 1, 2, 1, 0, 3]
    )
    {
        Uvs = [new(0, 0), new(1, 1), new(1, 0), new(0, 1)],
    };

    static readonly Shader PieceShader = Shader.Embedded(typeof(PuzzleGameScene).Assembly, "PuzzlePiece.glsl");

    static readonly Template Piece = new(
        "PuzzlePieceZorv",
        piece =>
        {
            // Made inside the callback, so each piece has a material of its own and can be given
            // its own settings.
            var material = new Material(PieceShader).Translucent();
            material.Set("aspect", PieceAspect);
            piece.Layer = Layers.PlayerAni;
            piece.Show(PieceMesh, material, castsShadow: false).Box(new(1, 1, 0.2f));
            piece.Add(new Body { IsKinematic = true });

            // Smaller than the gap between pieces, so that a held piece never covers two at once.
            piece.Child("PieceReplacement").Box(new(0.004f, 0.004f, 0.2f), trigger: true).Layer = Layers.Default;

            var shadow = piece.Child("Shadow").At(0.03f, -0.05f, 0.01f);
            // Cancels the height of a piece that is scaled by PieceAspect, so the shadow sprite is
            // not squashed with it.
            shadow.LocalScale = new(1, 1 / PieceAspect, 1);
            // The inner Add calls run first, so the controller and the shadow's renderer are
            // already on their objects when RaisedPiece receives them.
            piece.Add(
                new RaisedPiece(
                    piece.Add(new ZorvPieceController()),
                    shadow.Add(new SpriteRenderer(PuzzleLook.PieceShadow) { Width = 1.3f })
                )
            );
        }
    );

    public static void Build(SceneObject root)
    {
        var camera = root.MainCamera(Vector3.Zero, Vector3.Forward);
        (camera.Orthographic, camera.Background) = (true, Maths.Lerp(PuzzleLook.WallTop, PuzzleLook.WallBottom, 0.5f));
        camera
            .Owner.Child(ZorvPuzzleController.BackdropName)
            .At(0, 0, 10)
            .Show(Mesh.Quad, new(Shader.Unlit), castsShadow: false)
            .Add(new WallpaperTiling());

        var music = root.Child("Music").Add(new SoundSource { Loop = true });
        var effects = root.Child("Sound").Add(new SoundSource());

        // A child of the camera, so it keeps its place in the view. Everything placed under it is
        // scaled by 3.1, depth included.
        var board = camera.Owner.Child("Puzzle").At(0, 0, 3).Scaled(BoardScale);
        // The frame's picture is wider than its tray. Multiplying by the ratio of the two makes
        // the tray, not the whole picture, as wide as the board.
        board
            .Child("Frame")
            .At(BoardCentre + Vector3.Forward)
            .Add(
                new SpriteRenderer(PuzzleLook.Frame)
                {
                    Width = BoardSize.X * PuzzleLook.Frame.Size.X / PuzzleLook.TrayWidth,
                }
            );
        board.Add(new Zorvi.AudioManager { _musicPlaybackSource = music, _sfxPlaybackSource = effects });
        var puzzle = board.Add(
            new ZorvPuzzleController
            {
                _zorvPuzzlePiece = Piece,
                BackgroundImage = PuzzleLook.Wallpaper,
                AnimationSpeed = SwapSmoothing,
                PieceSlide = PuzzleSounds.Slide,
                PuzzleCompletionSound = PuzzleSounds.Solved,
                TimeUpSound = PuzzleSounds.TimeUp,
                BackgroundMusic = PuzzleSounds.GameMusic,
            }
        );

        // The fireworks are built before the panels, as an argument to them, and arrive switched
        // off.
        var screen = PuzzlePanels.Build(root.PuzzleCanvas(effects), puzzle, Fireworks(camera.Owner, effects), music);
        // Handlers run in the order they are added: on solving, the controller's own comes first,
        // then the seams are covered, the peek is hidden and the finish is shown.
        puzzle.OnPieceMovementComplete += puzzle.E_OnPieceMovementComplete;
        puzzle.OnPuzzleSolved += puzzle.E_OnPuzzleSolved;
        // The lambda reads PuzzleImage when the puzzle is solved, so it gets the picture in play
        // then and not the one at build time.
        puzzle.OnPuzzleSolved += () => CoverSeams(board, puzzle.PuzzleImage);
        puzzle.OnPuzzleSolved += screen.HidePeek;
        puzzle.OnPuzzleSolved += screen.GameFinished;
        puzzle.OnTimeUp += screen.HidePeek;
        puzzle.OnTimeUp += screen.GameFailed;
    }

    /// <summary>
    /// Lays the whole picture just in front of the pieces. BoardSize includes the gaps, so they
    /// vanish beneath it.
    /// </summary>
    static void CoverSeams(SceneObject board, Texture picture) =>
        board
            .Child("Whole picture")
            .At(BoardCentre with { Z = -0.05f })
            .Show(Mesh.Quad, Material.Sprite(picture), castsShadow: false)
            .LocalScale = BoardSize;

    static SceneObject Fireworks(SceneObject camera, SoundSource effects)
    {
        // At 1.6 from the camera the show lies in front of the board, which is at 3.
        var show = camera.Child("FireWorks").At(0, 0, 1.6f);

        // Flattened, so that no spark goes behind the picture or the camera.
        var flat = show.Child("Rockets").At(0, -5, 0);
        flat.LocalScale = new(2, 2, 0.01f);
        StockParticles.Fireworks(flat).Gravity *= 2;
        flat.Add(
            new ParticleSystemSound
            {
                AudioSet = effects,
                _explosionSound = WalkSounds.RocketBangs,
                _explosionVolumeMin = 0.15f,
                _explosionVolumeMax = 0.35f,
            }
        );

        // The sign mirrors both the position and the tilt, which gives a popper at -5 and one at
        // 5.
        foreach (int side in (int[])[-1, 1])
        {
            var popper = show.Child("Confetti").At(side * 5, -4, 0).Turned(0, 0, side * 22);
            popper.LocalScale = new(2.6f, 2.8f, 0.01f);
            var confetti = popper.Add(StockParticles.Confetti());
            (confetti.Flutter, confetti.Gravity) = (0, confetti.Gravity * 2);
        }
        // Switched off only once it is complete; whoever receives it must switch it on to start
        // the show.
        show.SetActive(false);
        return show;
    }
}
