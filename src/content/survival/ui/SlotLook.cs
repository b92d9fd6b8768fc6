using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// Shows a slot's state on its cell: the rim while chosen, the picture sinking a little while pressed, and a hollow
/// while its contents are dragged away.
/// </summary>
sealed class SlotLook(SlotCell cell) : Component
{
    const float DraggedOpacity = 0.3f;
    const float PressedScale = 0.88f;

    /// <summary>How quickly the picture follows the press, per second.</summary>
    const float Snappiness = 24;

    protected override void OnFrame()
    {
        var slot = cell.Slot;
        bool dragged = slot.IsDrag();
        cell.Chosen.Enabled = (slot.IsSelected() || slot.key_hover) && !dragged;
        cell.Hollow.Enabled = dragged;
        cell.Icon.Colour = Colour.White with { A = dragged ? DraggedOpacity : 1 };
        cell.Count.Enabled = !dragged;

        var picture = cell.Icon.Owner;
        float wanted = slot.is_holding ? PressedScale : 1;
        picture.Scaled(Maths.Lerp(picture.LocalScale.X, wanted, Snappiness * Clock.UnscaledDelta));
    }
}
