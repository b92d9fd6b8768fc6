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

    bool was_dragged;

    protected override void OnFrame()
    {
        var slot = cell.Slot;
        bool dragged = slot.IsDrag();
        // An item slot shows its own highlight; the rim only steps aside for a drag.
        if (slot is not ItemSlot)
            cell.Chosen.Enabled = slot.IsSelected() || slot.key_hover;
        if (dragged)
            cell.Chosen.Enabled = false;
        cell.Hollow.Enabled = dragged;
        cell.Icon.Colour = Colour.White with { A = dragged ? DraggedOpacity : 1 };
        if (dragged != was_dragged)
            cell.Count.Enabled = !dragged;
        was_dragged = dragged;

        var picture = cell.Icon.Owner;
        float wanted = slot.is_holding ? PressedScale : 1;
        picture.Scaled(Maths.Lerp(picture.LocalScale.X, wanted, Snappiness * Clock.UnscaledDelta));
    }
}
