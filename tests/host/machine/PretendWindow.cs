/*
 * Stands in for the real window: a request only changes a property or adds to a list, which a test
 * reads back afterwards. A test may also set the size and the minimised state itself, as Monkey
 * does to play on through a minimised spell.
 */
namespace Chatterpaws.Testing;

/// <summary>A window that only remembers what was asked of it.</summary>
public sealed class PretendWindow : IWindow
{
    public (int Width, int Height) Size { get; set; } = Screen.StandardSize(Orientation.Portrait);
    public bool IsMinimised { get; set; }
    public bool IsKeptAwake { get; private set; }
    public bool IsCursorLocked { get; private set; }
    public bool IsCursorShown { get; private set; } = true;
    public bool IsClosed { get; private set; }
    public string Clipboard { get; private set; } = "";
    /// <summary>
    /// Keeps each request in order, repeats included, where the clipboard holds only the latest.
    /// </summary>
    public List<Uri> OpenedPages { get; } = [];

    public void Reshape(Orientation orientation) => Size = Screen.StandardSize(orientation);

    public void Resize(int width, int height) => Size = (width, height);

    public void KeepAwake(bool awake) => IsKeptAwake = awake;

    public void LockCursor(bool locked) => IsCursorLocked = locked;

    public void ShowCursor(bool shown) => IsCursorShown = shown;

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    public void Close() => IsClosed = true;
}
