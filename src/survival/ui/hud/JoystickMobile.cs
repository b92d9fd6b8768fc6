namespace Thornvale;

/// <summary>The on-screen joystick: it fades in under a drag that steers the player, with its knob pushed along.</summary>
public class JoystickMobile : Component
{
    /// <summary>Opacity per second.</summary>
    const float FadeSpeed = 4;

    /// <summary>Canvas units the knob travels at a full push.</summary>
    const float KnobReach = 50;

    public UiRect? pin;
    public UiGroup canvas = null!;
    public UiRect rect = null!;

    protected override void OnCreate()
    {
        canvas = Owner.Get<UiGroup>() ?? Owner.Add(new UiGroup { BlocksPointer = false });
        rect = Owner.Require<UiRect>();
        canvas.Opacity = 0;
        if (!TheGame.IsMobile())
            Enabled = false;
    }

    protected override void OnFrame()
    {
        var mouse = PlayerControlsMouse.Get();
        bool steering = mouse?.IsJoystickActive() == true && PlayerUI.GetFirst()?.IsBuildMode() != true;
        canvas.Opacity = Maths.MoveTowards(canvas.Opacity, steering ? 1 : 0, FadeSpeed * Clock.UnscaledDelta);
        if (mouse == null || TheUI.Get() is not { } ui)
            return;
        rect.Offset = ui.ScreenPointToCanvasPos(mouse.GetJoystickPos());
        if (pin != null)
            pin.Offset = mouse.GetJoystickDir() * KnobReach;
    }
}
