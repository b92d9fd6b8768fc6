namespace Chatterpaws.Platform;

/// <summary>Swells under the pointer, sinks when pressed, and raises <see cref="Clicked"/>.</summary>
public class Button : PointerTarget
{
    const float HoverScale = 1.05f,
        PressScale = 0.92f,
        Snappiness = 24;

    public event Action? Clicked;

    /// <summary>Off ignores the pointer but still stops it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Clicks it as a press would, when it is on and interactable.</summary>
    public void Press()
    {
        if (Interactable && IsLive)
            Clicked?.Invoke();
    }

    internal override void Hear(PointerEvent what, Pointer pointer)
    {
        if (!Interactable && what is PointerEvent.Down or PointerEvent.Click)
            return;
        base.Hear(what, pointer);
        if (what == PointerEvent.Click && pointer.Button == Key.MouseLeft)
            Clicked?.Invoke();
    }

    protected override void OnFrame()
    {
        var rect = Owner.Require<UiRect>();
        float wanted =
            !Interactable ? 1
            : IsPressed ? PressScale
            : IsHovered ? HoverScale
            : 1;
        rect.Emphasis =
            MathF.Abs(wanted - rect.Emphasis) < 0.002f
                ? wanted
                : Maths.Lerp(rect.Emphasis, wanted, Snappiness * Clock.UnscaledDelta);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Owner.Require<UiRect>().Emphasis = 1;
    }
}
