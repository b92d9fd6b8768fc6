namespace Chatterpaws.Platform;

/// <summary>Fades an element and everything beneath it together.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>Off lets the pointer pass through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
