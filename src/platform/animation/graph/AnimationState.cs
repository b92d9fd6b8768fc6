namespace Chatterpaws.Platform;

/// <summary>One state of an <see cref="AnimationGraph"/>.</summary>
public sealed class AnimationState
{
    const string LayerPrefix = "Base Layer.";

    internal AnimationState(string name, Motion motion, string tag, Func<Animator, float>? pace)
    {
        (Name, Motion, Tag, Pace) = (name, motion, tag, pace);
        Path = LayerPrefix + name;
        Hash = HashOf(Path);
    }

    public string Name { get; }

    /// <summary>The name with its layer, such as "Base Layer.Run".</summary>
    public string Path { get; }

    /// <summary>The hash of <see cref="Path"/>.</summary>
    public int Hash { get; }

    public string Tag { get; }
    public Motion Motion { get; }

    internal Func<Animator, float>? Pace { get; }
    internal List<Transition> Transitions { get; } = [];

    /// <summary>A number that stands for a state's path, the same in every run.</summary>
    public static int HashOf(string path)
    {
        uint hash = 2166136261;
        foreach (char letter in path)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public override string ToString() => Name;
}
