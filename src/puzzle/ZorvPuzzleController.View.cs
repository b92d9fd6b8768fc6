/*
 * Places the camera over the grid, hangs the optional backdrop behind it and fits both to the
 * window. OnStart needs this order: the grid first, then the camera centred on its corner pieces,
 * then the backdrop, which copies the camera's X and Y. FitView then runs again on each frame, so
 * a resized window is followed.
 */
namespace Chatterpaws.Puzzle;

public sealed partial class ZorvPuzzleController
{
    public const string BackdropName = "BackgroundImage";

    /// <summary>The camera's half-height for each unit of the grid's longer side.</summary>
    const float ViewPerGrid = 2.4f;

    const float CameraDistance = 3;

    Camera puzzleCamera = null!;
    SceneObject? backdrop;

    void CentreCamera() =>
        puzzleCamera.Owner.Position =
            (_pieceInstances[0][0].Position + _pieceInstances[^1][^1].Position) / 2 + Vector3.Back * CameraDistance;

    void HangBackdrop()
    {
        backdrop = Stage.Find(BackdropName);
        if (!backdrop.Exists())
            return;
        if (BackgroundImage == null)
        {
            backdrop.SetActive(false);
            return;
        }

        backdrop.Require<MeshRenderer>().Material.Texture = BackgroundImage;
        // Freed from its parent, so that the position and scale set later are world values.
        backdrop.SetParent(null);
        backdrop.Position = puzzleCamera.Owner.Position with { Z = backdrop.Position.Z };
    }

    /// <summary>A window narrower than the upright one keeps that one's width in view, as the interface does.</summary>
    void FitView()
    {
        float width = PieceWidthInWorld * TotalCols + (TotalCols - 1) * PiecesSpacing;
        float height = PieceAspect * TotalRows + (TotalRows - 1) * PiecesSpacing;
        var upright = Screen.StandardSize(Orientation.Portrait);
        // An upright shape of 0.5 in a window of 0.4 gives 1.25; wider windows are held at 1.
        float narrowing = MathF.Max((float)upright.Width / upright.Height / puzzleCamera.Aspect, 1);
        puzzleCamera.OrthographicSize = ViewPerGrid * MathF.Max(width, height) * narrowing;

        float viewHeight = 2 * puzzleCamera.OrthographicSize;
        if (backdrop.Exists())
            backdrop.LocalScale = new(viewHeight * puzzleCamera.Aspect, viewHeight, 1);
    }
}
