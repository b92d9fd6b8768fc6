namespace Chatterpaws.Platform;

/// <summary>The window that stands in for a phone's screen, and the desktop around it.</summary>
public interface IWindow
{
    /// <summary>In pixels.</summary>
    (int Width, int Height) Size { get; }

    bool IsMinimised { get; }

    /// <summary>Turns the window; the frame that asked for it is drawn at the new size at once.</summary>
    void Reshape(Orientation orientation);

    void Resize(int width, int height);

    void KeepAwake(bool awake);

    /// <summary>Hides the pointer and holds it still; its movement goes on arriving as if it were free.</summary>
    void LockCursor(bool locked);

    /// <summary>Shows or hides the pointer over the window; it still moves and clicks while hidden.</summary>
    void ShowCursor(bool shown);

    void CopyToClipboard(string text);

    /// <summary>Hands an http or https address to the system's opener.</summary>
    void OpenWebPage(Uri address);

    void Close();
}

public enum Orientation
{
    Portrait,
    Landscape,
}
