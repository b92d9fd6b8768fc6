/*
 * Carries one piece at a time from press to release. PickUp fills _currentHoldingPiece and the
 * position it was taken from, FollowPointer and HighlightPieceBeneath act on the held piece, and
 * Drop ends the hold through PutDown, then swaps the piece or sends it back. Without a held piece,
 * all but PickUp do nothing.
 */
namespace Chatterpaws.Puzzle;

public sealed partial class ZorvPuzzleController
{
    const string PieceLayer = "PlayerAni";
    const float PickingReach = 100;

    /// <summary>
    /// Added in PickUp and taken off again in PutDown, so the two must stay paired or a piece would
    /// drift in depth with every drag. FollowPointer keeps Z for the same reason.
    /// </summary>
    static readonly Vector3 Lift = Vector3.Back * 0.1f;

    SceneObject? _currentHoldingPiece;
    Vector3 _holdingPieceGrabPosition;

    /// <summary>
    /// Of several touches, only the first in the list counts.
    /// </summary>
    static bool WasPressed => Input.WasPressed(Key.MouseLeft) || Input.Touches is [{ Phase: TouchPhase.Began }, ..];

    void PickUp()
    {
        if (_currentHoldingPiece.Exists() || Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenToRay(Input.MousePosition);
        if (
            !Physics.Raycast(ray, out var hit, PickingReach, LayerMask.Named(PieceLayer))
            || !hit.Collider.Owner.Name.Contains(PieceNamePrefix)
        )
            return;

        _currentHoldingPiece = hit.Collider.Owner;
        // Recorded before the lift, so that it is the resting position.
        _holdingPieceGrabPosition = _currentHoldingPiece.Position;
        _currentHoldingPiece.Position += Lift;
    }

    void HighlightPieceBeneath()
    {
        if (!_currentHoldingPiece.Exists())
            return;
        var held = _currentHoldingPiece.Require<ZorvPieceController>();
        held.IsCanColliding = true;
        if (held.IsCollidingWithPiece)
            held.CollidingPieceInstance!.Require<ZorvPieceController>().HighLightPiece();
    }

    void FollowPointer()
    {
        if (_currentHoldingPiece.Exists() && Camera.Main is { } camera)
            _currentHoldingPiece.Position = camera.ScreenToWorld(Input.MousePosition, 0) with
            {
                Z = _currentHoldingPiece.Position.Z,
            };
    }

    void Drop()
    {
        if (!_currentHoldingPiece.Exists())
            return;
        // Must be read before PutDown, which forgets the piece beneath.
        var beneath = _currentHoldingPiece.Require<ZorvPieceController>().CollidingPieceInstance;
        var (piece, cell) = PutDown()!.Value;
        if (!beneath.Exists())
        {
            StartMove(piece, cell, AfterPieceMoved_Callback);
            return;
        }
        Swap(piece, cell, beneath);
        // Only a swap counts as an attempt; a piece dropped over nothing just returns to its cell.
        _currentNumberOfAttempts++;
    }

    /// <summary>Lets go of the held piece where it is, and tells where it was taken from.</summary>
    (SceneObject Piece, Vector3 Cell)? PutDown()
    {
        if (!_currentHoldingPiece.Exists())
            return null;
        var (piece, cell) = (_currentHoldingPiece, _holdingPieceGrabPosition);
        (_currentHoldingPiece, _holdingPieceGrabPosition) = (null, Vector3.Zero);

        var controller = piece.Require<ZorvPieceController>();
        controller.IsCanColliding = false;
        // Also paints the piece beneath white again, so no highlight outlasts the hold.
        controller.ForgetPieceBeneath();
        piece.Position -= Lift;
        return (piece, cell);
    }
}
