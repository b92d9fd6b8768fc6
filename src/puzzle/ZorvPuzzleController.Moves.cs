/*
 * Slides pieces between cells, for the opening shuffle, for swaps and for a piece sent back when
 * time runs out. Swap trades two names at once, then starts two routines that move the pieces step
 * by step; the second reports the arrival, and only then is the puzzle checked. The list of moving
 * pieces is shared state: while it holds one, picking and the countdown are paused.
 */
namespace Chatterpaws.Puzzle;

public sealed partial class ZorvPuzzleController
{
    const float ShuffleSmoothing = 10;

    /// <summary>A moving piece this near its cell clicks into it.</summary>
    const float SnapDistance = 0.2f;

    readonly List<SceneObject> moving = [];
    bool _isShuffling;

    /// <summary>Whether a piece is on its way to a cell.</summary>
    public bool IsMoving(SceneObject piece) => moving.Contains(piece);

    /// <summary>Each piece of the first half trades places with one of the second; an odd one in the middle stays.</summary>
    void ShufflePuzzle()
    {
        float usualSmoothing = AnimationSpeed;
        (_isShuffling, AnimationSpeed) = (true, ShuffleSmoothing);
        List<SceneObject> all = [.. Pieces];
        List<Collider> colliders = [.. all.SelectMany(piece => piece.AllInChildren<Collider>())];
        colliders.ForEach(collider => collider.Enabled = false);

        // Nine pieces give half = 4: indexes 0 to 3 draw from 5 to 8, and 4 stays.
        int half = all.Count / 2;
        var pool = all[^half..];
        foreach (var piece in all[..half])
        {
            var partner = Dice.Pick(pool);
            Swap(piece, piece.Position, partner);
            // Taken out so that no later piece draws the same partner.
            pool.Remove(partner);
        }

        colliders.ForEach(collider => collider.Enabled = true);
        (_isShuffling, AnimationSpeed) = (false, usualSmoothing);
    }

    /// <summary>
    /// A name stands for the cell that a piece belongs to now, so it must change hands together
    /// with the place; IsPuzzleSolved compares names, not positions.
    /// </summary>
    void Swap(SceneObject piece, Vector3 cell, SceneObject other)
    {
        (piece.Name, other.Name) = (other.Name, piece.Name);
        InterchangePieces(piece, other.Position, other, cell);
    }

    void InterchangePieces(SceneObject Piece1, Vector3 TargetPosPiece1, SceneObject Piece2, Vector3 TargetPosPiece2)
    {
        StartMove(Piece1, TargetPosPiece1);
        // Only this move carries the callback, so a swap is reported once.
        StartMove(Piece2, TargetPosPiece2, AfterPieceMoved_Callback);
    }

    void StartMove(SceneObject piece, Vector3 target, Action? arrived = null) =>
        StartRoutine(MovePieceToPosition(piece, target, arrived));

    void StopMoves()
    {
        StopRoutines();
        // A stopped routine never reaches its own Remove, and a piece left in the list would block
        // picking for good.
        moving.Clear();
    }

    IEnumerator<Wait> MovePieceToPosition(SceneObject PieceToMove, Vector3 TargetPosition, Action? AfterPieceMoved)
    {
        moving.Add(PieceToMove);
        var velocity = Vector3.Zero;
        while (Vector3.Distance(PieceToMove.Position, TargetPosition) > SnapDistance)
        {
            PieceToMove.Position = Maths.SmoothDamp(
                PieceToMove.Position,
                TargetPosition,
                ref velocity,
                AnimationSpeed,
                Clock.Delta
            );
            yield return Wait.PhysicsStep;
        }
        // Closes the last gap, up to SnapDistance, so that errors don't add up over many moves.
        PieceToMove.Position = TargetPosition;
        // Must come before the callback, whose listeners may ask whether picking is allowed.
        moving.Remove(PieceToMove);
        AfterPieceMoved?.Invoke();
    }

    void AfterPieceMoved_Callback()
    {
        OnPieceMovementComplete?.Invoke();
        if (IsPuzzleSolved())
        {
            // Set before the event, so its listeners already find picking closed.
            isFinished = true;
            OnPuzzleSolved?.Invoke();
            _audioManager.PlaySFXSound(PuzzleCompletionSound);
        }
        else if (!_isShuffling)
            _audioManager.PlaySFXSound(PieceSlide);
    }
}
