namespace Thornvale;

/// <summary>Something the player does to a world object or an item. Actions keep no state, so many may share one.</summary>
public class SAction
{
    /// <summary>Its label in the action menus.</summary>
    public string title = "";

    public virtual void DoAction(PlayerCharacter character, Selectable select) { }

    public virtual void DoAction(PlayerCharacter character, ItemSlot slot) { }

    public virtual bool CanDoAction(PlayerCharacter character, Selectable select) => true;

    public virtual bool CanDoAction(PlayerCharacter character, ItemSlot slot) => true;

    /// <summary>
    /// Whether a tap that finds it the one thing to do on the object does it at once; when not, the tap offers it in
    /// the menu instead, to be chosen.
    /// </summary>
    public virtual bool IsDoneByTap(Selectable select) => true;

    /// <summary>
    /// Whether choosing a cell that holds an item with this action offers it at once, in the item's menu beside the
    /// chosen cell, as the right button would: what a note is for is plain from the first tap on it.
    /// </summary>
    public virtual bool IsOfferedOnChoosing => false;

    /// <summary>
    /// Whether the player is in want of what it gives, as a thirsty one is of a drink: water it swims in is then what
    /// the action key goes to, before anything on the bank.
    /// </summary>
    public virtual bool IsWantedBy(PlayerCharacter character) => false;

    /// <summary>The kind of tool the player would need in hand to do it on the object, or null when none is lacking.</summary>
    public virtual GroupData? Lacks(PlayerCharacter character, Selectable select) => null;

    /// <summary>The tool, when the player's equipment holds nothing of its kind.</summary>
    protected static GroupData? Lacking(PlayerCharacter character, GroupData? tool) =>
        tool != null && character.EquipData?.HasItemInGroup(tool, 1) != true ? tool : null;

    /// <summary>Its label in the menu of an item's slot, which may say what it will do to the item there.</summary>
    public virtual string TitleFor(PlayerCharacter character, ItemSlot slot) => title;

    public bool IsAuto() => this is AAction;

    public bool IsMerge() => this is MAction;

    /// <summary>Effects of actions are played this loud, and always heard.</summary>
    protected const float SoundVolume = 0.8f;

    /// <summary>An animation trigger of the player's, or the empty name when it has no animation companion.</summary>
    protected static string AnimOf(PlayerCharacter character, Func<PlayerCharacterAnim, string> pick) =>
        character.Animation is { } anim ? pick(anim) : "";
}

/// <summary>An automatic action: a click runs it without opening the menu.</summary>
public class AAction : SAction
{
    /// <summary>When a slot that holds an item with this action is selected.</summary>
    public virtual void DoSelectAction(PlayerCharacter character, ItemSlot slot) { }
}
