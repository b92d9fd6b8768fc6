/*
 * Checks how presses, drags and keys on slots become panel events, and how panels take focus and
 * refresh. Most tests lay out a row with Booth.Row, attach Listen before any input, drive the
 * pointer and compare the whole list heard, so an extra event or a wrong order fails as well as a
 * missing one. The slot being dragged is reached through a static lookup on UISlot, not through a
 * panel.
 */
namespace Thornvale.Tests;

public class UISlotTests
{
    /// <summary>What the panel heard, in order, as "click 0" or "drop 0 on 1".</summary>
    static List<string> Listen(UISlotPanel panel)
    {
        // The handlers keep adding to this same list after it is returned, so callers read it once
        // the input is over.
        var heard = new List<string>();
        panel.onClickSlot += slot => heard.Add($"click {slot.index}");
        panel.onDoubleClickSlot += slot => heard.Add($"double {slot.index}");
        panel.onRightClickSlot += slot => heard.Add($"right {slot.index}");
        panel.onLongClickSlot += slot => heard.Add($"long {slot.index}");
        panel.onDragStart += slot => heard.Add($"drag {slot.index}");
        panel.onDragEnd += slot => heard.Add($"end {slot.index}");
        panel.onDragTo += (slot, target) => heard.Add($"drop {slot.index} on {target.index}");
        return heard;
    }

