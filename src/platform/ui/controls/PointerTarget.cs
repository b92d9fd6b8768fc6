namespace Chatterpaws.Platform;

/// <summary>Hears the pointer over its element's graphics, and over those of children without a target of their own.</summary>
public class PointerTarget : Component
{
    public event Action<Pointer>? Down;

    /// <summary>Goes to the element that was pressed, wherever the pointer is by then.</summary>
    public event Action<Pointer>? Up;

    /// <summary>A press and its release, both on this element.</summary>
    public event Action<Pointer>? Click;

    /// <summary>The pointer moved while pressed on this element.</summary>
    public event Action<Pointer>? Drag;

    public event Action<Pointer>? Enter;
    public event Action<Pointer>? Exit;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    internal virtual void Hear(PointerEvent what, Pointer pointer)
    {
        if (what is PointerEvent.Enter or PointerEvent.Exit)
            IsHovered = what == PointerEvent.Enter;
        if (what is PointerEvent.Down or PointerEvent.Up && pointer.Button == Key.MouseLeft)
            IsPressed = what == PointerEvent.Down;

        var listeners = what switch
        {
            PointerEvent.Down => Down,
            PointerEvent.Up => Up,
            PointerEvent.Click => Click,
            PointerEvent.Drag => Drag,
            PointerEvent.Enter => Enter,
            _ => Exit,
        };
        listeners?.Invoke(pointer);
    }

    protected override void OnDisable() => IsHovered = IsPressed = false;
}

/// <summary>The mouse or a finger, which counts as the left button.</summary>
/// <param name="Position">In screen pixels.</param>
public readonly record struct Pointer(int FingerId, Key Button, Vector2 Position);

enum PointerEvent
{
    Down,
    Up,
    Click,
    Drag,
    Enter,
    Exit,
}
