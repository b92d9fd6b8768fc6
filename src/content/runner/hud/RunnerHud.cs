/*
 * Builds a level's whole canvas once and wires it to the rules. Build makes the instance, and
 * Assemble adds the counters and power bars, then the count-down, tutorial and panels, and hands
 * their objects to Qel_IngameUiControl, which shows and hides them. Taps go back the other way:
 * Press sends a key's name to that control. Because keys are made before the control exists, the
 * field is read only when a key is pressed. Stacked and the other small components then keep the
 * display up to date by themselves.
 */
using Chatterpaws.Runner;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>Everything that a level shows over the track. Buttons pass on the names that the rules know them by.</summary>
public sealed partial class RunnerHud
{
    /// <summary>
    /// Used both to lay the power bars out and to close them up, so the spacing is the same either
    /// way.
    /// </summary>
    const float BarStep = 66;

    readonly SceneObject canvas;
    /// <summary>
    /// Empty until late in Assemble; reading it while the panels are being built would fail.
    /// </summary>
    Qel_IngameUiControl control = null!;

    RunnerHud(SceneObject canvas) => this.canvas = canvas;

    /// <summary>Adds the counters, the tutorial, the count-down and the panels to a level.</summary>
    public static void Build(SceneObject scene, GameController track, PlayerController player, Camera camera) =>
        new RunnerHud(scene.Canvas("IngameUI")).Assemble(track, player, camera);

    void Assemble(GameController track, PlayerController player, Camera camera)
    {
        // Run and the counters inside it are hidden separately, so the run can be on show, with
        // its banners and tutorial, before the counters are.
        var run = canvas.Element("Run", Spot.Fill()).Hidden();
        var counters = run.Element("HUD", Spot.Fill()).Hidden();
        counters.RoundKey("Pause", Spot.TopRight(-46, -46, 60, 60), Glyphs.Pause, Coral, Press("Pause"));
        // The key's count label is kept, as the control needs it too.
        var balls = AddThrowKey(counters, track);

        // Row 0 is the lowest bar. Stacked must get the indicators in this same order, since it
        // takes the first one's place as the foot of the column.
        var magnet = PowerBar(counters, PowerLook.Magnet, 0);
        var multiplier = PowerBar(counters, PowerLook.Multiplier, 1);
        var jetpack = PowerBar(counters, PowerLook.Jetpack, 2);
        var shoe = PowerBar(counters, PowerLook.Shoe, 3);
        counters.Add(new Stacked([magnet.Indicator, multiplier.Indicator, jetpack.Indicator, shoe.Indicator], BarStep));
        canvas.Add(
            new ProgressBar
            {
                magnetProgressBar = magnet.Bar,
                multiplierProgressBar = multiplier.Bar,
                flyModeProgressBar = jetpack.Bar,
                jumpModeProgressbar = shoe.Bar,
                playerScript = player,
            }
        );

        var power = run.Label("Power Banner", Spot.Top(0, -214, 480, 60), "", 40, Butter, RunnerWidgets.Navy);
        var mission = run.Card("Mission Banner", Spot.Top(0, -146, 460, 62));
        mission.Image("Trophy", Spot.Left(30, 4, 74, 74), RunnerIcons.Trophy);
        var best = run.Element("Best Banner", Spot.Top(20, -140, 260, 50));
        best.Image("Trophy", Spot.Left(20, 0, 50, 50), RunnerIcons.Trophy);
        best.Label("Caption", Spot.Left(88, 0, 80, 40), "Best", 30, Butter, RunnerWidgets.Navy);

        // The count-down hangs under the camera's object, not the canvas, and is given the
        // counters as its hudParent.
        AddCountDown(run, counters, camera.Owner);
        AddTutorial(run, track);
        var (offer, clock) = ContinueOffer();
        // Declared ahead so that the closing action can name the panel it belongs to. The variable
        // is read when the key is pressed, by which time the initializer below has set it.
        SceneObject tooFew = null!;
        // The member names belong to the rules' own class, so what is shown here has to be matched
        // to them by meaning: the shoe's bar, for example, goes to playerInJumpIndicator.
        control = canvas.Add(
            new Qel_IngameUiControl
            {
                HUD = counters,
                coinsCountText = counters.Purse("Coins", Spot.TopLeft(94, -44, 124, 46)),
                distanceCountText = counters.Label(
                    "Distance",
                    Spot.Top(16, -44, 230, 60),
                    "",
                    46,
                    Snow,
                    RunnerWidgets.Navy
                ),
                multiplierCountText = counters.Label(
                    "Rate",
                    Spot.Top(16, -86, 120, 30),
                    "",
                    24,
                    Butter,
                    RunnerWidgets.Navy
                ),
                ProjectileCountText = balls,
                magnetIndicator = magnet.Indicator,
                multiplierIndicator = multiplier.Indicator,
                playerInFlyIndicator = jetpack.Indicator,
                playerInJumpIndicator = shoe.Indicator,
                powerUpIndicatorText = power,
                powerIndicatorAnim = power.Owner.Reveals("ShowPowerUp", "HidePowerUps"),
                missionCompletedIndicator = mission,
                missionCompletedText = mission.Text("Text", Spot.Fill(72, 4, 14, 4), "", 26),
                moveIndicatorAnim = mission.Reveals("NewPosition", "Previous"),
                highestScoreText = best.Label(
                    "Score",
                    Spot.Left(200, 0, 130, 40),
                    "",
                    30,
                    Snow,
                    RunnerWidgets.Navy,
                    align: 0
                ),
                highestScoreAnim = best.Reveals("ShowHighestScore", "HideHighestScore"),
                continueScreen = offer,
                InGameAnimator = clock,
                GameEndMenuParent = EndPanel(),
                ResumeMenuParent = PausePanel(),
                unSufficentCoins = tooFew = canvas.TooFewCoins("Too Few Coins", () => tooFew.SetActive(false)),
                loadingParent = canvas.LoadingCover(),
            }
        );
        canvas.Add(new RestartLevel());
        // The panels that come up during a run show photographed models, each taken when first drawn: taken now,
        // while the loading screen shows, they hold up none of the run's frames.
        foreach (var image in canvas.AllInChildren<Image>(includeInactive: true))
            image.Sprite?.Prepare();
        // Looks the card up by the name "Card" inside the offer, so a popup whose card had another
        // name would break this line.
        canvas.Add(
            new TotalCoins { TotalCoinstext = [offer.Find("Card")!.Purse("Balance", Spot.Bottom(14, -50, 170, 46))] }
        );
    }

