namespace Chatterpaws.Platform;

/// <summary>The desktop's stand-ins for what a phone does for an app.</summary>
public static class Device
{
    /// <summary>The app's id in its store.</summary>
    public static string PackageId => Settings.Current.Text("packageId");

    public static string ProductName => Engine.Game.ProductName;

    /// <summary>What shaders may ask of the graphics: 50 on a graphics card, 35 where the processor draws.</summary>
    public static int ShaderLevel => Engine.Host.Graphics is { IsSoftware: false } ? 50 : 35;

    /// <summary>Hands a web address to the system's opener; any other link is shown, to be copied.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Engine.Host.Window.OpenWebPage(address);
        else
            OfferToCopy(DialogKind.Link, "Find it here", link);
    }

    /// <summary>Puts a picture in a file that lasts until the game ends, and shows its place with a text to go with it.</summary>
    public static void Share(string subject, string text, Picture picture, string title) =>
        OfferToCopy(DialogKind.Share, title, $"{subject}\n{text}\n{WriteTemporary(picture)}");

    /// <summary>Shows a text under its subject, to be copied.</summary>
    public static void ShareText(string subject, string text, string title) =>
        OfferToCopy(DialogKind.Share, title, $"{subject}\n{text}");

    public static void Quit() => Engine.Host.Window.Close();

    /// <summary>The file's place, or why there is none.</summary>
    static string WriteTemporary(Picture picture)
    {
        try
        {
            string file = PerRun<SharedPictures>.Value.NextFile();
            File.WriteAllBytes(file, picture.EncodePng(opaque: true));
            return file;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"Cannot write the picture to share: {exception.Message}");
            return "The picture could not be attached.";
        }
    }

    static void OfferToCopy(DialogKind kind, string title, string text) =>
        new Dialog(kind, title, text, "Copy", "Close").Show(() => Engine.Host.Window.CopyToClipboard(text));
}
