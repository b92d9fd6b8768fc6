/*
 * Builds the missions, the store and the help on earning coins. Each method lays out a sheet, adds
 * the component that runs it with references to the labels and marks just made, and registers the
 * sheet with the stack under its MenuScreens value. The close handlers are written before their
 * component exists and reach it through a variable filled in later. The fields sheets, stack, main
 * and purse must be set before these methods run.
 */
using Chatterpaws.Runner;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

// Where coins are earned and spent.
sealed partial class MapMenus
{
    /// <summary>
    /// Shows the three tasks of the current mission, or praise once every mission is finished.
    /// </summary>
    SceneObject MissionsPanel()
    {
        Missions missions = null!;
        var card = sheets.Popup("Missions Panel", "Missions", Violet, 520, () => missions.OnButtonClick("Close"));
        card.Image("Trophy", Spot.Top(-110, -92, 92, 92), RunnerIcons.Trophy).Owner.Add(new Sway { Lean = 5 });
        card.Text("Caption", Spot.Top(20, -92, 150, 50), "Mission", 36);
        // Past the last mission Number exceeds Count, so the smaller of the two keeps the pill on
        // the last one: with 10 missions, 11 still reads 10.
        card.Pill("Number", Spot.Top(132, -92, 58, 58), "", Violet)
            .Follows(() => Math.Min(Missions.Number, Missions.Count));
        var tasks = card.Element("Tasks", Spot.Fill());
        tasks.Label("Hint", Spot.Bottom(0, 44, 420, 40), "Finish all three to win coins!", 22, Skin.SoftInk);
        var praise = card.Text("All done", Spot.Centre(0, -50, 400, 120), "You finished every mission!", 32).Owner;
        // Picks tasks at index 0 and praise at index 1, so the order of the list matters.
        card.Add(new OneOf([tasks, praise], () => Missions.Number > Missions.Count ? 1 : 0));
        var (first, second, third) = (Task(0), Task(1), Task(2));
        // The component sits on the card's parent, which is the whole sheet and also what gets
        // shown and hidden. The purse's label is searched for among inactive objects too, as it
        // may be hidden while this is built.
        missions = card.Parent!.Add(
            new Missions
            {
                task1 = first.Text,
                task1_Tickmark = first.Tick,
                task2 = second.Text,
                task2_Tickmark = second.Tick,
                task3 = third.Text,
                task3_Tickmark = third.Tick,
                coinsCountText = purse.InChildren<Label>(includeInactive: true)!,
                mainMenuParent = main,
                MissionParent = card.Parent,
            }
        );
        return stack.Holds(card.Parent, MenuScreens.Missions);

        (Label Text, SceneObject Tick) Task(int row)
        {
            var well = tasks.Image("Task", Spot.Top(0, -198 - row * 96, 426, 86), Skin.Well).Owner;
            var box = well.Image("Box", Spot.Left(44, 0, 54, 54), Skin.Sweet(Snow)).Owner;
            // Hidden until the task is done. The tick glyph is its child, so one switch shows the
            // green box and the glyph together.
            var tick = box.Image("Done", Spot.Fill(), Skin.Sweet(Leaf, rimmed: true)).Owner.Hidden();
            tick.Image("Tick", Spot.Fill(6), Glyphs.Tick);
            // The left margin of 86 keeps long task texts clear of the box.
            return (well.Label("Text", Spot.Fill(86, 6, 12, 6), "", 23, Ink, align: 0), tick);
        }
    }

    /// <summary>
    /// Returns the store and hands out the notice for too few coins, which is a screen of its own
    /// in the stack.
    /// </summary>
    SceneObject StorePanel(out SceneObject tooDear)
    {
        StoreMenu store = null!;
        var card = sheets.Popup("Store Panel", "Store", Teal, 480, () => store.OnButtonClick("Back"));
        // Registered before the notice is made, since the notice needs it as its MainPanel.
        var panel = stack.Holds(card.Parent!, MenuScreens.StoreMenu);
        card.Label("Hint", Spot.Top(0, -62, 420, 36), "Better power-ups for every animal!", 22, Skin.SoftInk);

        UnsufficentCoinsMenu notice = null!;
        // A lambda can't capture an out parameter, so the key's handler goes through the notice
        // variable instead of tooDear.
        tooDear = stack.Holds(
            sheets.TooFewCoins("Store Too Dear", () => notice.OnButtonClick("Ok")),
            MenuScreens.UnSufficentCoinsMenu
        );
        notice = tooDear.Add(new UnsufficentCoinsMenu { UnsufficentMenu = tooDear, MainPanel = panel });

        // The last argument is both the key's name and the word passed to StoreMenu.OnButtonClick,
        // so it must match what that method expects.
        var magnet = Row(0, PowerLook.Magnet, "BuyMagnet");
        var multiplier = Row(1, PowerLook.Multiplier, "BuyMultiplier");
        var jetpack = Row(2, PowerLook.Jetpack, "BuyFlyPower");
        var shoe = Row(3, PowerLook.Shoe, "BuyJumpPower");
        store = panel.Add(
            new StoreMenu
            {
                StoreMenuParent = panel,
                mainMenuParent = main,
                unSufficentCoinsParent = tooDear,
                MagnetIndicators = magnet.Marks,
                magnetCostText = magnet.Cost,
                MagnetFull = magnet.Full,
                multiplierIndicators = multiplier.Marks,
                multiplierCostText = multiplier.Cost,
                MultiplayerFull = multiplier.Full,
                flyIndicators = jetpack.Marks,
                flyCostText = jetpack.Cost,
                flyFullText = jetpack.Full,
                jumpIndicators = shoe.Marks,
                jumpCostText = shoe.Cost,
                jumpFullText = shoe.Full,
            }
        );
        return panel;

        (SceneObject[] Marks, Label Cost, Label Full) Row(int row, PowerLook power, string button)
        {
            // Rows are 94 apart and 84 high, which leaves a gap of 10 between them.
            var well = card.Image(power.Title, Spot.Top(0, -134 - row * 94, 438, 84), Skin.Well).Owner;
            var cost = well.PictureKey(
                button,
                Spot.Right(-88, 0, 154, 56),
                RunnerIcons.Coin,
                "",
                Orange,
                () => store.OnButtonClick(button)
            );
            // Cost is the label inside the key, so StoreMenu can write the price into it; the
            // marks number StoreMenu.TopLevel.
            return (
                power.Dress(well, StoreMenu.TopLevel),
                cost,
                well.Label("Full", Spot.Left(236, 13, 50, 28), "", 20, Wine)
            );
        }
    }

    SceneObject CoinHelp()
    {
        // Declared before it is made, because its own key has to hide it.
        SceneObject help = null!;
        const string Advice = "Run, finish missions, and tap the gift on the map.";
        help = sheets.Notice(
            "Coin Help",
            "More coins",
            RunnerIcons.Gift,
            Advice,
            WithClick(() => help.SetActive(false))
        );
        return stack.Holds(help, MenuScreens.ByPopupMenu);
    }
}
