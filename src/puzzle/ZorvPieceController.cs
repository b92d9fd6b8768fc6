namespace Chatterpaws.Puzzle;

/// <summary>Remembers where a piece belongs and notices, while it is held, which other piece it lies over.</summary>
public sealed class ZorvPieceController : Component, ITriggerListener
{
    /// <summary>Found, in any letter case, in the name of the child trigger by which held pieces find this one.</summary>
    public const string DropTargetName = "piecereplacement";

    const float StartupSeconds = 2;

    static readonly Colour Highlight = new(0, 1, 0);

    public ZorvPuzzleController? ZorvPuzzleControllerInstance;

    /// <summary>The name of the cell it belongs in; its object is named after the cell it is in.</summary>
    public string OrigionalName = "Piece";

    /// <summary>On while the piece is held.</summary>
    public bool IsCanColliding;

    public SceneObject? CollidingPieceInstance;

    bool _isStartupCollision = true;

    public bool IsCollidingWithPiece => CollidingPieceInstance.Exists();

    public void HighLightPiece() => Paint(Owner, Highlight);

    public void OnTriggerEnter(Collider other)
    {
        if (!IsCanColliding || _isStartupCollision || !IsDropTarget(other))
            return;
        ForgetPieceBeneath();
        CollidingPieceInstance = other.Owner.Parent;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsCanColliding)
            return;
        if (!_isStartupCollision && IsDropTarget(other) && other.Owner.Parent == CollidingPieceInstance)
            ForgetPieceBeneath();
        _isStartupCollision = false;
    }

    internal void ForgetPieceBeneath()
    {
        if (CollidingPieceInstance.Exists())
            Paint(CollidingPieceInstance, Colour.White);
        CollidingPieceInstance = null;
    }

    protected override void OnStart() => CallAfter(StartupSeconds, () => _isStartupCollision = false);

    static bool IsDropTarget(Collider collider) =>
        collider.Owner.Name.Contains(DropTargetName, StringComparison.OrdinalIgnoreCase);

    static void Paint(SceneObject piece, Colour colour) => piece.Require<MeshRenderer>().Material.Colour = colour;
}