    /// <summary>
    /// Each pause is the gap before the next tap. A press soon after a click becomes a double click
    /// and ends the pair, so with two gaps of 0.05 s the third press is a click again. After 0.4 s
    /// the second press starts afresh.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.15f }, new[] { "click 0", "double 0" })]
    [InlineData(new[] { 0.05f, 0.05f }, new[] { "click 0", "double 0", "click 0" })]
    [InlineData(new[] { 0.4f }, new[] { "click 0", "click 0" })]
    public void Quick_presses_alternate_between_click_and_double_click(float[] pauses, string[] expected)
    {
        using var game = Booth.Start();
        var panel = Booth.Row(3);
        var heard = Listen(panel);

        game.Tap(panel.slots[0].PixelOf());
        foreach (float pause in pauses)
        {
            game.Run(pause);
            game.Tap(panel.slots[0].PixelOf());
        }

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_right_press_is_heard_as_such()
    {
        using var game = Booth.Start();
        var panel = Booth.Row(3);
        var heard = Listen(panel);

        game.Tap(panel.slots[2].PixelOf(), Key.MouseRight);

        Assert.Equal(["right 2"], heard);
    }

    [Fact]
    public void Holding_still_is_a_long_press_and_starts_no_drag()
    {
        using var game = Booth.Start();
        var panel = Booth.Row(3);
        var heard = Listen(panel);

        game.Point(panel.slots[1].PixelOf());
        game.Hold(Key.MouseLeft);
        // Long enough for the long press to fire. Moving to another slot afterwards must not start
        // a drag, though the button is still down.
        game.Run(0.6f);
        game.Point(panel.slots[2].PixelOf());
        game.Release(Key.MouseLeft);

        Assert.Equal(["click 1", "long 1"], heard);
    }

    [Fact]
    public void Leaving_the_slot_while_pressed_drags_and_drops_onto_the_slot_under_the_pointer()
    {
        using var game = Booth.Start();
        var panel = Booth.Row(3);
        var heard = Listen(panel);

        game.Point(panel.slots[0].PixelOf());
        game.Hold(Key.MouseLeft);
        // Short of a long press, so leaving the slot still starts a drag.
        game.Run(0.3f);
        game.Point(panel.slots[2].PixelOf());
        Assert.Same(panel.slots[0], UISlot.GetDrag());
        // The button has now been down for 0.8 s, longer than a long press needs, yet none is
        // heard because the drag has begun.
        game.Run(0.5f);
        game.Release(Key.MouseLeft);

        // The click comes from the press itself, before it is known to be a drag. The end is heard
        // before the drop, so a handler for the end cannot yet know the target.
        Assert.Equal(["click 0", "drag 0", "end 0", "drop 0 on 2"], heard);
        Assert.Null(UISlot.GetDrag());
    }

    /// <summary>
    /// The limit itself is excluded: 49 lands and 50 does not. A switched-off slot takes nothing
    /// even at distance 0.
    /// </summary>
    [Theory]
    [InlineData(49, true, "drop 0 on 2")]
    [InlineData(50, true, null)]
    [InlineData(0, false, null)]
    public void A_drop_lands_on_a_shown_slot_strictly_within_fifty_canvas_units(
        float above,
        bool shown,
        string? dropped
    )
    {
        using var game = Booth.Start();
        // Far enough apart that a release near one slot is nowhere near the dragged one.
        var panel = Booth.Row(3, gap: 150);
        var heard = Listen(panel);
        panel.slots[2].Owner.SetActive(shown);
        float scale = TheUI.Get().canvas.Scale;

        // The limit is in canvas units but the pointer moves in pixels, so the offset is scaled:
        // at a scale of 2, 49 units would be 98 pixels.
        game.Drag(panel.slots[0].PixelOf(), panel.slots[2].PixelOf() + new Vector2(0, above * scale));

        Assert.Equal(["click 0", "drag 0", "end 0", .. dropped is null ? [] : new[] { dropped }], heard);
    }

    [Fact]
    public void A_drag_released_over_its_own_slot_only_ends()
    {
        using var game = Booth.Start();
        var panel = Booth.Row(3);
        var heard = Listen(panel);
        var home = panel.slots[1].PixelOf();

        // Goes well away first so that a drag really starts, then returns before the release.
        game.Drag(home, home + new Vector2(0, 200), release: false);
        game.Point(home);
        game.Release(Key.MouseLeft);

        Assert.Equal(["click 1", "drag 1", "end 1"], heard);
    }

    [Fact]
    public void Number_keys_reach_the_first_ten_slots_and_no_others()
    {
        using var game = Booth.Start();
        var panel = Booth.Row(12, gap: -30);
        var pressed = new List<int>();
        foreach (var slot in panel.slots)
            slot.onPressKey += each => pressed.Add(each.index);

        // Digit 1 is index 0 and 9 is index 8, while 0 stands for the tenth slot, index 9. The
        // last two of the twelve slots have no key.
        foreach (var key in new[] { Key.Digit1, Key.Digit9, Key.Digit0 })
            game.Press(key);

        Assert.Equal([0, 8, 9], pressed);
    }

    [Fact]
    public void Focus_moves_a_selection_that_names_no_slot_to_the_first()
    {
        using var game = Booth.Start();
        var first = Booth.Row(3);
        // Index 1 exists in a row of three and must survive focus; 7 is beyond a row of two and
        // must fall back to 0.
        var second = Booth.Row(2);
        (first.selection_index, second.selection_index) = (1, 7);

        first.Focus();
        second.Focus();

        Assert.Same(second, UISlotPanel.GetFocusedPanel());
        Assert.False(first.focused);
        Assert.Equal((1, 0), (first.selection_index, second.selection_index));
    }

    [Fact]
    public void A_shown_panel_refreshes_once_a_tenth_of_a_second_has_passed_and_a_hidden_one_not_at_all()
    {
        using var game = Booth.Start();
        var panel = Booth.Row<CountingPanel>(2);

        game.Run(1);
        int shown = panel.refreshes;
        // Instant, so that no refresh can slip in during a fade and spoil the comparison.
        panel.Hide(instant: true);
        game.Run(1);

        // Strictly more than a tenth each time: every seventh frame at sixty a second.
        Assert.InRange(shown, 8, 9);
        Assert.Equal(shown, panel.refreshes);
    }

    sealed class CountingPanel : UISlotPanel
    {
        public int refreshes;

        public override void RefreshPanel() => refreshes++;
    }
}
