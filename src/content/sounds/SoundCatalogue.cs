using System.Reflection;

namespace Chatterpaws.Content;

/// <summary>Finds every clip that content keeps in a static field, alone or in a collection.</summary>
public static class SoundCatalogue
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Each clip once, with the name of the class that keeps it.</summary>
    public static IEnumerable<(string Keeper, AudioClip Clip)> All =>
        typeof(SoundCatalogue)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .SelectMany(each => ClipsIn(each).Select(clip => (each.DeclaringType!.Name, Clip: clip)))
            .DistinctBy(each => each.Clip);

    static IEnumerable<AudioClip> ClipsIn(FieldInfo field)
    {
        if (field.FieldType == typeof(AudioClip))
            return field.GetValue(null) is AudioClip clip ? [clip] : [];
        if (field.FieldType.IsAssignableTo(typeof(IEnumerable<AudioClip>)))
            return (IEnumerable<AudioClip>?)field.GetValue(null) ?? [];
        if (field.FieldType.IsAssignableTo(typeof(IReadOnlyDictionary<string, AudioClip>)))
            return ((IReadOnlyDictionary<string, AudioClip>?)field.GetValue(null))?.Values ?? [];
        return [];
    }
}
