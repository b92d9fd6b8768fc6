/*
 * Checks how a UIPanel shows, hides, fades and calls back. Panel adds one under the running
 * interface, so Booth.Start has to come first. A speed of 4 means a fade of 1 / 4 = 0.25 s, and
 * zero means no fade. Visibility is the state asked for and changes at once; opacity and the
 * object's active flag follow over later frames.
 */
namespace Thornvale.Tests;

public class UIPanelTests
{
    static UIPanel Panel(float display_speed)
    {
        UIPanel panel = null!;
        TheUI.Get().Owner.Child("Panel", made => panel = made.Add(new UIPanel { display_speed = display_speed }));
        return panel;
    }

    [Fact]
    public void A_panel_fades_in_and_out_in_a_quarter_second_and_switches_off_when_gone()
    {
        using var game = Booth.Start();
        var panel = Panel(4);
        game.Step();
        Assert.False(panel.Owner.ActiveSelf);

        panel.Show();
        float shown = game.Until(() => panel.IsFullyVisible());
        panel.Hide();
        game.Step();
        Assert.True(panel.Owner.ActiveSelf);
        // One frame of the fade was already spent on the step above, so it is added back to the
        // measured time.
        float hidden = game.Until(() => !panel.Owner.ActiveSelf) + Headless.FrameTime;

        Assert.InRange(shown, 0.23f, 0.27f);
        Assert.InRange(hidden, 0.23f, 0.27f);
        Assert.True(panel.GetAlpha() < 0.01f);
    }

    [Fact]
    public void A_panel_without_speed_shows_and_hides_at_once()
    {
        using var game = Booth.Start();
        var panel = Panel(0);

        panel.Show();
        Assert.Equal(1, panel.GetAlpha());
        panel.Hide();
        Assert.Equal(0, panel.GetAlpha());
        game.Step();
        Assert.False(panel.Owner.ActiveSelf);
    }

    [Fact]
    public void Toggling_a_panel_that_is_fading_out_shows_it_again()
    {
        using var game = Booth.Start();
        var panel = Panel(4);
        panel.Show(instant: true);
        panel.Hide();
        // After 0.1 s at speed 4 the opacity is down from 1 to about 0.6. Rising from there takes
        // about 0.1 s, within the 0.2 s allowed below; a fade restarted from zero would need 0.25
        // s.
        game.Run(0.1f);

        panel.Toggle();

        Assert.True(panel.IsVisible());
        game.Until(() => panel.IsFullyVisible(), seconds: 0.2f);
        Assert.True(panel.Owner.ActiveSelf);
    }

    [Fact]
    public void Only_a_change_of_state_calls_back_through_set_visible()
    {
        using var game = Booth.Start();
        var panel = Panel(4);
        int shows = 0,
            hides = 0;
        (panel.onShow, panel.onHide) = (() => shows++, () => hides++);

        panel.SetVisible(true);
        panel.SetVisible(true);
        Assert.Equal(1, shows);
        // A direct Show calls back even when the panel is already visible; only SetVisible
        // compares with the current state first.
        panel.Show();
        Assert.Equal(2, shows);
        panel.SetVisible(false);
        panel.SetVisible(false);
        Assert.Equal(1, hides);
    }
}
