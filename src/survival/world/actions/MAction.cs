namespace Thornvale;

/// <summary>A merge action: an item used on a world object or on another item.</summary>
public class MAction : SAction
{
    const float SearchRange = 999;

    /// <summary>The group that the other party must belong to.</summary>
    public GroupData? merge_target;

    public virtual void DoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_other) { }

    public virtual void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select) { }

    public virtual bool CanDoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_other) =>
        slot_other.GetItem()?.HasGroup(merge_target) == true;

    public virtual bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable select) =>
        select.Exists() && select.HasGroup(merge_target);

    /// <summary>From the item's menu, it is used on the nearest object that suits.</summary>
    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (NearestTarget(character) is { } target)
            DoAction(character, slot, target);
    }

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        NearestTarget(character) is { } target
        && target.IsInUseRange(character.Owner.Position)
        && CanDoAction(character, slot, target);

    Selectable? NearestTarget(PlayerCharacter character) =>
        Selectable.GetNearestGroup(merge_target, character.Owner.Position, SearchRange);
}
