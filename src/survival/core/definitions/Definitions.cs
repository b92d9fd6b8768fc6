using System.Reflection;

namespace Thornvale;

/// <summary>
/// How content writes definitions that name each other, in any order and in cycles, where static fields would
/// silently see null:
/// <code>
/// public static ItemData Seed => Define(ref field, () => new() { id = "seed", plant_data = Plants.Carrot });
/// public static PlantData Carrot => Define(ref field, () => new() { id = "carrot", craft_items = [Items.Seed] });
/// </code>
/// An initialiser may name any definition, even its own, but must not read one's values: in a cycle they come later.
/// A template kept in a static field names definitions inside its build function only.
/// </summary>
public static class Definitions
{
    const BindingFlags Listed = BindingFlags.Public | BindingFlags.Static;
    const BindingFlags Copied = BindingFlags.Public | BindingFlags.Instance;

    static readonly Lock Making = new();

    /// <summary>The one definition behind a property, made on first use.</summary>
    public static T Define<T>(ref T? slot, Func<T> describe)
        where T : class, new()
    {
        lock (Making)
        {
            if (slot != null)
                return slot;

            // The blank is in place first, so that a cycle which comes back here ends with it.
            slot = new();
            try
            {
                var described = describe();
                foreach (var value in typeof(T).GetFields(Copied))
                    value.SetValue(slot, value.GetValue(described));
                return slot;
            }
            catch
            {
                slot = null;
                throw;
            }
        }
    }

    /// <summary>A resource folder of the definitions that some classes declare: their properties, then their fields.</summary>
    public static ResourceFolder Folder(string path, params Type[] catalogues) =>
        new(path, () => catalogues.SelectMany(Declared));

    static IEnumerable<Resource> Declared(Type catalogue) =>
        catalogue
            .GetProperties(Listed)
            .Where(each => each.PropertyType.IsAssignableTo(typeof(SData)))
            .OrderBy(each => each.MetadataToken)
            .Select(each => new Resource(each.Name, () => each.GetValue(null)!))
            .Concat(
                catalogue
                    .GetFields(Listed)
                    .Where(each => each.FieldType.IsAssignableTo(typeof(SData)))
                    .OrderBy(each => each.MetadataToken)
                    .Select(each => new Resource(each.Name, () => each.GetValue(null)!))
            );

    /// <summary>Every definition of the folders once, even where a catalogue is listed in two of them.</summary>
    internal static void Refill<T>(this List<T> registry, params string[] folders)
    {
        registry.Clear();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var definition in folders.SelectMany(Resources.LoadAll<T>))
            if (seen.Add(definition!))
                registry.Add(definition);
    }

    internal static T? WithId<T>(this List<T> registry, string? id)
        where T : IdData
    {
        foreach (var definition in registry)
            if (definition.id == id)
                return definition;
        return null;
    }
}
