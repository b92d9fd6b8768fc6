using Chatterpaws.Puzzle;

namespace Chatterpaws.Content;

/// <summary>Shows a shadow beneath a piece while it is held, and draws it over the others while it slides.</summary>
sealed class RaisedPiece(ZorvPieceController piece, SpriteRenderer shadow) : Component
{
    protected override void OnLateFrame()
    {
        shadow.Enabled = piece.IsCanColliding;
        var puzzle = piece.ZorvPuzzleControllerInstance;
        bool slides = puzzle.Exists() && puzzle.IsMoving(Owner);
        Owner.Require<MeshRenderer>().Material.Queue = Material.TransparentQueue + (slides ? 1 : 0);
    }
}
