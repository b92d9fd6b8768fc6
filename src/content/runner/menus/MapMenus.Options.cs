/*
 * Builds popups on the shared sheets canvas and wires their keys to controller components. Each
 * method makes a card, adds or creates its controller, and registers the card's parent, the panel
 * that is shown and hidden, with the menu stack. Registration order matters, because the stack
 * treats a later panel as lying over an earlier one. AddSettings builds the credits and exit
 * popups as it goes, while QuickRun hands its level panel and loading cover back to the caller.
 */
using Chatterpaws.Runner;
using Chatterpaws.Services;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

// Settings, credits, leaving, and the short way into a run.
sealed partial class MapMenus
{
    void AddSettings()
    {
        // The popup wants its closing action before the controller exists, and the controller
        // wants the popup's panel. Declaring the variable first lets the lambdas capture it; they
        // read it only when pressed, after it has been assigned.
        SettingManager settings = null!;
        var card = sheets.Popup("Settings Panel", "Settings", Blue, 360, () => settings.CloseSettingPanel());
        settings = sheets.Add(
            new SettingManager
            {
                SettingPanel = stack.Holds(card.Parent!),
                SoundBtn = Switch("Sound", -100, Teal, () => settings.SoundButton()),
                MusicBtn = Switch("Music", 100, Rose, () => settings.MusicButton()),
                SoundSprite = PuzzleLook.SoundSigns,
                MusicSprite = PuzzleLook.MusicSigns,
            }
        );
        main.RoundKey("Settings", Spot.TopRight(-48, -46, 60, 60), RunnerIcons.Cog, Blue, settings.ShowSettingPanel);
        // Credits() runs now, while the menus are built, and only the combined action waits for
        // the press. That action opens the credits first and then hides the settings.
        card.Key("Credits", Spot.Bottom(-104, 66, 186, 60), Violet, Opens(Credits()) + Leave);
        card.Key("Quit", Spot.Bottom(104, 66, 186, 60), Coral, Opens(ExitDialog()) + Leave);

        void Leave() => card.Parent!.SetActive(false);

        // Returns the icon's Image and not the key, because the controller is given that Image
        // together with the pair of signs to show on it.
        Image Switch(string name, float x, Vector3 colour, Action press)
        {
            card.Text("Caption", Spot.Top(x, -206, 160, 36), name, 26);
            return card.RoundKey(name, Spot.Top(x, -122, 112, 112), Glyphs.Tick, colour, press)
                .Find("Icon")!
                .Require<Image>();
        }
    }

    SceneObject Credits()
    {
        CreditsMenu credits = null!;
        var card = sheets.Popup("Credits Panel", "Credits", Violet, 470, () => credits.OnButtonClick("Back"));
        credits = card.Add(new CreditsMenu { CreditsMenuParent = card.Parent!, MainMenuParent = main });
        card.Image("Logo", Spot.Top(0, -134, 320, 180), GameLogo.Lettering);
        card.Text("Makers", Spot.Centre(0, -36, 400, 70), "Pictures, music and code by the Chatterpaws team", 24);
        card.Label(
            "Typeface",
            Spot.Centre(0, -104, 400, 50),
            "Lettering: Fredoka, under the SIL Open Font License",
            17,
            Skin.SoftInk
        );
        card.Label("Thanks", Spot.Bottom(0, 56, 400, 44), "Thank you for playing!", 30, Rose);
        // The screen value is what the stack writes to MainMenuScreens.currentScreen while this
        // panel is the topmost open one.
        return stack.Holds(card.Parent!, MenuScreens.CredtsMenu);
    }

    SceneObject ExitDialog()
    {
        // No closing action is passed here, so the answers come through Yes and No, both handled
        // by ExitParent.
        var card = sheets.Popup("Exit Dialog", "Leaving?", Coral, 250);
        var exit = card.Add(
            new ExitParent
            {
                exitParent = card.Parent!,
                mainMenuParent = main,
                totalCoinsParent = purse,
            }
        );
        card.Text("Question", Spot.Top(0, -88, 400, 60), "Do you want to close the game?", 26);
        card.Key("Yes", Spot.Bottom(-104, 66, 186, 64), Stone, () => exit.OnButtonClick("Yes"));
        card.Key("No", Spot.Bottom(104, 66, 186, 64), Leaf, () => exit.OnButtonClick("No"));
        return stack.Holds(card.Parent!);
    }

