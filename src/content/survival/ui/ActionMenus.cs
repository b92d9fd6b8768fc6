using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The two menus of actions: one floats over a world object where the player used it, the other opens over an item's
/// cell. Each is a stack of glossy buttons, one per action that can be done.
/// </summary>
public static class ActionMenus
{
    const int Buttons = 5;
    const float ButtonWidth = 150,
        ButtonHeight = 42,
        ButtonGap = 7;

    // Canvas units to a world unit: large enough to read and tap from the survival camera's distance.
    const float WorldScale = 0.014f;

    /// <summary>From the top of an item's cell to its menu's lowest button: room for the item's title between.</summary>
    const float TitleRoom = 40;

    /// <summary>How far above the point of use the world menu's lowest button stands, in canvas units.</summary>
    const float WorldLift = 110;

    /// <summary>The menu of a world object, for the asset data's action selector.</summary>
    public static readonly Template World = new(
        "Action Selector",
        menu =>
        {
            float height = Buttons * (ButtonHeight + ButtonGap) + WorldLift;
            menu.Scaled(WorldScale);
            menu.Add(new Canvas { Mode = CanvasMode.World, Reference = new(ButtonWidth + 20, 2 * height) });
            menu.Add(new ActionSelector { slots = Stack(menu, WorldLift) });
        }
    );

    /// <summary>The menu of an inventory item, on the display; it opens at the item's cell.</summary>
    public static ActionSelectorUI ItemMenu(SceneObject gameplay)
    {
        var menu = gameplay.Element("Item Actions", Spot.Centre(0, 0, ButtonWidth, ButtonHeight));
        // The buttons begin above the chosen cell's title, which names the item they act on.
        float lift = SurvivalLook.Cell / 2 + TitleRoom;
        var selector = menu.Add(new ActionSelectorUI { slots = Stack(menu, lift) });
        menu.Add(new StaysOnCanvas(lift));
        return selector;
    }

    /// <summary>Buttons upwards from a height above the menu's centre, the first lowest.</summary>
    static UISlot[] Stack(SceneObject menu, float lift) =>
        [
            .. Enumerable
                .Range(0, Buttons)
                .Select(i =>
                {
                    float y = lift + ButtonHeight / 2 + i * (ButtonHeight + ButtonGap);
                    var button = menu.ActionButton($"Action {i}", Spot.Centre(0, y, ButtonWidth, ButtonHeight), Teal);
                    var face = button.Owner;
                    face.Add(new ActionSelectorButton { title = face.Find("Text")!.Require<Label>() });
                    face.PopsUp();
                    return (UISlot)face.Require<ActionSelectorButton>();
                }),
        ];

    /// <summary>Nudges the item menu so that its buttons never leave the screen: sideways, and down from the top.</summary>
    sealed class StaysOnCanvas(float lift) : Component
    {
        const float Edge = 8;

        UISlotPanel menu = null!;

        protected override void OnCreate() => menu = Owner.Require<UISlotPanel>();

        protected override void OnLateFrame()
        {
            if (Owner.Parent?.Get<UiRect>() is not { } parent || Owner.Get<UiRect>() is not { } rect)
                return;
            float half = parent.Size.X / 2 - ButtonWidth / 2 - Edge;
            float stack = lift + menu.CountActiveSlots() * (ButtonHeight + ButtonGap);
            float highest = parent.Size.Y / 2 - stack - Edge;
            rect.Offset = new(Math.Clamp(rect.Offset.X, -half, half), MathF.Min(rect.Offset.Y, highest));
        }
    }
}
