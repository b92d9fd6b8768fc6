namespace Chatterpaws.Playtest;

/// <summary>A journey played by pointer and keys alone, with a picture at each stop.</summary>
abstract class Tour
{
    string folder = "";
    int stops;

    protected Headless Game { get; private set; } = null!;

    protected virtual Setup Setup => new();

    /// <summary>Where the journey begins; null is the app's first screen.</summary>
    protected virtual string? FirstScene => null;

    protected virtual int Seed => 1;

    public void Run(string pictureFolder)
    {
        folder = Directory.CreateDirectory(pictureFolder).FullName;
        foreach (string old in Directory.GetFiles(folder, "??-*.png"))
            File.Delete(old);

        using (Game = Headless.Start(FirstScene, Seed, Setup.WithGraphics()))
        {
            try
            {
                Play();
            }
            catch (PlayException)
            {
                Stop("failed");
                throw;
            }
        }
    }

    protected abstract void Play();

    /// <summary>Takes a picture of the screen.</summary>
    protected void Stop(string name) => Save(Drawing.CaptureScreen(), name);

    /// <summary>Lets time run and lays pictures of it side by side, to judge motion by.</summary>
    protected void Strip(string name, int pictures, float seconds)
    {
        var sheet = new ContactSheet(columns: pictures, cellWidth: 1800 / pictures);
        for (int i = 0; i < pictures; i++)
        {
            sheet.Add(Drawing.CaptureScreen());
            Game.Run(seconds / pictures);
        }
        Save(sheet.Compose(), name);
    }

    protected void Save(Picture picture, string name) => picture.Save(Path.Combine(folder, $"{++stops:00}-{name}.png"));

    /// <summary>
    /// From the pet into a survival place by its button, at the survival game's size, until its panels take the
    /// pointer once the fade from black is over; <paramref name="beforeEntering"/> runs just before the button is pressed.
    /// </summary>
    protected void EnterFromPet(string place, Action? beforeEntering = null, float seconds = 30)
    {
        Game.Window.Size = (1280, 720);
        Game.ReachPet();
        Game.Run(1);
        beforeEntering?.Invoke();
        Game.Click(place);
        Game.UntilScene(place, seconds);
        Game.Run(1.5f);
        Stop("arrive");
    }

    /// <summary>From a survival place back to the pet by the pause panel.</summary>
    protected void ExitToPet()
    {
        Game.Press(Key.Escape);
        Game.Run(0.5f);
        Stop("pause");
        Game.Click("Exit");
        Game.UntilScenePastAds("MainScene", seconds: 30);
        Game.Run(1);
        Stop("back");
    }
}
