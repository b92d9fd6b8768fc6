using Chatterpaws.Puzzle;

namespace Chatterpaws.Content;

/// <summary>Shows a shadow beneath a piece while it is held.</summary>
sealed class HeldPieceShadow(ZorvPieceController piece, SpriteRenderer shadow) : Component
{
    protected override void OnLateFrame() => shadow.Enabled = piece.IsCanColliding;
}
