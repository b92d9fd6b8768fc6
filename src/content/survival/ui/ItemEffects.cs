using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The item feedback effects that float in the world: the icon that flies into its slot, the icon that rises from the
/// player as something leaves its hands, the markers that follow the pointer with a dragged or selected item, and the
/// mark over what a selected item can be used on.
/// </summary>
public static class ItemEffects
{
    // Canvas units to a world unit for the effects' lettering.
    const float WorldScale = 0.01f;

    /// <summary>Gives a scene's assets the effects' templates.</summary>
    public static void Equip(AssetData assets)
    {
        assets.item_take_fx = Take;
        assets.item_use_fx = Use;
        assets.item_drag_fx = Dragged;
        assets.item_select_fx = Selected;
        assets.item_merge_fx = Merge;
    }

    public static readonly Template Take = new(
        "Item take FX",
        fx =>
        {
            var take = new ItemTakeFX { icon = fx.Child("Icon").Add(new SpriteRenderer { Width = 0.8f }) };
            fx.Add(take);
        }
    );

    public static readonly Template Use = new(
        "Item use FX",
        fx =>
        {
            var group = fx.Child("Icon group");
            var use = new ItemUseFX
            {
                icon = group.Child("Icon").Add(new SpriteRenderer { Width = 0.85f }),
                count = Lettering(group, 0.6f),
                use_audio = ItemSounds.LetGo,
            };
            fx.Add(use);
        }
    );

    public static readonly Template Dragged = new("Item drag FX", fx => Pointer(fx, new ItemDragFX(), 0.45f));

    public static readonly Template Selected = new("Item selected FX", fx => Pointer(fx, new ItemSelectedFX(), 0.9f));

    public static readonly Template Merge = new(
        "Item merge FX",
        fx =>
        {
            var mark = new ItemMergeFX { icon_group = fx.Child("Mark").At(0, 2.2f, 0) };
            mark.icon_group.Child("Badge").Add(new SpriteRenderer(SurvivalLook.GoldToken) { Width = 0.9f });
            mark.icon = mark.icon_group.Child("Icon").At(0, 0, -0.02f).Add(new SpriteRenderer { Width = 0.62f });
            mark.title = Lettering(mark.icon_group, 0.62f);
            fx.Add(mark);
        }
    );

    /// <summary>The icon under the pointer with the action's name above it.</summary>
    static void Pointer(SceneObject fx, ItemPointerFX marker, float size)
    {
        marker.icon_group = fx.Child("Icon group");
        marker.icon = marker.icon_group.Child("Icon").Add(new SpriteRenderer { Width = size });
        marker.title = Lettering(marker.icon_group, size * 0.75f);
        fx.Add(marker);
    }

    /// <summary>White lettering with a dark outline, floating above an icon.</summary>
    static Label Lettering(SceneObject group, float above)
    {
        var sign = group.Child("Title").At(0, above, -0.03f).Scaled(WorldScale);
        sign.Add(new Canvas { Mode = CanvasMode.World, Reference = new(260, 50) });
        sign.Add(new UiGroup { BlocksPointer = false });
        var label = sign.Label("Text", Spot.Fill(), "", 30, Snow, Ink);
        label.Enabled = false;
        return label;
    }
}
