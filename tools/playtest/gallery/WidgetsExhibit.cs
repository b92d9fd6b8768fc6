/*
 * Builds one canvas with a sample of the skin's controls and captures the screen twice, side by
 * side in widgets.png. The first picture shows the controls alone, and the second is taken after
 * the microphone permission has been asked for. All controls must be in place before the first
 * step of the game.
 */
using Chatterpaws.Content;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Playtest;

/// <summary>Every control of the skin, and a dialog.</summary>
sealed class WidgetsExhibit : Exhibit
{
    public override void Write(Headless game, string folder)
    {
        var screen = new SceneObject("Exhibit").Canvas("Canvas");
        screen.Image("Meadow", Spot.Fill(), null, Meadow);
        screen.Headline("Score", Spot.Top(0, -60, 400, 60), "1,275 m", 48);
        screen.TouchStick(Spot.BottomLeft(110, 100, 160, 160));
        var timer = screen.Image("Timer", Spot.BottomRight(-90, 100, 110, 110), Skin.Sweet(Violet));
        (timer.FillStyle, timer.Fill) = (FillStyle.Clockwise, 0.7f);

        var card = screen.Card("Card", Spot.Centre(0, 50, 470, 540), "Controls");
        card.CloseButton(() => { });
        card.Text(
            "Words",
            Spot.Top(0, -80, 400, 70),
            "Long text wraps at the edge of its rectangle, and shrinks to fit."
        );
        // A glyph added to Glyphs appears here by itself, but each public field there must be a
        // static Sprite, or the read or the cast fails.
        var signs = typeof(Glyphs).GetFields().Select(field => (Sprite)field.GetValue(null)!);
        // Seven signs go to a row: sign 9 is in column 2 of row 1, at 55 + 120 = 175 across and
        // -150 - 62 = -212 down.
        foreach (var (i, sign) in signs.Index())
            card.IconButton(
                "Sign",
                Spot.TopLeft(55 + i % 7 * 60, -150 - i / 7 * 62, 48, 48),
                sign,
                i % 2 == 0 ? Teal : Orange
            );
        // The choices share one group, and only the middle one is set on, so the sheet shows both
        // states.
        var group = new ToggleGroup();
        for (int i = 0; i < 3; i++)
            card.Choice(
                "Choice",
                Spot.Centre(i * 120 - 120, -40, 100, 100),
                Glyphs.Home,
                group,
                caption: "Choice"
            ).IsOn = i == 1;
        card.Slider("Slider", Spot.Bottom(0, 140, 380, 48), Blue, value: 0.6f);
        card.TextButton("Make it!", Spot.Bottom(0, 60, 260, 62), Leaf);

        // Cells as wide as the screen keep the captures from being shrunk.
        var sheet = new ContactSheet(columns: 2, cellWidth: Screen.Width);
        // Set before the step, so that the first capture is drawn with the touch controls on.
        Stick.TouchControlsOn = true;
        game.Step();
        sheet.Add(Drawing.CaptureScreen());
        Permissions.RequestMicrophone();
        // Half a second passes between the request and the second capture, to let the dialog come
        // up.
        game.Run(0.5f);
        sheet.Add(Drawing.CaptureScreen());
        sheet.Compose().Save(Path.Combine(folder, "widgets.png"));
    }
}
