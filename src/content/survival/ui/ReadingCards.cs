using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The cards that say what things are: the reading cards of notes (a text) and of maps and drawings (a picture), in
/// the middle of the screen with an "OK" button, and the tooltip that follows the pointer over the world.
/// </summary>
public static class ReadingCards
{
    const float TooltipWidth = 260,
        TooltipHeight = 92,
        TooltipIcon = 60;

    public static void Build(SceneObject menus)
    {
        Note(menus);
        Picture(menus);
    }

    static void Note(SceneObject menus)
    {
        var veil = menus.Veil("Reading");
        var card = veil.Panel("Card", Spot.Centre(0, 0, 480, 360)).PopsUp();
        var panel = new ReadPanel { panel_id = 0 };
        panel.title = card.Tab(Spot.Top(0, 5, 260, 50), "", Wood);
        // A short note sits in the middle of the card, not low down by the button with the card empty above it.
        panel.desc = card.Label("Text", Spot.Fill(36, 90, 36, 48), "", 21, Ink, align: 0);
        card.ActionButton("OK", Spot.Bottom(0, 42, 180, 50), Leaf, () => panel.ClickOK());
        veil.Add(panel);
    }

    static void Picture(SceneObject menus)
    {
        var veil = menus.Veil("Looking");
        var card = veil.Panel("Card", Spot.Centre(0, 0, 520, 460)).PopsUp();
        var panel = new ReadPanel { panel_id = 1 };
        panel.title = card.Tab(Spot.Top(0, 5, 260, 50), "", Wood);
        panel.image = card.Image("Picture", Spot.Fill(30, 96, 30, 44), null);
        card.ActionButton("OK", Spot.Bottom(0, 42, 180, 50), Leaf, () => panel.ClickOK());
        veil.Add(panel);
    }

    /// <summary>The tooltip, over everything of the display; it lets the pointer through.</summary>
    public static void Tooltip(SceneObject hud)
    {
        var area = hud.Element("Tooltips", Spot.Fill());
        var card = area.Image("Tooltip", Spot.Centre(0, 0, TooltipWidth, TooltipHeight), Skin.Card).Owner;
        var tooltip = new TooltipUI();

        var with = card.Element("With icon", Spot.Fill());
        with.Image("Badge", Spot.Left(14 + TooltipIcon / 2, 0, TooltipIcon, TooltipIcon), SurvivalLook.Well);
        tooltip.icon = with.Image("Icon", Spot.Left(14 + TooltipIcon / 2, 0, TooltipIcon - 8, TooltipIcon - 8), null);
        float left = 14 + TooltipIcon + 10;
        tooltip.title = with.Label("Title", Spot.Fill(left, 50, 12, 10), "", 19, Ink, align: 0);
        tooltip.desc = with.Label("Text", Spot.Fill(left, 8, 12, 40), "", 14, Skin.SoftInk, align: 0);
        tooltip.desc.VerticalAlign = 1;

        var without = card.Element("Text only", Spot.Fill());
        tooltip.title2 = without.Label("Title", Spot.Fill(16, 50, 16, 10), "", 19, Ink, align: 0);
        tooltip.desc2 = without.Label("Text", Spot.Fill(16, 8, 16, 40), "", 14, Skin.SoftInk, align: 0);
        tooltip.desc2.VerticalAlign = 1;

        (tooltip.icon_group, tooltip.text_only_group) = (with, without);
        tooltip.display_speed = 8;
        card.Add(tooltip);
    }
}
