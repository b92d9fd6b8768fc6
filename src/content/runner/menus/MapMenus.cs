/*
 * Builds the map's buttons, purse and popups, and connects them to the SelectScene component on
 * the camera. Build drives the order: the constructor makes the canvases and the menu stack, the
 * footer comes next because it yields the portrait's place, then the animal chooser, the carousel
 * and finally the map. Many button actions read the map field when pressed, since it is assigned
 * only near the end. Popups are registered with the stack as they are made, so the order of
 * building also decides which lies over which.
 */
using Chatterpaws.Runner;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The buttons over the map and the menus behind them. All keep clear of the banner at the bottom.</summary>
sealed partial class MapMenus
{
    /// <summary>
    /// The purse has its own canvas above the popups, so the balance stays readable while one is
    /// open.
    /// </summary>
    readonly SceneObject main,
        sheets,
        purse;
    readonly MenuStack stack;
    /// <summary>
    /// Null until AddMap assigns it. Actions made earlier must reach it through a lambda; passing
    /// map.SomeMethod directly would fail while building.
    /// </summary>
    SelectScene map = null!;

    MapMenus(SceneObject scene)
    {
        main = scene.Canvas("Map Canvas").Element("Main Menu", Spot.Fill());
        sheets = scene.Canvas("Menu Canvas", order: 2);
        var top = scene.Canvas("Purse Canvas", order: 3);
        var balance = top.Purse("Purse", Spot.Top(10, -46, 190, 46));
        // The label's owner sits inside the purse, so its parent is what must be hidden to remove
        // the whole thing. TotalCoins is added to the canvas instead, outside the part that gets
        // switched off.
        purse = balance.Owner.Parent!;
        top.Add(new TotalCoins { TotalCoinstext = [balance] });
        stack = sheets.Add(new MenuStack(main));
    }

    public static void Build(
        SceneObject scene,
        Camera camera,
        SceneObject avatar,
        SceneObject animalSpot,
        SceneObject[] gifts
    )
    {
        var menus = new MapMenus(scene);
        var portraitSpot = menus.AddFooter();
        var animals = scene
            .Child("Player Change")
            .Add(
                new PlayerChange
                {
                    Players_RunIdle = MapAnimals.Standing.Paths(),
                    Players_RunUI = MapAnimals.Portraits.Paths(),
                    IdlePos = animalSpot,
                    UIPos = portraitSpot,
                }
            );
        // The carousel is an argument, so it is built before AddMap starts, and its panel is ready
        // for SelectScene.
        menus.AddMap(camera, avatar, gifts, menus.AddCarousel(scene, camera, animals));
    }

    void AddMap(Camera camera, SceneObject avatar, SceneObject[] gifts, SceneObject carousel)
    {
        main.RoundKey("Back", Spot.TopLeft(48, -46, 60, 60), Glyphs.Back, Coral, WithClick(() => map.BackMainScene()));
        // Chapters count from 1 and the titles from 0, so chapter 1 shows element 0. The lambda is
        // first needed in a late frame, when map has been set.
        main.Add(new OneOf([.. Chapter.All.Select(Title)], () => map.currentChapter - 1));

        var play = main.PictureKey(
            "Run",
            Spot.Bottom(0, 226, 250, 88),
            Glyphs.Play,
            "Run!",
            Leaf,
            WithClick(() => map.GetChapterNumberTouch())
        ).Owner.Parent!;
        play.PopsUp();
        var locks = main.Element("Lock Panel", Spot.Bottom(0, 262, 420, 170)).Hidden();
        // The initialisers run in the order written, so the reward notice is registered after the
        // gift offer and lies over it, and the notice about too few coins lies over both. Lock
        // notices start at chapter 2, as the first has none: three chapters would give notices 2
        // and 3.
        map = camera.Owner.Add(
            new SelectScene
            {
                totalChapter = Chapter.All.Length,
                betweenDistance = Islands.Spacing,
                panda = avatar,
                LeftBtn = main.RoundKey(
                        "Previous",
                        Spot.Left(40, 20, 64, 64),
                        Glyphs.Previous,
                        Orange,
                        () => map.PreviousScene()
                    )
                    .Hidden(),
                RightBtn = main.RoundKey(
                    "Next",
                    Spot.Right(-40, 20, 64, 64),
                    Glyphs.Next,
                    Orange,
                    () => map.NextScene()
                ),
                LockPanel = locks,
                LockInfo = [.. Enumerable.Range(2, Chapter.All.Length - 1).Select(number => LockNotice(locks, number))],
                lockPanelAnim = locks.Reveals("Show", "Hide"),
                HideObj = [play],
                GiftVideos = gifts,
                selectPlayer = carousel,
                AdsPanel = stack.Holds(GiftOffer()),
                RewardCoinsMenu = stack.Holds(
                    sheets.Notice(
                        "Reward",
                        "Hooray!",
                        RunnerIcons.Coin,
                        $"You got {SelectScene.GiftCoins} coins!",
                        () => map.CloseRewardCoinsPanel()
                    )
                ),
                unSufficentCoin = stack.Holds(sheets.TooFewCoins("Chapter Too Dear", () => map.CloseUnSufficentCoin())),
            }
        );
    }

