/*
 * Checks taking, saving and sharing photos, finding a folder for data, and the components that
 * capture the screen by key or on every frame. The photo tests share Start, which builds a camera
 * and a preview panel and fixes the date, so that file names can be predicted.
 * CaptureRenderTexture must come first: it stops the clock and opens the preview, which saving,
 * sharing or closing then deals with. Files are read back from the game's data folder.
 */
namespace Chatterpaws.Services.Tests;

public sealed class PhotoTests
{
    /// <summary>
    /// The middle of a photo's name: the camera and the fixed time. With the custom name in front
    /// and the size behind, it gives names such as Pet, this stamp and 72x128.png.
    /// </summary>
    const string Stamp = "_Main Camera_2022-03-03-14-05-09_";

    static (Headless Game, ScreenShotControl Photos) Start(string? dataFolder = null)
    {
        var game = Headless.Start(
            scene =>
            {
                scene.MainCamera(Vector3.One, Vector3.Zero);
                var panel = scene.Canvas("Canvas").Element("Preview", Spot.Fill());
                panel.SetActive(false);
                scene
                    .Child("Photos")
                    .Add(
                        new ScreenShotControl
                        {
                            customName = "Pet",
                            ScreenShotPanel = panel,
                            TextureShot = panel.Image("Photo", Spot.Fill(), null),
                            Notice = panel.Label("Notice", Spot.Fill(), "", 20, Colour.White),
                        }
                    );
            },
            setup: new() { Date = new(2022, 3, 3, 14, 5, 9), DataFolder = dataFolder }
        );
        // The small window keeps the pictures small and sets the size that appears in the names.
        game.Window.Size = (72, 128);
        return (game, game.Find<ScreenShotControl>());
    }

