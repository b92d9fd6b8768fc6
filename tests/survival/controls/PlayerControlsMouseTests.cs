/*
 * Drives the mouse and touch controls with simulated input in the survival clearing and checks
 * what they raise and report. A test calls Start first, which builds the game, finds the controls
 * and subscribes Note to their events. The test then taps, holds, drags or touches, and compares
 * the diary or the controls' getters with what is due. Dispose ends the game that Start made.
 */
namespace Thornvale.Tests;

public sealed class PlayerControlsMouseTests : IDisposable
{
    static readonly Vector3 Grass = new(1, 0, 1);

    readonly List<string> diary = [];
    readonly List<(string What, Vector3 At, float Held)> events = [];
    Headless game = null!;
    PlayerControlsMouse mouse = null!;

    public void Dispose() => game.Dispose();

    void Start(Action<SceneObject>? more = null)
    {
        game = SurvivalScene.Start(more);
        mouse = PlayerControlsMouse.Get()!;
        mouse.onClick += pos => Note("click", pos);
        mouse.onClickFloor += pos => Note("floor", pos);
        mouse.onClickObject += (select, pos) => Note($"object {select.Owner.Name}", pos);
        mouse.onRightClick += pos => Note("right", pos);
        mouse.onLongClick += pos => Note("long", pos);
        mouse.onHold += pos => Note("hold", pos);
        mouse.onRelease += pos => Note("release", pos);
    }

    /// <summary>
    /// Reads the hold time inside the handler, so Held is the age of the press at the moment of the
    /// event. Both lists grow together, so diary[i] names the event in events[i].
    /// </summary>
    void Note(string what, Vector3 at)
    {
        diary.Add(what);
        events.Add((what, at, mouse.GetMouseHoldDuration()));
    }

    // The camera looks down from (0, 9, -8); a tap one unit up the tree's trunk meets the floor behind it.
    [Theory]
    [InlineData("grass", Key.MouseLeft, 1, 1, "click", "floor", "release")]
    [InlineData("tree", Key.MouseLeft, 3, 4, "click", "object Tree", "release")]
    [InlineData("tree", Key.MouseRight, 3.375f, 5.5f, "right")]
    public void ATapRaisesAClickAndARelease(string target, Key button, float x, float z, params string[] raised)
    {
        Start();
        game.Tap(target == "tree" ? SurvivalScene.TreeAt + Vector3.UnitY : Grass, button);

        Assert.Equal(raised, diary);
        // The ray from (0, 9, -8) through (3, 1, 4) falls 8 units to the trunk and 9 to the floor,
        // so it lands at 9/8 of the way: x = 3.375, z = -8 + 13.5 = 5.5. The right click reports
        // that point, the left click on the tree the tree's own place.
        Assert.Equal(0, Vector3.Distance(new(x, 0, z), events[0].At), 0.01f);
    }

    [Fact]
    public void AnObjectThatCannotBeSelectedLetsTheTapThroughToTheFloor()
    {
        Start();
        Selectable.GetNearest(SurvivalScene.TreeAt, 1)!.type = SelectableType.CantSelect;
        game.Tap(SurvivalScene.TreeAt + Vector3.UnitY);
        Assert.Equal(["click", "floor", "release"], diary);
    }

    [Fact]
    public void HoldingStillGivesOneLongClickAndThenHolds()
    {
        Start();
        game.Point(game.PixelOf(Grass));
        game.Hold(Key.MouseLeft);
        game.Run(1);
        game.Release(Key.MouseLeft);

        var longs = events.Where(each => each.What == "long").ToList();
        var holds = events.Where(each => each.What == "hold").ToList();
        // The long click is due after half a second, and the first hold about 0.2 seconds after
        // it. The ranges leave room for whole frames.
        Assert.InRange(Assert.Single(longs).Held, 0.5f, 0.52f);
        Assert.InRange(holds[0].Held, 0.7f, 0.74f);
        Assert.InRange(holds.Count, 14, 20);
        Assert.Equal("release", diary[^1]);
    }

