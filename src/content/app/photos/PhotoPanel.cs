/*
 * Builds the photo preview, switched off, and the button that takes a photo. The controller is
 * made after the print, whose picture it fills, and before the buttons, which call its methods.
 * Flash restarts whenever the panel is enabled.
 */
using Chatterpaws.Services;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The photo button and its preview: a print with its save and share buttons, behind a flash.</summary>
static class PhotoPanel
{
    public static void Add(SceneObject canvas, SceneObject buttons)
    {
        var panel = canvas.Veil("Photo Preview");
        panel.SetActive(false);
        var print = panel.Card("Print", Spot.Centre(0, 46, 380, 660)).PopsUp();
        var photos = canvas.Add(
            new ScreenShotControl
            {
                customName = Device.ProductName,
                ScreenShotPanel = panel,
                TextureShot = print.Image("Picture", Spot.Fill(18, 68, 18, 18), null),
                Notice = panel.Headline("Notice", Spot.Centre(0, -312, 500, 32), "", 23),
            }
        );
        print.Label("Caption", Spot.Bottom(0, 38, 300, 40), "Say cheese!", 30, Skin.SoftInk);
        print.CloseButton(photos.CloseScreenShot);
        // The print ends at 46 - 330 = -284, the notice spans -296 to -328 and these buttons start
        // at -332, so a taller print or notice would run into its neighbour.
        panel.TextButton("Share", Spot.Centre(-100, -362, 180, 60), Violet, photos.ShareTexture);
        panel.TextButton("Save", Spot.Centre(100, -362, 180, 60), Leaf, photos.SaveScreenShot);
        panel.Add(new Flash(panel.Image("Flash", Spot.Fill(), null)));
        buttons.IconButton("Photo", TalkingControls.Right(0), ButtonPictures.Photo, Blue, photos.CaptureRenderTexture);
    }

    /// <summary>Whitens the screen and fades, while the scene stands still.</summary>
    sealed class Flash(Image light) : Component
    {
        const float Seconds = 0.35f;

        protected override void OnEnable() => light.Colour = Colour.White;

        /// <summary>
        /// Unscaled time keeps the fade going while the scene is paused. A frame of 0.07 seconds
        /// takes off 0.07 / 0.35 = 0.2, and Max stops the alpha at zero.
        /// </summary>
        protected override void OnFrame() =>
            light.Colour = light.Colour with { A = MathF.Max(light.Colour.A - Clock.UnscaledDelta / Seconds, 0) };
    }
}
