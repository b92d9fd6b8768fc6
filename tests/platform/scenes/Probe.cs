namespace Chatterpaws.Platform.Tests;

/// <summary>A component that writes down which handlers ran, and does what a test tells it in them.</summary>
class Probe(List<string> diary) : Component
{
    public Action? Created { get; init; }
    public Action? Framed { get; init; }

    protected override void OnCreate()
    {
        Note("create");
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame()
    {
        Note("frame");
        Framed?.Invoke();
    }

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string handler) => diary.Add($"{Owner.Name} {handler}");
}