    /// <summary>Its loader knows only the first level, so the other two point to the map.</summary>
    (SceneObject Levels, SceneObject Loading) QuickRun()
    {
        levelSelection levels = null!;
        ControlSelection controls = null!;
        var levelCard = sheets.Popup("Level Selection", "Quick run", Blue, 380, () => levels.OnButtonClick("BACK"));
        var controlCard = sheets.Popup(
            "Control Selection",
            "How will you steer?",
            Blue,
            310,
            () => controls.OnButtonClic("Back")
        );
        // The parents are taken as the panels because a card is only the content inside. Hiding
        // the card alone would leave the rest of its popup on screen.
        var (levelPanel, controlPanel, loading) = (levelCard.Parent!, controlCard.Parent!, sheets.LoadingCover());
        loading.Add(new LoadingMenu());
        loading.Add(new WhenShown(HideBanner));
        // The level panel is registered before the control panel, and the loading cover after
        // both. With both panels open, Escape therefore finds the control panel last and takes its
        // Back action, leaving the level panel for the next press.
        stack.Holds(levelPanel, MenuScreens.LevelSelectionMenu, () => levels.OnButtonClick("BACK"));
        stack.Holds(controlPanel, MenuScreens.ControlselectionMenu, () => controls.OnButtonClic("Back"));
        levels = levelCard.Add(new levelSelection { LevelSelectionParent = levelPanel });
        controls = controlCard.Add(
            new ControlSelection
            {
                LevelSelectionParent = levelPanel,
                ControlSelectionParent = controlPanel,
                LoadingMenuParent = stack.Holds(loading),
                TotalCoinsParent = purse,
            }
        );

        // The index counts from zero, so only the first chapter gets a Go key, which sends
        // "Level1" and then shows the steering panel.
        foreach (var (i, chapter) in Chapter.All.Index())
        {
            // Rows are 100 apart and 90 high, which leaves a gap of 10: the first sits at -98, the
            // second at -198, the third at -298.
            var well = levelCard.Image(chapter.Title, Spot.Top(0, -98 - i * 100, 426, 90), Skin.Well).Owner;
            well.Image("Icon", Spot.Left(52, 0, 82, 82), chapter.Icon);
            well.Label("Name", Spot.Left(188, 0, 170, 40), chapter.Title, 27, Ink, align: 0);
            if (i == 0)
                well.Key(
                    "Go",
                    Spot.Right(-76, 0, 124, 58),
                    Leaf,
                    (() => levels.OnButtonClick("Level1")) + Shows(controlPanel)
                );
            else
                well.Label("Where", Spot.Right(-76, 0, 124, 40), "On the map", 19, Skin.SoftInk);
        }
        // The last argument goes unchanged to OnButtonClic as the button's identity, so its
        // spelling must not be tidied like a caption.
        Steering("Swipes", -100, RunnerIcons.Hand, Rose, "AccelarationMode");
        Steering("Keys", 100, RunnerIcons.ArrowKeys, Teal, "ButtonMode");
        return (levelPanel, loading);

        // The map's banner would otherwise stay up over the track.
        static void HideBanner()
        {
            // The check lets a run start in a scene that has no ads manager.
            if (MobileAdsManager.Instance.Exists())
                MobileAdsManager.Instance.HideBannerAds();
        }

        // Plays no click of its own, unlike Opens, and returns an Action so that it can be joined
        // to another with +.
        static Action Shows(SceneObject panel) => () => panel.SetActive(true);

        void Steering(string name, float x, Sprite icon, Vector3 colour, string button)
        {
            controlCard.RoundKey(name, Spot.Top(x, -136, 140, 140), icon, colour, () => controls.OnButtonClic(button));
            controlCard.Text("Caption", Spot.Bottom(x, 66, 160, 36), name, 28);
        }
    }
}