    /// <summary>
    /// A title is made for every chapter at once, and OneOf later leaves just the current one
    /// active.
    /// </summary>
    SceneObject Title(Chapter chapter, int index)
    {
        var title = main.Element(chapter.Title, Spot.Top(0, -134, 400, 90)).PopsUp();
        title.Label("Number", Spot.Top(0, -12, 300, 28), $"Chapter {index + 1}", 22, Butter, RunnerWidgets.Navy);
        title.Label("Name", Spot.Bottom(0, 32, 400, 66), chapter.Title, 52, Snow, RunnerWidgets.Navy);
        return title;
    }

    /// <summary>
    /// The number counts from 1, so number 2 looks up Chapter.All[1]. The same number goes to
    /// PriceOf and UnlockChapter, which keeps the title, the price shown and the chapter unlocked
    /// in agreement.
    /// </summary>
    SceneObject LockNotice(SceneObject locks, int number)
    {
        var card = locks.Card($"Lock {number}", Spot.Centre(0, -18, 420, 140)).Hidden();
        card.Add(new QelUIFadeOutNIn { TimeToFadeIN = 0.45f });
        card.Image("Padlock", Spot.Left(72, 4, 112, 112), RunnerIcons.Padlock).Owner.Add(new Sway { Lean = 5 });
        card.Text("Caption", Spot.Top(60, -30, 270, 36), $"Open {Chapter.All[number - 1].Title}", 26);
        card.PictureKey(
            "Unlock",
            Spot.Bottom(60, 48, 220, 62),
            RunnerIcons.Coin,
            $"{SelectScene.PriceOf(number)}",
            Orange,
            WithClick(() => map.UnlockChapter(number))
        );
        // The card itself is returned, not its parent, because all the notices share one lock
        // panel as parent and must be shown separately.
        return card;
    }

    SceneObject GiftOffer()
    {
        var card = sheets.Popup("Gift Offer", "A gift!", Rose, 400, () => map.HideAdsPanel());
        card.Image("Gift", Spot.Top(0, -120, 160, 160), RunnerIcons.Gift)
            .Owner.Add(new Sway { Lean = 6, Period = 1.2f });
        card.Text("Offer", Spot.Centre(0, -42, 400, 60), $"Watch a video for {SelectScene.GiftCoins} coins!", 27);
        card.PictureKey(
            "Watch",
            Spot.Bottom(0, 64, 230, 70),
            RunnerIcons.Video,
            "Watch",
            Leaf,
            WithClick(() => map.ShowAds())
        );
        return card.Parent!;
    }

    /// <summary>Returns the place for the chosen animal's portrait.</summary>
    SceneObject AddFooter()
    {
        // Panels have to exist before the tabs that open them. The settings come after the quick
        // run, so their panels count as lying over it.
        var (missions, store) = (MissionsPanel(), StorePanel(out var tooDear));
        var (quickRun, loading) = QuickRun();
        var help = CoinHelp();
        AddSettings();
        sheets.Add(
            new MainMenuScreens
            {
                MainMenuParent = main,
                LoadingMenuParent = loading,
                ByPopupMenuParent = help,
                UnSufficentCoinsMenuParent = tooDear,
                StoreMenuParent = store,
                TotalCoinsParent = purse,
            }
        );
        // The purse is handed to several menus that may change whether it shows, so each return of
        // the main menu switches it on again.
        main.Add(new WhenShown(() => purse.SetActive(true)));

        Tab(1, "Missions", RunnerIcons.Trophy, Violet, Opens(missions));
        Tab(2, "Store", RunnerIcons.Stall, Teal, Opens(store));
        Tab(3, "Quick run", RunnerIcons.Shoe, Blue, Opens(quickRun));
        main.RoundKey("More coins", Spot.Top(136, -46, 42, 42), RunnerIcons.Plus, Leaf, Opens(help));
        // The painter draws nothing, leaving the key's face empty for the portrait that is placed
        // inside it.
        return Tab(0, "Animals", Sprite.Stretchy((_, _, _) => { }), Rose, () => map.ShowSelectPlayer())
            .Element("Portrait", Spot.Fill(0, 6, 0, -6));

        SceneObject Tab(int column, string name, Sprite icon, Vector3 colour, Action press)
        {
            // Subtracting 1.5 centres four columns about the middle: 0 to 3 give -177, -59, 59 and
            // 177.
            var key = main.RoundKey(name, Spot.Bottom((column - 1.5f) * 118, 122, 76, 76), icon, colour, press);
            key.Label("Caption", Spot.Bottom(0, -8, 116, 26), name, 20, Snow, RunnerWidgets.Navy);
            return key;
        }
    }

    /// <summary>
    /// Wraps a press so that the click is started before whatever the press changes.
    /// </summary>
    static Action WithClick(Action press) =>
        () =>
        {
            SoundController.Click();
            press();
        };

    static Action Opens(SceneObject panel) => WithClick(() => panel.SetActive(true));

    /// <summary>Shows one of several elements, chosen by a number.</summary>
    sealed class OneOf(SceneObject[] elements, Func<int> chosen) : Component
    {
        /// <summary>
        /// Checked every late frame, so a title follows the chapter without being told of a change.
        /// A number outside the array matches nothing and hides every element.
        /// </summary>
        protected override void OnLateFrame()
        {
            for (int i = 0; i < elements.Length; i++)
                elements[i].SetActive(i == chosen());
        }
    }
}
