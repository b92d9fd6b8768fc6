namespace Chatterpaws.Services;

/// <summary>A developer's aid for store pictures and films, on no shipped screen. It writes into the data folder.</summary>
public abstract class CaptureTool : Component
{
    protected static string PathOf(string file) => Path.Combine(Disk.DataFolder, file);

    protected static void Capture(string file, int magnification = 1) =>
        ScreenShotPath.TryWrite(PathOf(file), Drawing.CaptureScreen(magnification).EncodePng(opaque: true));
}

/// <summary>F9 captures the screen to the next free numbered file.</summary>
public sealed class TakeScreenshot : CaptureTool
{
    int screenshotCount;

    string FileName => $"screenshot{screenshotCount}.png";

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.F9))
            return;
        do screenshotCount++;
        while (File.Exists(PathOf(FileName)));
        Capture(FileName);
    }
}

/// <summary>G captures a phone-shaped screen at three times its size; S starts capturing one every second.</summary>
public sealed class takeScreenShot : CaptureTool
{
    const string CountKey = "number";
    const int PhoneWidth = 640;
    const int PhoneHeight = 1136;

    string resolution = "";

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.G))
            CaptureNumbered(magnification: 3);
        if (Input.WasPressed(Key.S) && !IsCallPending(ScreeShorts))
            CallEvery(firstDelay: 2, interval: 1, ScreeShorts);
    }

    void ScreeShorts() => CaptureNumbered(magnification: 1);

    void CaptureNumbered(int magnification)
    {
        Screen.Resize(PhoneWidth, PhoneHeight);
        resolution = $"{Screen.Width}X{Screen.Height}";
        int number = Store.GetInt(CountKey);
        Capture($"ScreenShot-{resolution}-{number}.png", magnification);
        Store.SetInt(CountKey, number + 1);
    }
}

/// <summary>Captures every frame, on a clock that advances evenly however long that takes.</summary>
public sealed class captureScreenShots : CaptureTool
{
    public string folder = "ScreenshotFolder";

    /// <summary>Frames to a second of the game's time.</summary>
    public int frameRate = 25;

    protected override void OnStart()
    {
        Clock.CaptureFrameRate = frameRate;
        Directory.CreateDirectory(PathOf(folder));
    }

    protected override void OnFrame() => Capture($"{folder}/{Clock.Frame:D04} shot.png");
}
