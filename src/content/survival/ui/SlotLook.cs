using Thornvale;

namespace Chatterpaws.Content;

/// <summary>Shows a slot's state on its cell: the rim while chosen, and a hollow while its contents are dragged away.</summary>
sealed class SlotLook(SlotCell cell) : Component
{
    const float DraggedOpacity = 0.3f;

    protected override void OnFrame()
    {
        var slot = cell.Slot;
        bool dragged = slot.IsDrag();
        cell.Chosen.Enabled = (slot.IsSelected() || slot.key_hover) && !dragged;
        cell.Hollow.Enabled = dragged;
        cell.Icon.Colour = Colour.White with { A = dragged ? DraggedOpacity : 1 };
        cell.Count.Enabled = !dragged;
    }
}
