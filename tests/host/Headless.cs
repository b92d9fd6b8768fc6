using Chatterpaws.Content;

namespace Chatterpaws.Testing;

/// <summary>
/// The real game on a pretended machine, stepped by a fixed clock. Anything logged as an error fails the step that
/// logged it, unless it was expected.
/// </summary>
public sealed partial class Headless : IDisposable
{
    public const float FrameTime = 1 / 60f;

    readonly Setup setup;
    readonly TemporaryFolder? ownFolder;

    Headless(string? scene, int seed, Setup setup)
    {
        this.setup = setup;
        var game = ChatterpawsGame.Definition;
        game = setup.ChangeGame(
            game with
            {
                Scenes =
                [
                    .. game.Scenes.ExceptBy(setup.Scenes.Select(each => each.Name), each => each.Name),
                    .. setup.Scenes,
                ],
            }
        );
        // A test plays the definitions that players get, so that it cannot pass on content the game lacks.
        if (!game.Resources.SequenceEqual(ChatterpawsGame.Definition.Resources))
            throw new InvalidOperationException(
                "A test changed the game's resource folders; it plays the shipped ones, with Setup.Fixtures beside them."
            );
        game = game with { Resources = [.. game.Resources, .. setup.Fixtures] };
        DataFolder = setup.DataFolder ?? (ownFolder = new()).Path;
        var host = new Host
        {
            Window = Window,
            Speaker = Speaker,
            Microphone = Microphone,
            Logger = Log,
            DataFolder = DataFolder,
            Now = () => setup.Date.AddSeconds(Clock.RealTime),
            Seed = seed,
            WaitsForWorkers = true,
        };

        Engine.Stop();
        if (!setup.OnlyGameOfProcess)
            StaticState.Reset();
        Log.Expected.AddRange(setup.ExpectedErrors);
        Engine.Start(game, setup.ChangeHost(host), scene, setup.BeforeFirstScene);
        RefuseStandIns(setup.Fixtures);
        Log.ThrowOnErrors();
    }

    /// <summary>
    /// A fixture definition with the id of a shipped one of its folder would be found in its place by some
    /// lookups and not by others; the shipped ones themselves may be listed again.
    /// </summary>
    static void RefuseStandIns(ResourceFolder[] fixtures)
    {
        if (fixtures.Length == 0)
            return;
        var paths = fixtures.Select(folder => folder.Path).ToHashSet();
        var shipped = ChatterpawsGame
            .Definition.Resources.Where(folder => paths.Contains(folder.Path))
            .SelectMany(folder => folder.List().Select(each => (folder.Path, each.Load())))
            .Where(each => each.Item2 is Thornvale.IdData)
            .ToList();
        foreach (var folder in fixtures)
        foreach (var definition in folder.List().Select(each => each.Load()).OfType<Thornvale.IdData>())
            if (
                shipped.Any(each =>
                    each.Path == folder.Path
                    && each.Item2 != definition
                    && ((Thornvale.IdData)each.Item2).id == definition.id
                )
            )
                throw new InvalidOperationException(
                    $"The fixture {definition.GetType().Name} \"{definition.id}\" has the id of a shipped one."
                );
    }

    public PretendWindow Window { get; } = new();
    public PretendSpeaker Speaker { get; } = new();
    public PretendMicrophone Microphone { get; } = new();
    public RecordingLog Log { get; } = new();
    public string DataFolder { get; }

    /// <summary>Starts the game in the named scene, or from its first screen.</summary>
    public static Headless Start(string? scene = null, int seed = 1, Setup? setup = null) =>
        new(scene, seed, setup ?? new());

    /// <summary>The name of the small scene that a test builds for itself, which the shipped game has not.</summary>
    public const string Fixture = "Fixture";

    /// <summary>Starts the game in a small scene of the test's own.</summary>
    public static Headless Start(Action<SceneObject> build, int seed = 1, Setup? setup = null)
    {
        setup ??= new();
        return new(Fixture, seed, setup with { Scenes = [.. setup.Scenes, new(Fixture, build)] });
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            setup.BeforeFrame?.Invoke();
            Microphone.Pass(Frame);
            Engine.Step(Frame);
            Speaker.PlayFrame(Frame);
            setup.AfterFrame?.Invoke();
            Log.ThrowOnErrors();
        }
    }

    /// <summary>Lets real seconds pass. To wait for something, use <see cref="Until"/>.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / Frame));

    /// <summary>Seconds each step of this game lets pass.</summary>
    public float Frame => longFrames ? Clock.LongestFrame : setup.FrameTime;

    bool longFrames;

    /// <summary>
    /// Plays <paramref name="play"/> in the longest frames the clock plays whole, as a machine that manages ten
    /// frames a second would, with every physics step of the time: for stretches in which game time has only to
    /// pass, such as a night asleep.
    /// </summary>
    public void InLongFrames(Action play)
    {
        bool before = longFrames;
        longFrames = true;
        try
        {
            play();
        }
        finally
        {
            longFrames = before;
        }
    }

    /// <summary>Steps until a condition holds and returns how long that took; fails if it does not come in time.</summary>
    public float Until(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Frame >= seconds)
                throw new PlayException($"Still not true after {seconds} s in {Scenes.Active}: {what}");
            Step();
        }
        return frames * Frame;
    }

    public void UntilScene(string name, float seconds = 10) =>
        Until(() => Scenes.Active == name, seconds, $"the scene is {name}");

    /// <summary>Waits for a scene to come on anew, past any loading screen on the way, before any of it has run.</summary>
    public void UntilSceneComesOn(string name, float seconds = 10) =>
        Until(() => Scenes.HasJustChanged && Scenes.Active == name, seconds, $"{name} comes on");

    /// <summary>The first component of a type on an active object; fails if there is none.</summary>
    public T Find<T>()
        where T : class =>
        Stage.Find<T>() ?? throw new PlayException($"There is no {typeof(T).Name} in {Scenes.Active}.");

    /// <summary>The first active object of that name; fails if there is none.</summary>
    public SceneObject Find(string name) =>
        Stage.Find(name) ?? throw new PlayException($"There is no {name} in {Scenes.Active}.");

    public void Dispose()
    {
        Engine.Stop();
        ownFolder?.Dispose();
        Log.ThrowOnErrors();
    }
}

/// <summary>The game did not do what a player would expect.</summary>
public sealed class PlayException(string message) : Exception(message);
