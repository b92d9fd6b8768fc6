namespace Chatterpaws.Testing;

/// <summary>How a headless game differs from a first start on a fresh machine.</summary>
public sealed record Setup
{
    /// <summary>A folder that outlasts the game, to start a second one on what the first left.</summary>
    public string? DataFolder { get; init; }

    public DateTime Date { get; init; } = new(2025, 6, 1, 10, 0, 0, DateTimeKind.Local);

    /// <summary>Scenes beside the game's own, or in place of those with the same names.</summary>
    public Scene[] Scenes { get; init; } = [];

    /// <summary>Runs once the store can be used and before any object exists.</summary>
    public Action? BeforeFirstScene { get; init; }

    /// <summary>
    /// Seconds each step lets pass: a slow machine's window gets fewer, longer frames than <see cref="Headless.FrameTime"/>.
    /// </summary>
    public float FrameTime { get; init; } = Headless.FrameTime;

    public Action? BeforeFrame { get; init; }

    /// <summary>
    /// For a process that plays this one game and no other, as a fresh start is timed: it has no statics to give back
    /// to the next game, so it skips reading every one of them first, which no player's start does.
    /// </summary>
    public bool OnlyGameOfProcess { get; init; }

    public Action? AfterFrame { get; init; }

    /// <summary>Errors that contain one of these texts do not fail the game.</summary>
    public string[] ExpectedErrors { get; init; } = [];

    /// <summary>
    /// Fixture definitions, which a rule needs and nothing the game ships has, loaded beside the shipped ones: those of
    /// the library's own tests, kept in their fixtures folder. Each use is a test of something no player meets; keep
    /// them few, and give them ids that no shipped definition has.
    /// </summary>
    public ResourceFolder[] Fixtures { get; init; } = [];

    /// <summary>Anything but the resource folders, which are always the shipped game's own.</summary>
    public Func<GameDefinition, GameDefinition> ChangeGame { get; init; } = game => game;
    public Func<Host, Host> ChangeHost { get; init; } = host => host;
}
