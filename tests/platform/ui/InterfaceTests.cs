/*
 * Lays out small canvases in a headless game and works them as a player would, by clicking,
 * dragging and pressing keys. Handlers write what they heard into a shared diary, and tests
 * compare it with the expected order, so a missing or extra event fails as well. Other tests read
 * positions, lines of text or stick values directly. The later ones cover the sheets that cover
 * the game and the on-screen stick.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Platform.Tests;

public class InterfaceTests
{
    readonly List<string> diary = [];

    /// <summary>
    /// Puts the elements on a canvas named Canvas, while the scene is being built.
    /// </summary>
    Headless Start(Action<SceneObject> layOut) => Headless.Start(scene => layOut(scene.Canvas("Canvas")));

    [Theory]
    [InlineData(540, 900, 1f)]
    [InlineData(1080, 1800, 2f)]
    [InlineData(1280, 450, 0.5f)]
    public void AnchoredElementsKeepToTheirCornerAtAnyWindowSize(int width, int height, float scale)
    {
        using var game = Start(canvas =>
            canvas.Element("Panel", Spot.Fill(10)).Element("Corner", Spot.TopRight(-30, -20, 60, 40))
        );
        game.Window.Size = (width, height);
        game.Step();
        // Offsets run to the element's centre: 10 + 30 + half of 60 gives 70 from the right, and
        // 10 + 20 + half of 40 gives 50 from the top. At scale 2 in a window of 1080 by 1800, that
        // starts the corner at (940, 1700).
        Assert.Equal(
            new Rect(width - 70 * scale, height - 50 * scale, 60 * scale, 40 * scale),
            game.Find("Corner").Require<UiRect>().OnScreen
        );
    }

    [Fact]
    public void AReleaseGoesToWhatWasPressedAndClicksOnlyIfStillOnIt()
    {
        using var game = Start(canvas =>
        {
            foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("A", -100), ("B", 100)])
            {
                var button = canvas.TextButton(
                    name,
                    Spot.Centre(x, 0, 100, 60),
                    Palette.Leaf,
                    () => diary.Add($"{name} clicked")
                );
                button.Up += _ => diary.Add($"{name} up");
                button.Exit += _ => diary.Add($"{name} left");
            }
        });
        // The drag runs from the middle of A to the middle of B: 270 - 100 = 170 and 270 + 100 =
        // 370 across a width of 540.
        game.Drag(new(170, 450), new(370, 450));
        game.Click("B");
        // A hears its release but no click, since the pointer had left it, and B hears nothing
        // until its own click.
        Assert.Equal(["A left", "A up", "B up", "B clicked"], diary);
    }

    [Fact]
    public void WhatLiesOnTopStopsThePointerUnlessItsGroupLetsItThrough()
    {
        using var game = Start(canvas =>
        {
            canvas.TextButton("Under", Spot.Centre(0, 0, 100, 60), Palette.Leaf);
            canvas.Veil("Veil").Add(new UiGroup());
        });
        // The veil lies over the button, and a group blocks the pointer unless told otherwise.
        Assert.False(game.CanClick("Under"));
        game.Find<UiGroup>().BlocksPointer = false;
        Assert.True(game.CanClick("Under"));
        // Only the veil covers this corner, so letting the pointer through leaves nothing to hit.
        Assert.Null(Pointers.ElementAt(new(5, 5)));
    }

    [Fact]
    public void SlidersReportEveryChangeButTogglesOnlyTheUsers()
    {
        var group = new ToggleGroup();
        using var game = Start(canvas =>
        {
            canvas.Slider("Slider", Spot.Top(0, -100, 400, 40), Palette.Blue, 10, 20).Changed += () =>
                diary.Add("slid");
            canvas.Choice("A", Spot.Centre(-100, 0, 80, 80), Glyphs.Home, group, () => diary.Add("A"));
            canvas.Choice("B", Spot.Centre(100, 0, 80, 80), Glyphs.Home, group, () => diary.Add("B"));
        });
        // Finding by type gives the first toggle, A.
        var (slider, a) = (game.Find<Slider>(), game.Find<Toggle>());
        slider.Value = 12;
        a.IsOn = true;
        game.Click("B");
        // Setting the slider from code is reported, while setting A is not. Clicking B also
        // switches A off through the group, again without a word from A.
        Assert.Equal(["slid", "B"], diary);
        Assert.False(a.IsOn);

        // Three quarters of the way from 10 to 20 is 17.5.
        game.Slide("Slider", 0.75f);
        Assert.Equal(17.5f, slider.Value, 0.01f);
    }

    [Fact]
    public void TextWrapsBetweenWordsAndShrinksRatherThanSpill()
    {
        using var game = Start(canvas => canvas.Text("Text", Spot.Centre(0, 0, 130, 200), "one two three\nfour", 30));
        var label = game.Find<Label>();
        Assert.Equal(["one two", "three", "four"], label.Lines);
        // Three lines no longer fit the lower box, so the text shrinks until "one two three" fits
        // on one line.
        label.Owner.Require<UiRect>().Size = new(130, 50);
        Assert.Equal(["one two three", "four"], label.Lines);

        label.Text = "market://details?id=a.long.address";
        // An address has no spaces to wrap at, so it breaks inside the word, and joining the lines
        // shows that no character is lost or added.
        Assert.True(label.Lines.Count() > 1);
        Assert.Equal(label.Text, string.Concat(label.Lines));
    }

    [Theory]
    [InlineData(CanvasMode.InFrontOfCamera)]
    [InlineData(CanvasMode.World)]
    public void AnElementIsClickedWhereTheCameraShowsItsWorldPosition(CanvasMode mode)
    {
        using var game = Headless.Start(scene =>
        {
            var camera = scene.MainCamera(new(1, 2, -6), Vector3.Zero);
            // At this scale 100 canvas units make one unit of the world, which keeps the button
            // within the camera's view.
            var canvas = scene.Child("Canvas").Scaled(0.01f).Add(new Canvas { Mode = mode }).Owner;
            canvas.Rotation = camera.Owner.Rotation;
            canvas.TextButton("Slot", Spot.Centre(90, 120, 30, 30), Palette.Leaf, () => diary.Add("clicked"));
        });
        game.Step();
        game.Tap(game.Find("Slot").Position);
        Assert.Equal(["clicked"], diary);
    }

    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    public void ASheetPausesTheAppAndTakesAllInputUntilAnswered(Key answer, bool granted)
    {
        using var game = Start(canvas =>
            canvas
                .TextButton("Under", Spot.TopLeft(60, -40, 100, 60), Palette.Leaf, () => diary.Add("clicked"))
                .Owner.Add(new Probe(diary))
        );
        game.Step();
        // Drops the notes from starting up, so that the diary begins with the sheet.
        diary.Clear();
        Permissions.RequestMicrophone();
        float pausedAt = Clock.Time;
        game.Click(game.Find("Under"));
        // The click adds neither a click nor a frame to the diary: the sheet takes the input and
        // the scene stands still.
        Assert.Equal(["Under pause"], diary);
        Assert.Equal(pausedAt, Clock.Time);

        game.Press(answer);
        // The resume has to come before the first frame. Later frames may follow, so only the
        // first three notes are compared.
        Assert.Equal(["Under pause", "Under resume", "Under frame"], diary[..3]);
        Assert.Equal(granted, Permissions.IsGranted(Permissions.RecordAudio));
    }

    [Theory]
    [InlineData("https://example.org/a?b", true)]
    [InlineData("market://details?id=a.b", false)]
    [InlineData("file:///etc/passwd", false)]
    public void OnlyWebLinksReachTheSystemsOpenerAndOthersCanBeCopied(string link, bool opens)
    {
        using var game = Start(_ => { });
        Device.OpenLink(link);
        Assert.Equal(opens ? 1 : 0, game.Window.OpenedPages.Count);
        if (opens)
            return;
        // A link that was not opened is offered for copying instead, and must reach the clipboard
        // unchanged.
        game.Click("Copy");
        Assert.Equal(link, game.Window.Clipboard);
    }

    [Fact]
    public void TheOnScreenStickSteersWhileHeldAndOnlyWhenSwitchedOn()
    {
        using var game = Start(canvas => canvas.TouchStick(Spot.Centre(0, 0, 160, 160)));
        game.Drag(Screen.Size / 2, new(500, 450), release: false);
        // With touch controls off, even a held drag must leave the stick at rest.
        Assert.Equal(Vector2.Zero, Stick.Value);
        game.Release(Key.MouseLeft);

        Stick.TouchControlsOn = true;
        game.Drag(Screen.Size / 2, new(500, 450), release: false);
        // The drag goes 230 to the right, far beyond the stick's half width of 80, so the value is
        // capped at length 1.
        Assert.Equal(Vector2.UnitX, Stick.Value);
        game.Release(Key.MouseLeft);
        Assert.Equal(Vector2.Zero, Stick.Value);
    }
}
