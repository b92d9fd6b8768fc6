/*
 * Tests moving through panels with keys or a gamepad: how a direction changes the selected slot,
 * when focus enters or leaves a panel, and how menu buttons find their order. Booth supplies rows
 * of slots, and most tests focus one, set its selection_index and call Navigate directly, which
 * needs no gamepad mode. Only the tests that read hover marks or menu arrows run frames, because
 * those are updated as the game steps.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// The y axis points up, so down is negative.
    /// </summary>
    static readonly Vector2 Down = new(0, -1),
        Right = new(1, 0);

    readonly Headless game = Booth.Start();

    public void Dispose() => game.Dispose();

    static KeyControlsUI Navigator => KeyControlsUI.Get(0)!;

    [Fact]
    public void With_gamepad_mode_off_the_arrows_and_select_change_no_panel()
    {
        var panel = Booth.Row(4);
        // Real key presses, unlike the direct calls in other tests, so they pass through the check
        // for gamepad mode.
        game.Press(Key.Right);
        game.Press(Key.Down);
        game.Press(Key.Enter);
        Assert.False(Navigator.IsPanelFocus());
        Assert.False(panel.focused);
        Assert.All(panel.slots, slot => Assert.False(slot.key_hover));
    }

    [Fact]
    public void Down_moves_a_row_of_five_on()
    {
        var panel = Booth.Row(10);
        panel.slots_per_row = 5;
        panel.Focus();
        panel.selection_index = 2;
        Navigator.Navigate(Down);
        // One row down is 2 + 5 = 7, which is still inside the ten slots.
        Assert.Equal(7, panel.selection_index);
    }

    /// <summary>
    /// From index 3, the last of four slots, a panel that lets go loses focus with its index one
    /// past the end at 4; the other keeps both its focus and index 3.
    /// </summary>
    [Theory]
    [InlineData(true, false, 4)]
    [InlineData(false, true, 3)]
    public void Right_from_the_last_slot_leaves_an_item_panel_and_stays_in_another(
        bool unfocus_when_out,
        bool still_focused,
        int index
    )
    {
        var panel = Booth.Row(4);
        panel.unfocus_when_out = unfocus_when_out;
        panel.Focus();
        panel.selection_index = 3;
        Navigator.Navigate(Right);
        Assert.Equal(still_focused, Navigator.IsPanelFocus());
        Assert.Equal(index, panel.selection_index);
    }

    [Fact]
    public void The_focused_panels_selected_slot_alone_shows_the_keyboard_hover()
    {
        var panel = Booth.Row(3);
        panel.Focus();
        panel.selection_index = 1;
        game.Step(2);
        Assert.Equal([false, true, false], panel.slots.Select(slot => slot.key_hover));
        // The selection stays at 1, so it is the loss of focus that must clear the hover.
        UISlotPanel.UnfocusAll();
        game.Step(2);
        Assert.All(panel.slots, slot => Assert.False(slot.key_hover));
    }

    [Fact]
    public void With_nothing_focused_a_direction_focuses_its_default_panel()
    {
        var panel = Booth.Row(3);
        Navigator.default_right = panel;
        Navigator.Navigate(Right);
        Assert.Same(panel, Navigator.GetFocusedPanel());
        Navigator.default_right = null;
        // Without this the panel focused above would take the direction, and the missing default
        // would not be tried.
        UISlotPanel.UnfocusAll();
        Navigator.Navigate(Right);
        Assert.False(Navigator.IsPanelFocus());
    }

    [Fact]
    public void Links_that_lead_round_hidden_panels_give_up()
    {
        var (first, second) = (Booth.Row(1), Booth.Row(1));
        first.Focus();
        // The two slots point at each other and both panels are hidden, so a search for a visible
        // one would go round for ever without a limit.
        first.slots[0].right = second.slots[0];
        second.slots[0].right = first.slots[0];
        second.Hide(instant: true);
        first.Hide(instant: true);
        Navigator.Navigate(first, Right);
        // Having found nowhere to go, the navigator leaves the focus where it was.
        Assert.Same(first, Navigator.GetFocusedPanel());
    }

    [Fact]
    public void A_menu_orders_its_buttons_top_down_and_its_arrow_comes_back_to_the_start()
    {
        // The menu's arrow belongs to gamepad play, so the mode is switched on before the menu is
        // built.
        PlayerControls.GetFirst()!.gamepad_controls = true;
        MenuButton[] buttons = [];
        UISlotPanel panel = null!;
        TheUI
            .Get()
            .Owner.Child(
                "Menu",
                menu =>
                {
                    menu.Add(new UiRect(Spot.Fill()));
                    // Built out of order on purpose, at heights 0, 100 and 50, so that creation
                    // order cannot pass for the order on screen.
                    buttons =
                    [
                        .. new[] { 0f, 100, 50 }.Select(
                            (height, i) =>
                                menu.ActionButton($"Choice {i}", Spot.Centre(0, height, 200, 40), Palette.Leaf)
                                    .Owner.Add(
                                        new MenuButton
                                        {
                                            group = "test",
                                            starting = height == 50,
                                            menu_arrow = Arrow,
                                        }
                                    )
                        ),
                    ];
                    panel = menu.Add(new UISlotPanel { slots = buttons });
                }
            );
        panel.Show(instant: true);
        game.Step(2);
        // Top down the heights run 100, 50, 0, so the buttons as created get the places 2, 0 and
        // 1.
        Assert.Equal([2, 0, 1], buttons.Select(button => button.index));
        // The third button, at height 50, is marked as the starting one, so the arrow shows there.
        Assert.Equal([false, false, true], buttons.Select(button => button.arrow!.Owner.ActiveSelf));
        // The first button created leads the group and holds its selection, although it is the
        // lowest on screen.
        var leader = buttons[0];
        Assert.True(leader.is_leader);
        // Moves the selection to the top button, so that the return to the start can be seen.
        leader.selection = 0;
        panel.Hide(instant: true);
        game.Step(2);
        // Hiding the panel resets the selection to the starting button, whose place is 1.
        Assert.Equal(1, leader.selection);
    }

    static readonly Template Arrow = new("Arrow", arrow => arrow.Add(new UiRect(Spot.Centre(0, 0, 30, 30))));
}
