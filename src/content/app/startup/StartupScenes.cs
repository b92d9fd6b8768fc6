/*
 * Defines the start screen, the loading screens and a separate logo screen, each as a scene with a
 * function that builds it. The loading screens come from one recipe and differ in name, caption,
 * orientation and ads. They share TitlePicture with the start screen, so the same picture stands
 * behind both. The logo screen sets up its own camera and shows the same drawings as objects in
 * space.
 */
using Chatterpaws.App;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The way in and the way back. All of it is painted rather than meshed, so it is up at once.</summary>
static class StartupScenes
{
    /// <summary>
    /// The frame is 20 wider and the bar is inset by 10 a side, so the bar is exactly this wide.
    /// BarMarker counts on that: at a fill of 0.5 it stands 190 from the left end.
    /// </summary>
    const float BarWidth = 380;

    public static readonly Scene Start = new(
        "StartScene",
        scene =>
        {
            Scenes.PrepareAhead(StashboxKey.BeforeScene);
            HouseAdLook.Manager.Place(scene);
            TitlePicture(scene).Headline("Motto", Spot.Bottom(0, 130, 480, 50), "Say it, and I'll say it back!", 30);
            scene.Child("Start Screen").Add(new StartScreen());
        }
    );

    public static readonly Scene Loading = LoadingScene("LoadingScene", "Waking up");
    public static readonly Scene LoadingBack = LoadingScene("LoadingSceneBack", "Heading home");

    /// <summary>Shows, turned on its side, while a place of the survival game is prepared; it shows no ad.</summary>
    public static readonly Scene LoadingAway = LoadingScene(
        Thornvale.SceneNav.Loader,
        "Off we go",
        Orientation.Landscape,
        showsAds: false
    );

    /// <summary>An alternative first screen, not on the way in.</summary>
    public static readonly Scene LogoScreen = new(
        "LogoScene",
        scene =>
        {
            var camera = scene.MainCamera(new(0, 0, -10), Vector3.Zero);
            (camera.Orthographic, camera.OrthographicSize) = (true, 4.5f);
            (camera.Backdrop, camera.Background) = (Backdrop.Colour, SkyBlue);

            var logo = scene.Child("Logo").At(0, -0.8f, 0);
            // 500 by 280 becomes 5 by 2.8 units. The picture is made at twice the sprite's size in
            // the same proportions, so the letters stay sharp and unstretched.
            logo.LocalScale = new(GameLogo.Lettering.Size / 100, 1);
            logo.Show(Mesh.Quad, Material.Sprite(GameLogo.Lettering.ToPicture(1000, 560)), castsShadow: false);
            // The camera looks from z = -10, so z = 1 puts the fox behind the name, which stands
            // at 0.
            scene.Child("Fox").At(0, 1.66f, 1).Add(new SpriteRenderer(FoxDrawing.Head) { Width = 3.3f });
            scene.Child("Logo Screen").Add(new SpalshScreen { logo = logo });
        }
    );

    static Scene LoadingScene(
        string name,
        string caption,
        Orientation orientation = Orientation.Portrait,
        bool showsAds = true
    ) =>
        new(
            name,
            scene =>
            {
                var canvas = TitlePicture(scene);
                var frame = canvas.Card("Progress", Spot.Bottom(0, 112, BarWidth + 20, 50));
                var bar = frame.Bar("Bar", Spot.Fill(10), Orange);
                bar.Fill = 0;
                // A child of the bar, anchored to its left edge, so the offset that BarMarker sets
                // is the distance from the start of the bar.
                var marker = bar.Owner.Image("Marker", Spot.Left(0, 0, 56, 56), Skin.Sweet(Teal, rimmed: true)).Owner;
                marker.Image("Print", Spot.Fill(9, 11, 9, 7), FoxDrawing.Print);
                marker.Add(new BarMarker(bar));

                var label = canvas.Headline("Caption", Spot.Bottom(0, 176, BarWidth, 44), caption, 32);
                var loader = scene.Child("Loader");
                loader.Add(
                    new UILoading
                    {
                        LoadingImage = bar,
                        CurrentOrientation = orientation,
                        CanShowAds = showsAds,
                    }
                );
                // The texts are the caption with none to three dots, from "Waking up" to "Waking
                // up...".
                loader.Add(
                    new loadingText
                    {
                        loading = label,
                        TextArray = [.. Enumerable.Range(0, 4).Select(dots => caption + new string('.', dots))],
                    }
                );
            }
        );

    static SceneObject TitlePicture(SceneObject scene)
    {
        var canvas = scene.Canvas("Title");
        canvas.Image("Backdrop", Spot.Fill(), Countryside.Backdrop);
        // The periods differ so that the clouds don't move in step, and the negative one sets out
        // in the opposite direction. Sway reads real time, so a cloud carries on from the same
        // place when the next scene paints this picture again.
        Cloud(Spot.TopLeft(80, -130, 170, 85), period: 17);
        Cloud(Spot.TopRight(-90, -70, 130, 65), period: -13);
        Cloud(Spot.Right(-20, 150, 150, 75), period: 21);
        canvas.Logo(Spot.Centre(0, 80, 500, 520));
        return canvas;

        void Cloud(Spot spot, float period) =>
            canvas.Image("Cloud", spot, Countryside.Cloud).Owner.Add(new Sway { Drift = 26, Period = period });
    }

    /// <summary>Rides on the end of a bar's filled part.</summary>
    sealed class BarMarker(Image bar) : Component
    {
        /// <summary>
        /// Runs late in the frame, so that it follows a fill set earlier in the same frame.
        /// </summary>
        protected override void OnLateFrame() => Owner.Require<UiRect>().Offset = new(bar.Fill * BarWidth, 0);
    }
}
