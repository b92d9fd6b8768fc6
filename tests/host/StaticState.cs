using System.Reflection;
using System.Runtime.CompilerServices;

namespace Chatterpaws.Testing;

/// <summary>
/// Gives each game the static fields of a fresh process: every one that can be assigned gets its first value back,
/// and every collection that started empty is emptied. Game code needs no reset of its own.
/// </summary>
static class StaticState
{
    static readonly string[] GameProjects =
    [
        "Chatterpaws.Services",
        "Chatterpaws.App",
        "Chatterpaws.Runner",
        "Chatterpaws.Puzzle",
        "Thornvale",
    ];

    static readonly Action[] Restorers =
    [
        .. GameProjects
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral)
            .SelectMany(Remember),
    ];

    public static void Reset()
    {
        foreach (var restore in Restorers)
            restore();
    }

    static IEnumerable<Action> Remember(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);
        if (
            first?.GetType() is { } type
            && type.GetMethod("Clear", []) is { } clear
            && type.GetProperty("Count")?.GetValue(first) is 0
        )
            yield return () => clear.Invoke(first, null);
    }
}