    /// <summary>
    /// The second and third cases both render 144 by 256, but only the RenderTexture method puts
    /// that size in the name; the third keeps the window's 72x128.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, "72x128.png")]
    [InlineData(2, true, false, "144x256.png")]
    [InlineData(2, false, true, "72x128.jpg")]
    public void APhotoFreezesTheSceneUntilItIsSavedUnderItsName(int size, bool namedBySize, bool jpg, string ending)
    {
        var (game, photos) = Start();
        // A variable from a deconstructed tuple cannot be declared with using, so this second one
        // takes care of the disposal.
        using var running = game;
        photos.renderSizeMultiplier = size;
        if (namedBySize)
            photos.captureMethod = ScreenShotControl.CaptureMethod.RenderTexture;
        if (jpg)
            photos.fileType = ScreenShotControl.FileType.JPG;

        photos.CaptureRenderTexture();
        // A null target means that the camera draws to the screen again after the capture.
        Assert.Equal((0f, true, null), (Clock.Scale, photos.ScreenShotPanel.IsActive, Camera.Main!.Target));
        photos.SaveScreenShot();
        Assert.Equal((1f, false), (Clock.Scale, photos.ScreenShotPanel.IsActive));

        // In a PNG the colour type follows 8 bytes of signature, 8 of chunk header, 8 of width and
        // height and 1 of bit depth, so it is byte 25. The value 2 means colour without
        // transparency.
        const int ColourTypeAt = 25,
            Rgb = 2;
        byte[] png = File.ReadAllBytes(Path.Combine(game.DataFolder, $"Pet{Stamp}{ending}"));
        var picture = Picture.Decode(png);
        Assert.Equal((72 * size, 128 * size, Rgb), (picture.Width, picture.Height, png[ColourTypeAt]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APhotoThatCannotBeSavedSaysSoAndTimeRunsAgain(bool folderCanBeMade)
    {
        // Declared before the game, so it is deleted after the game has let go of its files.
        using var folder = new TemporaryFolder();
        string data = Path.Combine(folder.Path, "data");
        // Two obstacles: a folder that already bears the photo's name, or a plain file standing
        // where the data folder should be.
        if (folderCanBeMade)
            Directory.CreateDirectory(Path.Combine(data, $"Pet{Stamp}72x128.png"));
        else
            File.WriteAllText(data, "in the way");
        var (game, photos) = Start(data);
        using var running = game;

        photos.CaptureRenderTexture();
        photos.SaveScreenShot();
        Assert.True(game.Shows("could not be saved"));
        photos.CloseScreenShot();
        Assert.Equal((1f, false), (Clock.Scale, photos.ScreenShotPanel.IsActive));
    }

    [Fact]
    public void SharingKeepsThePreviewAndOffersTheInvitationAndAFileThatGoesWithTheRun()
    {
        var (game, photos) = Start();
        // Declared outside the block because the path in it is needed once the game has been
        // disposed.
        string[] lines;
        using (game)
        {
            photos.CaptureRenderTexture();
            photos.ShareTexture();
            game.Click("Copy");

            // The second line of the copied text holds the invitation and the third the path of
            // the picture.
            lines = game.Window.Clipboard.Split('\n');
            Assert.Contains("market://details?id=com.example.chatterpaws . Wish", lines[1]);
            Assert.Equal(128, Picture.Decode(File.ReadAllBytes(lines[2])).Height);
            Assert.Equal((1f, true), (Clock.Scale, photos.ScreenShotPanel.IsActive));
        }
        // The shared picture lies in a folder of its own, which must vanish when the game ends.
        Assert.False(Directory.Exists(Path.GetDirectoryName(lines[2])));
    }

    [Fact]
    public void DataIsSavedFoundAndOverwrittenAndAFailureIsReported()
    {
        using var game = Headless.Start(_ => { });
        Assert.Equal([game.DataFolder], ScreenShotPath.persistentDataPaths);
        Assert.Null(ScreenShotPath.GetPersistentFile(""));

        Assert.True(ScreenShotPath.SaveData("album/a", [1]));
        Assert.True(ScreenShotPath.SaveData("album/a", [2]));
        Assert.Equal([2], File.ReadAllBytes(ScreenShotPath.GetPersistentFile("album/a")!));

        // The file a stands where a folder would be needed, so this save has to fail, returning
        // false and logging once.
        Assert.False(ScreenShotPath.SaveData("album/a/b", [3]));
        Assert.Equal(1, game.Log.Count("couldn't save data to any persistent data path"));
    }

    [Fact]
    public void ACandidateFolderIsMadeOnlyWhereItsParentExists()
    {
        using var game = Headless.Start(_ => { });
        string[] parent = game.DataFolder.Split('/', StringSplitOptions.RemoveEmptyEntries);
        // The parent "no card" does not exist, so nothing is made and the answer is null. In the
        // next call the parent is there, and the new folder comes back empty.
        Assert.Null(ScreenShotPath.GetPersistentDataPath([.. parent, "no card", "files"]));
        Assert.Empty(Directory.GetFileSystemEntries(ScreenShotPath.GetPersistentDataPath([.. parent, "files"])!));
    }

    [Fact]
    public void TheCaptureKeysNumberTheirPictures()
    {
        using var game = Headless.Start(scene =>
        {
            scene.Child("Plain").Add(new TakeScreenshot());
            scene.Child("Store").Add(new takeScreenShot());
        });
        // With number 1 already taken, the next picture must become screenshot2 and leave the
        // earlier file alone.
        File.WriteAllText(Path.Combine(game.DataFolder, "screenshot1.png"), "earlier");
        foreach (var key in new[] { Key.F9, Key.G, Key.S, Key.S })
            game.Press(key);
        game.Run(3.5f);

        int[] widths =
        [
            .. new[] { "screenshot2", "ScreenShot-640X1136-0", "ScreenShot-640X1136-2" }.Select(name =>
                Picture.Decode(File.ReadAllBytes(Path.Combine(game.DataFolder, name + ".png"))).Width
            ),
        ];
        Assert.Equal([540, 1920, 640], widths);
        Assert.Equal(3, Store.GetInt("number"));
    }

    [Fact]
    public void FilmingEvensTheClockAndKeepsEveryFrame()
    {
        using var game = Headless.Start(scene => scene.Child("Film").Add(new captureScreenShots()));
        game.Step(2);
        // Filming fixes each frame at a twenty-fifth of a second, 0.04, however long saving takes.
        Assert.Equal(1 / 25f, Clock.Delta);
        Assert.Equal(
            ["0001 shot.png", "0002 shot.png"],
            Directory.GetFiles(Path.Combine(game.DataFolder, "ScreenshotFolder")).Select(Path.GetFileName).Order()
        );
    }
}
