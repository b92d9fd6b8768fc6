using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The pause and game-over menus: a dimmed screen with a card in the middle, its buttons stacked so that a gamepad
/// steps through them, an arrow beside the chosen one.
/// </summary>
public static class GameMenus
{
    const float Width = 420,
        ButtonWidth = 280,
        ButtonHeight = 52,
        ButtonStep = 64,
        TabHeight = 50;

    static readonly Template Arrow = new(
        "Arrow",
        arrow =>
        {
            arrow.Add(new UiRect(Spot.Centre(0, 0, 40, 40)));
            arrow.Add(new Image { Sprite = Skin.Sweet(Gold, rimmed: true) });
            arrow.Image("Sign", Spot.Fill(5), Glyphs.Next);
        }
    );

    public static PausePanel Pause(SceneObject menus)
    {
        var panel = new PausePanel
        {
            speaker_on = SurvivalLook.SoundOn,
            speaker_off = SurvivalLook.SoundOff,
            nothing_saved_line = NothingSaved,
        };
        (string, Vector3, Action)[] buttons =
        [
            ("Resume", Leaf, () => TheUI.Get().OnClickPause()),
            ("Save", Teal, () => PausePanel.Get()?.OnClickSave()),
            ("Load", SkyBlue, () => PausePanel.Get()?.OnClickLoad()),
            ("New game", Orange, () => PausePanel.Get()?.OnClickNew()),
            ("Exit", Coral, () => PausePanel.Get()?.OnClickExit()),
        ];
        var card = Menu(menus, panel, "Paused", Teal, "The world waits while you rest.", buttons, "pause", 34);
        panel.speaker_btn = card.IconButton(
                "Sound",
                Spot.TopRight(-12, -12, 52, 52),
                SurvivalLook.SoundOn,
                Violet,
                () => PausePanel.Get()?.OnClickMusicToggle()
            )
            .Owner.Find("Icon")
            ?.Get<Image>();
        panel.save_text = card.Label(
            "Saved",
            Spot.Bottom(0, 24, Width - 40, 26),
            "",
            SurvivalLook.TextSize,
            Skin.SoftInk
        );
        return panel;
    }

    public static GameOverPanel GameOver(SceneObject menus)
    {
        var panel = new GameOverPanel();
        (string, Vector3, Action)[] buttons =
        [
            ("Load", SkyBlue, () => GameOverPanel.Get()?.OnClickLoad()),
            ("New game", Orange, () => GameOverPanel.Get()?.OnClickNew()),
            ("Exit", Coral, () => GameOverPanel.Get()?.OnClickExit()),
        ];
        var card = Menu(menus, panel, "Game over", Wine, "Rest a moment, then try again.", buttons, "game over", 34);
        var unsaved = card.Label(
            "Unsaved",
            Spot.Bottom(0, 24, Width - 40, 26),
            NothingSaved,
            SurvivalLook.TextSize,
            Skin.SoftInk
        );
        card.Add(new SaysWhenNothingIsSaved(unsaved));
        return panel;
    }

    /// <summary>Said under the pause and game-over menus while there is no save to go back to.</summary>
    public const string NothingSaved = "Nothing saved yet: Load starts anew";

    /// <summary>
    /// Load goes back to the last save, and with none it begins anew; the line under the menu says so while nothing is
    /// saved, so that it does not come as a surprise.
    /// </summary>
    sealed class SaysWhenNothingIsSaved(Label line) : Component
    {
        // Real seconds between looks at the disk.
        const float LookEvery = 0.5f;

        float since = LookEvery;

        protected override void OnEnable() => since = LookEvery;

        protected override void OnFrame()
        {
            since += Platform.Clock.UnscaledDelta;
            if (since < LookEvery)
                return;
            since = 0;
            line.Enabled = !PlayerData.HasLastSave();
        }
    }

    /// <summary>The veil, the card and its buttons; the panel goes on the veil and the card is returned.</summary>
    static SceneObject Menu(
        SceneObject menus,
        UISlotPanel panel,
        string title,
        Vector3 colour,
        string line,
        (string Text, Vector3 Colour, Action Click)[] buttons,
        string group,
        float footer
    )
    {
        var veil = menus.Veil(title);
        float height = TabHeight + 64 + buttons.Length * ButtonStep + 20 + footer;
        var card = veil.Panel("Card", Spot.Centre(0, 0, Width, height), title, colour, tabHeight: TabHeight).PopsUp();
        card.Label("Line", Spot.Top(0, -TabHeight - 10, Width - 60, 40), line, 21, Skin.SoftInk);
        var slots = new List<UISlot>();
        foreach (var (i, (text, tint, click)) in buttons.Index())
        {
            var spot = Spot.Top(0, -TabHeight - 64 - ButtonHeight / 2 - i * ButtonStep, ButtonWidth, ButtonHeight);
            var button = card.ActionButton(text, spot, tint, click);
            slots.Add(
                button.Owner.Add(
                    new MenuButton
                    {
                        group = group,
                        menu_arrow = Arrow,
                        starting = i == 0,
                    }
                )
            );
        }
        panel.slots = [.. slots];
        panel.slots_per_row = 1;
        veil.Add(panel);
        return card;
    }
}