    /// <summary>
    /// The lambda looks control up at each press, which is what lets keys be wired before it is
    /// set. The name must be one that OnButtonClick knows, as the compiler cannot check it.
    /// </summary>
    Action Press(string button) => () => control.OnButtonClick(button);

    /// <summary>
    /// Makes one hidden indicator and returns it with the bar that shows its time. Rows go upwards
    /// by BarStep: row 0 at 50, row 3 at 50 + 3 * 66 = 248.
    /// </summary>
    static (SceneObject Indicator, Image Bar) PowerBar(SceneObject counters, PowerLook power, int row)
    {
        var pill = counters
            .Image(power.Title, Spot.BottomLeft(126, 50 + row * BarStep, 150, 34), Skin.Sweet(Cream, rimmed: true))
            .Owner;
        var bar = pill.Bar("Time", Spot.Fill(30, 9, 9, 6), power.Colour);
        pill.Image("Badge", Spot.Left(-4, 0, 56, 56), Skin.Sweet(Cream, rimmed: true))
            .Owner.Image("Icon", Spot.Fill(3), power.Icon);
        return (pill.Hidden().PopsUp(), bar);
    }

    /// <summary>Returns its count of the balls that are left.</summary>
    static Label AddThrowKey(SceneObject parent, GameController track)
    {
        // The input controller is looked up at each press, not when the key is made.
        var key = parent.RoundKey(
            "Throw",
            Spot.BottomRight(-70, 76, 98, 98),
            RunnerIcons.Ball,
            Teal,
            () => InputController.Static.ThrowShuriken()
        );
        // The label reads the count from the track by itself, so no one has to tell it of a throw.
        var count = key.Pill("Balls", Spot.BottomLeft(2, 8, 66, 46), "", Coral)
            .Follows(() => track.TotalProjectileCount);
        // The label's parent is the whole pill, so the badge swells together with its number.
        PunchOnThrow(count.Owner.Parent!);
        return count;
    }

    /// <summary>Has the count of balls swell and settle each time that a ball is thrown.</summary>
    static void PunchOnThrow(SceneObject pill)
    {
        // Starts at 1.45 times the size and settles to 1 in .35 seconds.
        pill.Add(
            new QelTweener
            {
                selectedType = QelTweener.TweenerType.Scale,
                tweenBegin = new(1.45f),
                tweenFinish = Vector3.One,
                timetoFinishTween = 0.35f,
                ease = Ease.EaseOutBack,
            }
        );
        // Waits for the notice "projectileTween" and then calls beginTween by name on its own
        // object, so it has to sit on the same pill as the tweener. nameof keeps that name right
        // if the method is renamed; the notice's name has no such check.
        pill.Add(
            new QelAction
            {
                SelectionState = QelAction.ActionState.Notified,
                ScriptName = "projectileTween",
                selectedTask = QelAction.TaskType.SendMessage,
                findMethod = QelAction.TargetFindMedhtod.thisObject,
                functionName = nameof(QelTweener.beginTween),
            }
        );
    }

    /// <summary>Closes the gaps that hidden elements would leave in a column.</summary>
    sealed class Stacked(SceneObject[] elements, float step) : Component
    {
        /// <summary>
        /// Collected once, in the order given, which is also the order from the foot upwards.
        /// </summary>
        readonly UiRect[] rects = [.. elements.Select(element => element.Require<UiRect>())];
        Vector2 foot;

        /// <summary>
        /// The foot is taken before the first rearranging; later the first bar's place is
        /// overwritten whenever it is active.
        /// </summary>
        protected override void OnCreate() => foot = rects[0].Offset;

        protected override void OnLateFrame()
        {
            // Counts only the active elements. With just the multiplier and the shoe on show, the
            // multiplier takes the foot and the shoe sits one step above, at 66. Hidden ones keep
            // their old offset until they are active again. Running late in the frame lets bars
            // switched on earlier in it fall into place at once.
            int row = 0;
            foreach (var rect in rects)
                if (rect.Owner.ActiveSelf)
                    rect.Offset = foot + new Vector2(0, step * row++);
        }
    }
}
