namespace Thornvale;

public enum TooltipTargetType
{
    /// <summary>The title and text of the object's own definition.</summary>
    Automatic = 0,
    Custom = 10,
}

/// <summary>A world object that names itself in the tooltip while the pointer rests on it.</summary>
public class TooltipTarget : Component
{
    /// <summary>Seconds the pointer must rest before the tooltip shows.</summary>
    const float RestDelay = 0.25f;

    public TooltipTargetType type;
    public string title = "";
    public string text = "";
    public Sprite? icon;

    /// <summary>Said instead of <see cref="text"/> while the object's provider has nothing to give; none keeps the text.</summary>
    public string empty_text = "";

    public Selectable? select;
    public Construction? construct;
    public Plant? plant;
    public Item? item;
    public Character? character;

    ItemProvider? provider;

    protected override void OnCreate()
    {
        provider = Owner.Get<ItemProvider>();
        select = Owner.Get<Selectable>();
        construct = Owner.Get<Construction>();
        plant = Owner.Get<Plant>();
        item = Owner.Get<Item>();
        character = Owner.Get<Character>();
    }

    protected override void OnFrame()
    {
        if (
            TooltipUI.Get() is not { } tooltip
            || select == null
            || !select.IsHovered()
            || PlayerControlsMouse.Get() is not { } mouse
            || mouse.IsMovingMouse(RestDelay)
            || tooltip.GetTarget() == select
            || !TooltipUI.IsNamable(select, mouse)
        )
            return;

        CraftData? definition =
            type == TooltipTargetType.Custom
                ? null
                : (CraftData?)construct?.data ?? (CraftData?)plant?.data ?? item?.data;
        definition ??= type == TooltipTargetType.Custom ? null : character?.data;
        if (definition != null)
            tooltip.Set(select, definition);
        else
            tooltip.Set(select, title, empty_text != "" && provider?.HasItem() == false ? empty_text : text, icon);
    }
}
