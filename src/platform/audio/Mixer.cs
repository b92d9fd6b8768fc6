namespace Chatterpaws.Platform;

/// <summary>A set of groups whose levels the game can set by name. Levels start at 0 dB in every run.</summary>
public sealed class Mixer
{
    public Mixer(string name, params MixerGroup[] groups)
    {
        (Name, Groups) = (name, groups);
        foreach (var group in groups)
            group.Mixer = this;
    }

    public string Name { get; }
    public IReadOnlyList<MixerGroup> Groups { get; }

    /// <summary>The group of that name; fails if there is none.</summary>
    public MixerGroup this[string group] => Groups.First(each => each.Name == group);

    /// <summary>Sets an exposed level; false if no group exposes that parameter.</summary>
    public bool Set(string parameter, float decibels)
    {
        if (BusOf(parameter) is not { } bus)
            return false;
        bus.Decibels = decibels;
        return true;
    }

    /// <summary>An exposed level in decibels; null if no group exposes that parameter.</summary>
    public float? Get(string parameter) => BusOf(parameter)?.Decibels;

    Bus? BusOf(string parameter) =>
        Groups.FirstOrDefault(each => each.VolumeParameter == parameter) is { } group
            ? SoundStage.Current.BusOf(group)
            : null;
}

/// <summary>A way to the output: sources are summed, passed through effects (in mono) and scaled by a level.</summary>
public sealed class MixerGroup(string name, Func<ISoundEffect[]>? effects = null)
{
    public string Name => name;

    /// <summary>The name under which its mixer exposes its level.</summary>
    public string VolumeParameter { get; } = name + "Volume";

    public Mixer Mixer { get; internal set; } = null!;

    /// <summary>A fresh chain of its effects, in the order in which sound passes them.</summary>
    public ISoundEffect[] CreateEffects() => effects?.Invoke() ?? [];

    public override string ToString() => name;
}