    [Fact]
    public void MovingAFewPixelsSpoilsTheLongClickAndHoldsComeSooner()
    {
        Start();
        var pixel = game.PixelOf(Grass);
        game.Point(pixel);
        game.Hold(Key.MouseLeft);
        // Six pixels rule out the long click but are too few to start the joystick. With no long
        // click in the way, holds begin about 0.2 seconds after the press instead of 0.7.
        game.Point(pixel + new Vector2(6, 0));
        game.Run(0.6f);

        Assert.DoesNotContain("long", diary);
        Assert.InRange(events.First(each => each.What == "hold").Held, 0.2f, 0.24f);
        Assert.False(mouse.IsJoystickActive());
    }

    /// <summary>
    /// Lengths are shares of the screen's height, with full deflection at 0.08: 0.03 / 0.08 =
    /// 0.375, and 0.2 is capped at 1. A drag of 0.01 starts nothing, but once 0.03 has started the
    /// joystick, going back to 0.01 leaves it active with no deflection.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.01f, false, 0)]
    [InlineData(0.03f, 0.03f, true, 0.375f)]
    [InlineData(0.08f, 0.08f, true, 1)]
    [InlineData(0.2f, 0.2f, true, 1)]
    [InlineData(0.03f, 0.01f, true, 0)]
    public void ADragBecomesAJoystickCentredWhereItBegan(float share, float backTo, bool active, float deflection)
    {
        Start();
        var centre = new Vector2(270, 450);
        game.Drag(centre, centre + new Vector2(0, share * Screen.Height), release: false);
        game.Point(centre + new Vector2(0, backTo * Screen.Height));

        Assert.Equal(active, mouse.IsJoystickActive());
        Assert.Equal(centre, mouse.GetJoystickPos());
        Assert.Equal(0, Vector2.Distance(new(0, deflection), mouse.GetJoystickDir()), 0.001f);

        game.Release(Key.MouseLeft);
        Assert.False(mouse.IsJoystickActive());
        Assert.Equal(Vector2.Zero, mouse.GetJoystickDir());
    }

    [Fact]
    public void TwoFingersZoomAsTheySpreadAndTurnAtMostAnEighthAFrame()
    {
        Start();
        var centre = new Vector2(270, 450);
        game.Touch(centre - new Vector2(100, 0), centre + new Vector2(100, 0));
        Assert.True(mouse.IsDoubleTouch());
        Assert.Equal(0, mouse.GetTouchZoom());

        game.Touch(centre - new Vector2(145, 0), centre + new Vector2(145, 0));
        Assert.Equal(90f / Screen.Height, mouse.GetTouchZoom(), 0.0001f);
        Assert.Equal(0, mouse.GetTouchRotate(), 0.001f);

        // The pair turns by 60 degrees at the same radius of 145, so the turn is cut to 45 and the
        // zoom returns to 0: it measures the change since the last touch, not since the fingers
        // came down.
        var turned = new Vector2(MathF.Cos(MathF.PI / 3), MathF.Sin(MathF.PI / 3)) * 145;
        game.Touch(centre - turned, centre + turned);
        Assert.Equal(45, mouse.GetTouchRotate(), 0.001f);
        Assert.Equal(0, mouse.GetTouchZoom(), 0.0001f);
        Assert.False(mouse.IsJoystickActive());

        game.Lift();
        game.Step();
        Assert.Equal((0f, 0f, false), (mouse.GetTouchZoom(), mouse.GetTouchRotate(), mouse.IsDoubleTouch()));
    }

    [Fact]
    public void APressOnTheInterfaceRaisesNothingAndSteersNothing()
    {
        // The panel fills the canvas and blocks, so the press belongs to the interface from its
        // start until its release.
        Start(scene => scene.Canvas("Canvas").Image("Panel", Spot.Fill(), null, blocks: true));
        game.Drag(new(270, 450), new(270, 600), release: false);
        game.Run(1);

        Assert.False(mouse.IsJoystickActive() || mouse.IsMouseHold());
        game.Release(Key.MouseLeft);
        Assert.Empty(diary);
    }
}
