using System.Text.RegularExpressions;

namespace Chatterpaws.Playtest;

/// <summary>Finds the tours, benches and exhibits. Each is named after its class: <c>StartTour</c> is "start".</summary>
static class Catalogue
{
    /// <summary>The ones of that name, or all of them for "all".</summary>
    public static List<(string Name, T Item)> Select<T>(string wanted)
    {
        var all = typeof(T)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Name: NameOf<T>(type), Item: (T)Activator.CreateInstance(type)!))
            .ToList();
        var chosen = all.FindAll(each => wanted == "all" || each.Name == wanted || each.Name.StartsWith(wanted + "-"));
        return chosen.Count > 0
            ? chosen
            : throw new PlayException($"Choose from: all, {string.Join(", ", all.Select(each => each.Name))}.");
    }

    static string NameOf<T>(Type type) =>
        Regex.Replace(type.Name[..^typeof(T).Name.Length], "(?<=.)[A-Z]", "-$0").ToLowerInvariant();
}
