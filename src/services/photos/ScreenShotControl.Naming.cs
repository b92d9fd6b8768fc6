namespace Chatterpaws.Services;

public sealed partial class ScreenShotControl
{
    /// <summary>The size in the file's name, as a multiple of the camera's, unless the method is a render texture.</summary>
    public int captureSizeMultiplier = 1;

    /// <summary>The start of the file's name; empty means the name of the app's folder.</summary>
    public string customName = "";

    /// <summary>The folder of <see cref="getSaveDirectory"/>; empty means "Screenshots".</summary>
    public string customDirectory = "";

    /// <summary>Whether that folder lies in the data folder, rather than in the current directory.</summary>
    public bool applicationPath = true;

    public bool includeCamName = true;
    public bool includeDate = true;
    public bool includeResolution = true;

    /// <summary>Chooses the extension alone: the data are always PNG.</summary>
    public FileType fileType = FileType.PNG;

    /// <summary>Chooses the size in the file's name alone.</summary>
    public CaptureMethod captureMethod = CaptureMethod.CaptureScreenshot;

    public enum FileType
    {
        PNG,
        JPG,
    }

    public enum CaptureMethod
    {
        CaptureScreenshot,
        RenderTexture,
        Cutout,
    }

    static string AppFolderName => new DirectoryInfo(AppContext.BaseDirectory).Name;

    public string getSaveDirectory() =>
        $"{(applicationPath ? Disk.DataFolder : Directory.GetCurrentDirectory())}/"
        + $"{(customDirectory == "" ? "Screenshots" : customDirectory)}/";

    /// <summary>The folder for photos, made if it is missing; null when there is none to be had.</summary>
    static string? checkSaveDirectory()
    {
        if (ScreenShotPath.persistentDataPath is not { } folder)
            return null;
        try
        {
            Directory.CreateDirectory(folder);
            return Path.TrimEndingDirectorySeparator(folder);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"No folder for photos: {exception.Message}");
            return null;
        }
    }

    string getFileName(int camID)
    {
        string name = customName == "" ? AppFolderName : customName;
        if (includeCamName)
            name += "_" + (CurrentCamera.Exists() ? CurrentCamera.Owner.Name : "CameraName");
        if (includeDate)
            name += $"_{Clock.Now:yyyy-MM-dd-HH-mm-ss}";
        if (includeResolution)
            name += "_" + getResolution();
        return name + (fileType == FileType.PNG ? ".png" : ".jpg");
    }

    string getResolution()
    {
        if (!CurrentCamera.Exists())
            return "-x-";
        float multiplier = captureMethod == CaptureMethod.RenderTexture ? renderSizeMultiplier : captureSizeMultiplier;
        var size = CurrentCamera.PixelSize * multiplier;
        return $"{(int)size.X}x{(int)size.Y}";
    }
}
