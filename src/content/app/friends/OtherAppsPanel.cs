/*
 * Builds the closed "More to play" dialog and returns the controller that opens it. The card's
 * grid comes from one table, and a tap hands the controller the app's position in that table,
 * counted from 1, as text. The remaining methods draw the pictures for the table, in coordinates
 * centred near (50, 50).
 */
using Chatterpaws.App;
using SkiaSharp;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>Our eight other apps, in the order of their ids in the settings file.</summary>
static class OtherAppsPanel
{
    /// <summary>
    /// The position is the app's id, so moving or inserting an entry renumbers those after it.
    /// Eight entries fill two rows of the four-column grid.
    /// </summary>
    static readonly (string Title, Vector3 Colour, Sprite Picture)[] Apps =
    [
        ("Paint", Rose, Stickers.Sticker(Paints)),
        ("Piano", Violet, Stickers.Sticker(Keys)),
        ("Numbers", SkyBlue, Stickers.Sticker(art => ThreeSigns(art, "123"))),
        ("Letters", Teal, Stickers.Sticker(art => ThreeSigns(art, "ABC"))),
        ("Kitchen", Orange, Stickers.Sticker(Cupcake)),
        ("Garden", Meadow, Stickers.Sticker(Tulip)),
        ("Racing", Gold, Stickers.Sticker(Car)),
        ("Bedtime", Blue, Stickers.Sticker(Moon)),
    ];

    public static MorePanelController Add(SceneObject parent)
    {
        var panel = parent.Veil("Other Apps");
        panel.SetActive(false);
        // The controller sits on the parent and not on the panel, which is inactive until the
        // controller opens it.
        var apps = parent.Add(new MorePanelController { MorePanel = panel });
        var card = panel.Card("Card", Spot.Centre(0, 0, 480, 360), "More to play", Violet).PopsUp();
        card.CloseButton(apps.closeMorePanel);
        foreach (var (i, (title, colour, picture)) in Apps.Index())
        {
            // Runs from "1" for Paint to "8" for Bedtime. It is declared inside the loop, so each
            // button's handler captures its own number.
            string number = $"{i + 1}";
            var cell = card.Element(title, Drawers.Cell(i, Apps.Length, columns: 4, new(102, 136), top: 54));
            cell.IconButton(number, Spot.Top(0, -50, 90, 90), picture, colour, () => apps.clickPanelContent(number));
            cell.Text("Title", Spot.Bottom(0, 20, 104, 28), title, 21);
        }
        return apps;
    }

    static void Paints(SKCanvas art)
    {
        art.FillPath("M50 12C100 12 102 66 74 62C58 60 72 88 48 88C-2 88 -2 12 50 12Z", Cream, WoodLight);
        art.Circle(30, 62, 9, Red);
        art.Circle(28, 38, 9, Gold);
        art.Circle(50, 28, 9, Leaf);
        art.Circle(71, 39, 9, Blue);
    }

    static void Keys(SKCanvas art)
    {
        art.Round(10, 22, 80, 58, 8, Snow, Cream);
        art.StrokePath("M30 24V78M50 24V78M70 24V78", 2.5f, Stone);
        // Gives x = 24, 44 and 64. At 12 wide, the black keys are centred on 30, 50 and 70, right
        // over the lines between the white ones.
        for (int x = 24; x < 70; x += 20)
            art.Round(x, 22, 12, 34, 3, Slate, Ink);
    }

    /// <summary>
    /// Needs at least two characters, or the slices throw; the last slice takes whatever is left.
    /// "ABC" is split into A, B and C, with B set 14 higher than the others.
    /// </summary>
    static void ThreeSigns(SKCanvas art, string signs)
    {
        art.Lettering(signs[..1], 21, 74, 48, Butter);
        art.Lettering(signs[1..2], 50, 60, 48, Snow);
        art.Lettering(signs[2..], 78, 74, 48, Pink);
    }

    static void Cupcake(SKCanvas art)
    {
        art.FillPath("M22 54H78L69 90H31Z", Shallows, Teal);
        art.StrokePath("M38 62L41 84M50 62V84M62 62L59 84", 3, Snow);
        art.FillPath("M24 60C8 58 14 38 28 38C30 16 70 16 72 38C86 38 92 58 76 60Z", Snow, Pink);
        // Spans 9 to 27 down the picture, while the icing's top is at about 21, so the cherry
        // overlaps it.
        art.Circle(50, 18, 9, Coral, Red);
    }

    static void Tulip(SKCanvas art)
    {
        art.StrokePath("M50 50V88", 7, Leaf);
        art.FillPath("M50 88Q20 88 18 60Q46 62 50 88Q54 62 82 60Q80 88 50 88Z", Lime, Leaf);
        // Drawn last because its lower edge, at about 54, has to cover the top of the stem at 50.
        art.FillPath("M28 14L40 24L50 10L60 24L72 14C80 68 20 68 28 14Z", Coral, Red);
    }

    static void Car(SKCanvas art)
    {
        art.FillPath("M8 68V56Q8 46 22 45L32 26H64L76 45Q92 46 92 58V68Z", Coral, Red);
        art.FillPath("M30 45L36 32H46V45ZM52 45V32H61L68 45Z", Snow, Shallows);
        foreach (int x in (int[])[28, 72])
        {
            art.Circle(x, 69, 12, Slate, Ink);
            art.Circle(x, 69, 5, Snow);
        }
    }

    static void Moon(SKCanvas art)
    {
        art.FillPath("M48 12A38 38 0 1 0 86 62A32 32 0 0 1 48 12Z", Butter, Gold);
        art.FivePointStar(72, 30, 0.36f, Snow, Butter);
    }
}
