namespace Chatterpaws.Platform;

/// <summary>The desktop's stand-ins for what a phone does for an app.</summary>
public static class Device
{
    /// <summary>The app's id in its store.</summary>
    public static string PackageId => Settings.Current.Text("packageId");

    public static string ProductName => Engine.Game.ProductName;

    /// <summary>Hands a web address to the system's opener; any other link is shown, to be copied.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Engine.Host.Window.OpenWebPage(address);
        else
            OfferToCopy(DialogKind.Link, "Find it here", link);
    }

    /// <summary>Shows a text, and the place of a file that goes with it, to be copied.</summary>
    public static void Share(string text, string? file = null) =>
        OfferToCopy(DialogKind.Share, "Share", file == null ? text : $"{text}\n{file}");

    public static void Quit() => Engine.Host.Window.Close();

    static void OfferToCopy(DialogKind kind, string title, string text) =>
        new Dialog(kind, title, text, "Copy", "Close").Show(() => Engine.Host.Window.CopyToClipboard(text));
}
