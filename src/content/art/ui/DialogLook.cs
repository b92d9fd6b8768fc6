/*
 * Lays out a platform question as a veiled card with a badge, a title, a message and two buttons,
 * whose clicks go straight to the sheet's Cancel and Accept.
 */
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>How the platform's questions look: the microphone permission, links and shares.</summary>
static class DialogLook
{
    public static void Dress(Sheet sheet, Dialog dialog)
    {
        // A kind without a case of its own falls through to the share sign in violet, so a new
        // kind needs a line here to look different.
        var (sign, colour) = dialog.Kind switch
        {
            DialogKind.Microphone => (Glyphs.Microphone, Coral),
            DialogKind.Link => (Glyphs.Link, Blue),
            _ => (Glyphs.Share, Violet),
        };
        var card = sheet.Owner.Veil("Veil").Card("Card", Spot.Centre(0, -20, 460, 370)).PopsUp();
        card.Image("Badge", Spot.Top(0, 0, 116, 116), Skin.Sweet(colour, rimmed: true))
            .Owner.Image("Sign", Spot.Fill(16), sign);
        card.Text("Title", Spot.Top(0, -98, 400, 48), dialog.Title, 38);
        card.Label("Message", Spot.Centre(0, -6, 400, 124), dialog.Text, 23, Skin.SoftInk);
        card.TextButton(dialog.CancelLabel, Spot.Bottom(-106, 60, 188, 62), Stone, sheet.Cancel);
        card.TextButton(dialog.AcceptLabel, Spot.Bottom(106, 60, 188, 62), Leaf, sheet.Accept);
    }
}
