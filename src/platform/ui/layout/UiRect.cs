namespace Chatterpaws.Platform;

/// <summary>
/// Makes its object a rectangle of the interface, centred on the object and tied to its parent's by anchors. The
/// object may also be moved, scaled and turned about z like any other.
/// </summary>
public sealed class UiRect(Spot spot) : Component
{
    Vector2 sizeDelta = spot.SizeDelta;

    // Where the anchors are in the parent's space; the object's position is this plus the offset.
    Vector2 anchorPoint;

    public Vector2 AnchorMin => spot.AnchorMin;
    public Vector2 AnchorMax => spot.AnchorMax;

    /// <summary>From the anchors to the centre, in canvas units.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition.XY - anchorPoint;
        set => Owner.LocalPosition = new(anchorPoint + value, Owner.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => ParentSize * (AnchorMax - AnchorMin) + sizeDelta;
        set
        {
            if (value == Size)
                return;
            sizeDelta += value - Size;
            FollowAnchors();
        }
    }

    /// <summary>Whether what lies beneath it is cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Local => new(-Size / 2, Size);

    /// <summary>The rectangle in screen pixels.</summary>
    public Rect OnScreen => Rect.Between(LocalToScreen(Local.Min), LocalToScreen(Local.Max));

    /// <summary>Scales the picture alone, for a control's answer to the pointer.</summary>
    internal float Emphasis { get; set; } = 1;

    Vector2 ParentSize => Owner.Parent?.Get<UiRect>()?.Size ?? Vector2.Zero;

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen(Owner));

    public Vector2 ScreenToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen(Owner), out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    /// <summary>From an element's space to its parent's, seen flat from the front.</summary>
    internal static Matrix3x2 ToParent(SceneObject element)
    {
        var (x, y) = (
            element.LocalRotation * Vector3.Right * element.LocalScale.X,
            element.LocalRotation * Vector3.Up * element.LocalScale.Y
        );
        return new(x.X, x.Y, y.X, y.Y, element.LocalPosition.X, element.LocalPosition.Y);
    }

    private protected override void OnAttach()
    {
        if (Owner.Get<Canvas>() == null)
            Offset = spot.Offset;
        FollowAnchors();
    }

    static Matrix3x2 ToScreen(SceneObject? element) =>
        element == null
            ? Matrix3x2.Identity
            : element.Get<Canvas>()?.ToScreen ?? ToParent(element) * ToScreen(element.Parent);

    void FollowAnchors()
    {
        var offset = Offset;
        anchorPoint = ParentSize * ((AnchorMin + AnchorMax) / 2 - new Vector2(0.5f));
        Offset = offset;
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.FollowAnchors();
    }
}
