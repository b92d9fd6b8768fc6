/*
 * Places the buttons of the talking view, the controls of a walk and the rating card, and ties
 * each to a method of UIMainScene, UIWeather or the mixer. Nothing here keeps state: the methods
 * fill panels that UIMainScene already holds, so its panels and MixSet must be set first. The two
 * side columns and the row at the foot are worked out from the constants, and the other controls
 * have spots of their own.
 */
using Chatterpaws.App;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The buttons around the pet, the controls of a walk, and the rating panel. All keep clear of the banners.</summary>
static class TalkingControls
{
    /// <summary>
    /// A step of 78 leaves 14 between buttons of 64. Row 0 is centred 92 below the top, and row 3
    /// lies at 92 + 3 * 78 = 326.
    /// </summary>
    const float SideSize = 64,
        SideStep = 78,
        SideInset = 48,
        SideTop = -92;
    /// <summary>
    /// Six buttons span 5 * 87 + 74 = 509 units, so a seventh would widen the row to 596.
    /// </summary>
    const float FootSize = 74,
        FootStep = 87,
        FootHeight = 102;

    /// <summary>A place in the column of buttons down the left edge, from the top.</summary>
    public static Spot Left(int row) => Spot.TopLeft(SideInset, SideTop - row * SideStep, SideSize, SideSize);

    /// <summary>The same down the right edge, where the first place is the camera's.</summary>
    public static Spot Right(int row) => Spot.TopRight(-SideInset, SideTop - row * SideStep, SideSize, SideSize);

    public static void AddButtons(
        SceneObject panel,
        UIMainScene main,
        UIWeather weather,
        Action showAnimals,
        string otherScene
    )
    {
        panel.IconButton("Animal", Left(0), ButtonPictures.Animal, Teal, showAnimals);
        panel.IconButton("Weather", Left(1), SkyPictures.Cloudy, SkyBlue, weather.ShowWeather);
        panel.IconButton("Time", Left(2), ButtonPictures.Time, Violet, weather.ShowTime);
        panel.IconButton("Scene", Left(3), ButtonPictures.Place, Orange, () => main.ChangeScene(otherScene));
        panel.IconButton("Friends", Right(1), ButtonPictures.Friends, Meadow, main.ShowMore);
        panel.IconButton("Rate", Right(2), ButtonPictures.Star, Coral, main.ShowRatePanel);

        (string Name, Sprite Picture, Vector3 Colour, Action Press, string Scene)[] foot =
        [
            ("Voice", ButtonPictures.Voice, Rose, main.MixSet.ShowPanel, Scenes.Active),
            ("Walk", ButtonPictures.Walk, Leaf, main.GoWalkState, Scenes.Active),
            ("Runner", ButtonPictures.Runner, Blue, main.RunnerGames, "SelectScene"),
            ("Puzzle", ButtonPictures.Puzzle, Violet, main.SmallGames, "PuzzleMenu"),
            (
                "Homestead",
                ButtonPictures.Homestead,
                SkyBlue,
                () => main.ChangeScene("Homestead", Thornvale.SceneNav.Loader),
                "Homestead"
            ),
            ("Wilds", ButtonPictures.Wilds, Teal, () => main.ChangeScene("Wilds", Thornvale.SceneNav.Loader), "Wilds"),
        ];
        // The last item of an entry is the scene it needs, and a button whose scene doesn't exist
        // is left out. Voice and Walk stay where they are, so they name the active scene and pass.
        var shown = Array.FindAll(foot, button => Scenes.Exists(button.Scene));
        foreach (var (i, (name, picture, colour, press, _)) in shown.Index())
        {
            // Counts only the buttons that are left, so the row closes up and stays centred: six
            // stand from -217.5 to 217.5, and five have their middle one at 0.
            var spot = Spot.Bottom((i - (shown.Length - 1) / 2f) * FootStep, FootHeight, FootSize, FootSize);
            panel.IconButton(name, spot, picture, colour, press);
        }
    }

    public static void AddWalkControls(UIMainScene main)
    {
        // This panel starts hidden, and the talking buttons are in another, so the places at the
        // top of both columns can be used again here.
        var panel = main.MovePanel;
        panel.TouchStick(Spot.BottomLeft(116, 160, 180, 180));
        panel.IconButton("Jump", Spot.BottomRight(-92, 146, 112, 112), Glyphs.Up, Leaf, main.Jump);

        // Together, so that a ride can hide them both.
        var waysOut = panel.Element("Ways Out", Spot.Fill());
        waysOut.IconButton("Back", Left(0), Glyphs.Back, Coral, main.GoTalkingState);
        waysOut.IconButton("Friends", Right(0), ButtonPictures.Friends, Meadow, main.ShowMore);
    }

    public static void AddRating(UIMainScene main)
    {
        var card = main.RatePanel.Card("Card", Spot.Centre(0, 0, 460, 350), "Having fun?", Coral).PopsUp();
        card.CloseButton(main.CloseRatePanel);
        // Fans five stars out from the middle, where i is 0. Sizes fall from 92 to 81 and 70, and
        // the stars sit 0, 6 and 24 lower. The sideways steps shrink from 83 to 77 to suit the
        // smaller outer stars, and the tilt runs from 18 degrees at the left to -18 at the right.
        for (int i = -2; i <= 2; i++)
        {
            float size = 92 - Math.Abs(i) * 11;
            var spot = Spot.Top(i * 86 - i * Math.Abs(i) * 3, -98 - i * i * 6, size, size);
            card.Image("Star", spot, ButtonPictures.Star).Owner.Turned(0, 0, i * -9);
        }
        card.Text("Question", Spot.Centre(0, -28, 390, 70), "Ask a grown-up to give Chatterpaws some stars!", 25);
        // Shares its action with the cross, so both ways of declining end alike.
        card.TextButton("Later", Spot.Bottom(-106, 60, 188, 62), Stone, main.CloseRatePanel);
        card.TextButton("Rate us", Spot.Bottom(106, 60, 188, 62), Leaf, main.Rate);
    }
}
