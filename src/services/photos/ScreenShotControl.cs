namespace Chatterpaws.Services;

/// <summary>The photo button: freezes the scene, previews what the camera saw, and saves or shares it.</summary>
public sealed partial class ScreenShotControl : Component
{
    const string CannotSave = "Sorry, the photo could not be saved.";

    /// <summary>The picture's size, as a multiple of the camera's.</summary>
    public float renderSizeMultiplier = 1;

    /// <summary>The main camera when unset.</summary>
    public Camera? CurrentCamera;

    /// <summary>The preview panel.</summary>
    public required SceneObject ScreenShotPanel;

    /// <summary>Shows the picture on the panel.</summary>
    public required Image TextureShot;

    /// <summary>The line on the panel that says when saving failed.</summary>
    public required Label Notice;

    byte[]? tempBytes;
    Picture? tempTexture;

    /// <summary>Where the last picture is to be saved; null when there is no folder for it.</summary>
    public string? tempPath { get; private set; }

    public bool IsTakeShot { get; private set; }

    public void CaptureRenderTexture()
    {
        if (!CurrentCamera.Exists())
            CurrentCamera = Camera.Main;
        if (!CurrentCamera.Exists())
            return;

        IsTakeShot = true;
        Clock.Scale = 0;
        tempPath = checkSaveDirectory() is { } folder ? $"{folder}/{getFileName(0)}" : null;
        tempTexture = Photograph(CurrentCamera);
        tempBytes = tempTexture.EncodePng(opaque: true);

        TextureShot.Sprite = Sprite.Of(Picture.Decode(tempBytes));
        Notice.Text = tempPath == null ? CannotSave : "";
        ScreenShotPanel.SetActive(true);
        IsTakeShot = false;
    }

    public void SaveScreenShot()
    {
        Clock.Scale = 1;
        if (tempPath != null && tempBytes != null && ScreenShotPath.TryWrite(tempPath, tempBytes))
        {
            Log.Info($"Saved {tempPath}");
            ScreenShotPanel.SetActive(false);
        }
        else
            Notice.Text = CannotSave;
    }

    public void ShareTexture()
    {
        Clock.Scale = 1;
        if (tempTexture != null)
            Device.Share(
                "Share to Friends",
                $"I find a cool Talking Game, the link is market://details?id={Device.PackageId} . Wish play with you.Come join me! ",
                tempTexture,
                "Share via..."
            );
    }

    public void CloseScreenShot()
    {
        Clock.Scale = 1;
        tempBytes = null;
        ScreenShotPanel.SetActive(false);
    }

    // The preview may be up when a scene that was loading in the background arrives.
    protected override void OnDestroy()
    {
        if (ScreenShotPanel.ActiveSelf)
            Clock.Scale = 1;
    }

    Picture Photograph(Camera camera)
    {
        var size = camera.PixelSize * renderSizeMultiplier;
        using var film = new RenderTexture((int)size.X, (int)size.Y) { Smooth = true };
        camera.Target = film;
        camera.Render();
        camera.Target = null;
        return film.Read();
    }
}
