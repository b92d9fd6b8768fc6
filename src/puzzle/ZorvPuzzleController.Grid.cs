/*
 * Lays out the puzzle's pieces and translates between cells, names and texture areas. BuildGrid
 * has MakePiece place one piece per cell, then records where they all stand; PuzzleImage,
 * TotalRows and TotalCols must be set by then, as sizes and shares are worked out from them.
 * ArrIndexToPieceName and PieceNameToArrIndex undo each other, so a cell can be read back from a
 * name.
 */
namespace Chatterpaws.Puzzle;

// Row 0 is the bottom of the picture and column 0 its left.
public sealed partial class ZorvPuzzleController
{
    public const string PieceNamePrefix = "ZorvPiece";
    public const float PiecesSpacing = 0.01f;
    public const float PieceWidthInWorld = 1;

    const float RowSpacing = PiecesSpacing * 1.02f;

    /// <summary>By the cell that each was made for, wherever it is now.</summary>
    SceneObject[][] _pieceInstances = [];

    Vector3[][] _piecePositions = [];

    IEnumerable<SceneObject> Pieces => _pieceInstances.SelectMany(row => row);

    /// <summary>
    /// Row by row from the bottom: with 3 columns, cell 7 is row 2, column 1.
    /// </summary>
    IEnumerable<(int Row, int Column)> Cells =>
        Enumerable.Range(0, TotalRows * TotalCols).Select(cell => Math.DivRem(cell, TotalCols));

    /// <summary>A piece's height over its width, by whole pixels.</summary>
    float PieceAspect => (float)(PuzzleImage.Height / TotalRows) / (PuzzleImage.Width / TotalCols);

    public static string ArrIndexToPieceName(int Row, int Col) => $"{PieceNamePrefix}{Row}_{Col}";

    /// <summary>The row and column in a piece's name; (−1, −1) for any other name.</summary>
    public static Vector2 PieceNameToArrIndex(string PieceName) =>
        PieceName.Split(PieceNamePrefix) is [_, var cell]
        && cell.Split('_') is [var rowText, var columnText]
        && int.TryParse(rowText, out int row)
        && int.TryParse(columnText, out int column)
            ? new(row, column)
            : new(-1, -1);

    /// <summary>Shows one cell on a piece whose corners run bottom left, top right, bottom right, top left.</summary>
    public static void SetPuzzlePieceUV(
        SceneObject Piece,
        int PieceXPositioninPuzzle,
        int PieceYPositionInPuzzle,
        int TotalRowsInPuzzle,
        int TotalColsInPuzzle
    )
    {
        // X counts columns and Y rows. For X 1 and Y 0 in 2 rows of 4 columns, size is (0.25,
        // 0.5), and the corners run (0.25, 0), (0.5, 0.5), (0.5, 0), (0.25, 0.5), in the order of
        // the mesh's vertices.
        var size = Vector2.One / new Vector2(TotalColsInPuzzle, TotalRowsInPuzzle);
        var corner = new Vector2(PieceXPositioninPuzzle, PieceYPositionInPuzzle) * size;
        var renderer = Piece.Require<MeshRenderer>();
        renderer.Mesh = new(renderer.Mesh.Positions, renderer.Mesh.Indices)
        {
            Uvs = [corner, corner + size, corner + size with { Y = 0 }, corner + size with { X = 0 }],
        };
    }

    void BuildGrid()
    {
        _pieceInstances =
        [
            .. Enumerable
                .Range(0, TotalRows)
                .Select(row => Enumerable.Range(0, TotalCols).Select(column => MakePiece(row, column)).ToArray()),
        ];
        // Taken while each piece still stands in its own cell, so these stay the cells' positions
        // once pieces move.
        _piecePositions = [.. _pieceInstances.Select(row => row.Select(piece => piece.LocalPosition).ToArray())];
    }

    SceneObject MakePiece(int row, int column) =>
        _zorvPuzzlePiece.Place(
            Owner,
            piece =>
            {
                var share = Vector2.One / new Vector2(TotalCols, TotalRows);
                var material = piece.Require<MeshRenderer>().Material;
                material.Texture = PuzzleImage;
                material.SetTextureArea("_MainTex", offset: new Vector2(column, row) * share, scale: share);

                var controller = piece.Require<ZorvPieceController>();
                // Both names start out equal.
                controller.OrigionalName = piece.Name = ArrIndexToPieceName(row, column);
                controller.ZorvPuzzleControllerInstance = this;
                // PieceAspect divides whole pixels first: a picture of 1000 by 700 in 3 rows of 4
                // columns gives 233 / 250, a height of 0.932. The spacing below uses the same
                // height, so rows neither overlap nor gape.
                piece.LocalScale = new(PieceWidthInWorld, PieceAspect, 1);
                piece.At(column * (PieceWidthInWorld + PiecesSpacing), row * (PieceAspect + RowSpacing), 0);
            }
        );
}
