namespace Chatterpaws.Platform;

/// <summary>A viewpoint that draws nothing itself: a <see cref="CameraDirector"/> puts the real camera there.</summary>
public abstract class RigCamera : Component
{
    int lastFrame = int.MinValue;

    /// <summary>The director shows the live one with the highest priority; of equals, the one enabled last.</summary>
    public int Priority { get; set; }

    internal static List<RigCamera> Live => PerRun<State>.Value.Live;

    /// <summary>Jumps into place on the next frame instead of easing there, as after a teleport.</summary>
    public void Cut() => lastFrame = int.MinValue;

    internal Shot TakeShot()
    {
        bool cut = lastFrame < Clock.Frame - 1;
        lastFrame = Clock.Frame;
        return Compose(cut);
    }

    private protected abstract Shot Compose(bool cut);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    sealed class State
    {
        public readonly List<RigCamera> Live = [];
    }
}
