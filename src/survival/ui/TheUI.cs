namespace Thornvale;

/// <summary>
/// The root of a survival scene's interface, on its canvas: it runs the pause key, tells whether a panel that takes
/// the world's input away is open, and turns screen and world points into canvas points.
/// </summary>
public partial class TheUI : Component
{
    static TheUI? _instance;

    public PausePanel pause_panel = null!;
    public GameOverPanel game_over_panel = null!;

    /// <summary>Played by the pause button.</summary>
    public AudioClip? ui_sound;

    /// <summary>Tints of an item slot whose item is going off, then spoilt.</summary>
    public Colour filter_yellow = new(1, 0.85f, 0.2f, 0.35f);

    public Colour filter_red = new(1, 0.25f, 0.2f, 0.4f);

    /// <summary>On the reading card when the save could not be read and a new game begins instead.</summary>
    public string refused_save_title = "Your saved game";

    public string refused_save_line =
        "It could not be read, so a new game begins here. The old file has been kept, just as it was.";

    public Canvas canvas = null!;
    public UiRect rect = null!;

    /// <summary>A survival scene always has one; elsewhere this is null.</summary>
    public static TheUI Get() => SceneSingleton.Live(_instance)!;

    protected override void OnCreate()
    {
        _instance = this;
        canvas = Owner.Require<Canvas>();
        rect = canvas.Rect;
    }

    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    protected override void OnStart()
    {
        canvas.Camera = TheCamera.GetCamera();

        var assets = TheData.Get()?.assets;
        if (!TheGame.IsMobile() && !ItemSelectedFX.Get().Exists() && assets?.item_select_fx is { } selected)
            selected.Spawn(Owner.Position, Quaternion.Identity);
        if (!ItemDragFX.Get().Exists() && assets?.item_drag_fx is { } dragged)
            dragged.Spawn(Owner.Position, Quaternion.Identity);

        if (Owner.InChildren<PlayerUI>(includeInactive: true) == null)
            Log.Error("Warning: Missing PlayerUI script on the Gameplay tab in the UI prefab");

        if (PlayerData.TakeRefusedSave().Length > 0)
            ReadPanel.Get(0)?.ShowPanel(refused_save_title, refused_save_line);
    }

    protected override void OnFrame()
    {
        // Only a survival scene has a game to pause.
        if (TheGame.Get() is not { } game)
            return;
        pause_panel.SetVisible(game.IsPausedByPlayer());

        foreach (var controls in PlayerControls.GetAll())
            if (controls.IsPressPause())
            {
                // While a ghost follows the pointer, the key puts the ghost away instead; while a menu, a chest or a
                // crafting card is open, it closes the topmost of them, and only with nothing open does it pause.
                if (game.IsPausedByPlayer())
                    game.Unpause();
                else if (
                    PlayerCharacter.Get(controls.player_id)?.Crafting?.IsBuildMode() != true
                    && !CloseTopmost(controls.player_id)
                )
                    game.Pause();
            }

        var focused = UISlotPanel.GetFocusedPanel();
        if (focused != pause_panel && game.IsPausedByPlayer() && PlayerControls.IsAnyGamePad())
            pause_panel.Focus();
        if (focused == pause_panel && !game.IsPausedByPlayer())
            UISlotPanel.UnfocusAll();
    }

    /// <summary>
    /// Closes the player's topmost open menu or panel: a menu of actions, then the crafting card, then the crafting
    /// bar, then a chest's or a pot's panel. False when none was open.
    /// </summary>
    public static bool CloseTopmost(int player_id)
    {
        if (Close(ActionSelectorUI.Get(player_id)))
        {
            // The item's menu goes with the choice of its cell, and so does the name shown over the cell.
            PlayerUI.Get(player_id)?.CancelSelection();
            return true;
        }
        if (Close(ActionSelector.Get(player_id)))
            return true;
        if (Close(CraftInfoPanel.Get(player_id)))
        {
            CraftSubPanel.Get(player_id)?.CancelSelection();
            return true;
        }
        if (Close(CraftPanel.Get(player_id)))
            return true;
        return Close(StoragePanel.Get(player_id)) || Close(MixingPanel.Get());

        static bool Close(UIPanel? panel)
        {
            if (panel == null || !panel.IsVisible())
                return false;
            panel.Hide();
            return true;
        }
    }

    public void ShowGameOver()
    {
        foreach (var player_ui in PlayerUI.GetAll())
            player_ui.CancelSelection();
        game_over_panel.Show();
    }

    /// <summary>The pause button's handler.</summary>
    public void OnClickPause()
    {
        var game = TheGame.Get();
        if (game.IsPaused())
            game.Unpause();
        else
            game.Pause();
        TheAudio.Get()?.PlaySFX("UI", ui_sound, 0.8f, true);
    }

    /// <summary>
    /// Whether a panel that takes the world's input away is open: a chest's or a pot's, something read, or a menu.
    /// Taps then find nothing in the world, and the action, attack and jump keys rest.
    /// </summary>
    public bool IsBlockingPanelOpened() =>
        StoragePanel.IsAnyVisible()
        || MixingPanel.Get()?.IsVisible() == true
        || ReadPanel.IsAnyVisible()
        || IsFullPanelOpened();

    /// <summary>Whether the pause or the game-over panel is open; the player's controls rest meanwhile.</summary>
    public bool IsFullPanelOpened() => pause_panel.IsVisible() || game_over_panel.IsVisible();

    public bool IsMenuOpened() => IsFullPanelOpened();

    /// <summary>Whether a card over the whole display is up, a menu or something being read; the keys rest meanwhile.</summary>
    public bool IsModalPanelOpened() => IsFullPanelOpened() || ReadPanel.IsAnyVisible();

    /// <summary>The point of the canvas under a screen pixel.</summary>
    public Vector2 ScreenPointToCanvasPos(Vector2 pos) => rect.ScreenToLocal(pos);

    /// <summary>The point of a rectangle of the interface under a screen pixel.</summary>
    public Vector2 ScreenPointToCanvasPos(Vector2 pos, UiRect localRect) => localRect.ScreenToLocal(pos);

    /// <summary>The point of the canvas in front of a point of the world, as the game camera sees it.</summary>
    public Vector2 WorldToCanvasPos(Vector3 world) =>
        TheCamera.GetCamera() is { } camera ? ScreenPointToCanvasPos(camera.WorldToScreen(world).XY) : Vector2.Zero;
}
