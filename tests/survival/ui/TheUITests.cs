/*
 * Covers the interface as a whole: pausing, which panels block the world, game over, the black
 * cover, canvas coordinates and what the interface creates at the start. Each test opens its own
 * game and disposes of it on leaving. State flags such as paused or blocking are checked straight
 * after the action, while fades are awaited with a time limit. The last test builds a bare
 * interface by hand to reach an error that a complete one would not give.
 */
namespace Thornvale.Tests;

public class TheUITests
{
    [Fact]
    public void The_pause_key_pauses_and_resumes_and_the_pause_panel_follows()
    {
        using var game = Booth.Start();
        var ui = TheUI.Get();

        game.Press(Key.Escape);
        Assert.True(TheGame.Get().IsPausedByPlayer());
        // The panel has to fade in while the game is paused, so this wait runs out if the fade
        // stops along with the game.
        game.Until(() => ui.pause_panel.IsFullyVisible(), seconds: 0.5f);
        Assert.True(ui.IsFullPanelOpened());

        game.Press(Key.Escape);
        Assert.False(TheGame.Get().IsPausedByPlayer());
        game.Until(() => !ui.pause_panel.Owner.ActiveSelf, seconds: 0.5f);
        Assert.False(ui.IsBlockingPanelOpened());
    }

    [Fact]
    public void The_pause_panel_resumes_the_game()
    {
        using var game = Booth.Start();
        game.Press(Key.Escape);

        game.Click("Resume");

        Assert.False(TheGame.Get().IsPaused());
        game.Until(() => !TheUI.Get().pause_panel.Owner.ActiveSelf, seconds: 0.5f);
    }

    [Fact]
    public void An_open_storage_or_reading_panel_blocks_the_world_while_the_game_runs()
    {
        using var game = Booth.Start();
        var ui = TheUI.Get();
        var storage = Booth.Row<StoragePanel>(2);
        ReadPanel reading = null!;
        ui.Owner.Child("Reading", made => reading = made.Add(new ReadPanel { panel_id = 1 }));

        // Only the storage row can be blocking here, as the reading panel has not been shown yet.
        // Each panel is then the sole open one in turn, which proves that either is enough.
        Assert.True(ui.IsBlockingPanelOpened());
        storage.Hide();
        Assert.False(ui.IsBlockingPanelOpened());
        ReadPanel.Get(1)!.Show();
        Assert.True(ui.IsBlockingPanelOpened());

        // Blocking the world is not the same as a full panel: the reading panel still blocks here,
        // yet the game keeps running.
        Assert.False(ui.IsFullPanelOpened());
        Assert.False(TheGame.Get().IsPaused());
    }

    [Fact]
    public void Game_over_cancels_every_selection_and_shows_its_panel()
    {
        using var game = Booth.Start();
        int cancelled = 0;
        // Counts the calls, so a cancellation raised twice fails as surely as a missing one.
        PlayerUI.Get(0)!.onCancelSelection += () => cancelled++;

        TheUI.Get().ShowGameOver();
        game.Until(() => TheUI.Get().game_over_panel.IsFullyVisible(), seconds: 0.5f);

        Assert.Equal(1, cancelled);
        Assert.True(TheUI.Get().IsBlockingPanelOpened());
    }

    [Fact]
    public void The_black_panel_fades_from_black_and_forgets_its_text_when_hidden()
    {
        using var game = Booth.Start();
        var black = BlackPanel.Get()!;

        // Instant, because no frame runs before the next checks: the text must already show and
        // the cover must already keep clicks from the button beneath.
        black.ShowText("Growing the forest", instant: true);
        Assert.True(game.Shows("Growing the forest"));
        Assert.False(game.CanClick("Resume"));
        black.Hide();

        // The text goes at once, while the panel itself still has its fade to finish.
        Assert.False(game.Shows("Growing the forest"));
        game.Until(() => !black.Owner.ActiveSelf, seconds: 0.5f);
    }

    [Fact]
    public void A_slot_is_found_where_the_canvas_shows_it()
    {
        using var game = Booth.Start();
        var ui = TheUI.Get();
        var slot = Booth.Row(3).slots[2];

        // The slot's canvas position is reached two ways, from its world position and from its
        // pixel on the screen, and both must agree. A point 20 units aside is still within the
        // search radius of 50.
        var seen = ui.WorldToCanvasPos(slot.Owner.Position);

        Assert.True(Vector2.Distance(ui.ScreenPointToCanvasPos(slot.PixelOf()), seen) < 0.01f);
        Assert.Same(slot, UISlot.GetNearestActive(seen + new Vector2(20, 0), 50));
    }

    [Fact]
    public void The_interface_brings_the_drag_marker_and_on_touch_screens_no_selection_marker()
    {
        var dragged = new Template("Drag", made => made.Add(new ItemDragFX()));
        var chosen = new Template("Chosen", made => made.Add(new ItemSelectedFX()));
        // Both templates are supplied, so a missing selection marker means the interface chose not
        // to create it, not that it had nothing to create.
        using var game = Booth.Start(assets: assets =>
            (assets.item_drag_fx, assets.item_select_fx) = (dragged, chosen)
        );

        Assert.Single(Stage.FindAll<ItemDragFX>());
        Assert.Empty(Stage.FindAll<ItemSelectedFX>());
    }

    [Fact]
    public void An_interface_without_a_player_display_is_reported()
    {
        // Has the canvas and both panels that TheUI refers to, so the player's display is the one
        // thing this test reports as missing.
        var bare = new Template(
            "Bare",
            root =>
            {
                root.Add(new Canvas { Mode = CanvasMode.InFrontOfCamera });
                var ui = root.Add(new TheUI());
                ui.pause_panel = root.Child("Pause").Add(new PausePanel());
                ui.game_over_panel = root.Child("Over").Add(new GameOverPanel());
            }
        );
        // The error is declared as expected, since it is the result under test.
        using var game = Headless.Start(
            scene =>
            {
                scene.MainCamera(new(0, 8, -8), Vector3.Zero);
                scene.Child("Managers").Add(new TheData { assets = new() { ui_canvas_mobile = bare } });
                scene.Child("Game").Add(new TheGame());
            },
            setup: new() { ExpectedErrors = ["Missing PlayerUI"] }
        );
        game.Step();

        // Exactly one after start and a further step, so the report is not repeated every frame.
        Assert.Equal(1, game.Log.Count("Missing PlayerUI"));
    }
}
