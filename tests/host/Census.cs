using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Chatterpaws.Services;

namespace Chatterpaws.Testing;

/// <summary>
/// Counts what a running game holds, to show that a scene leaves nothing behind once it is gone. It remembers the
/// objects of each scene it has seen only weakly, so that it keeps none of them alive itself.
/// </summary>
public sealed class Census
{
    static readonly Assembly[] Projects =
    [
        typeof(Engine).Assembly,
        .. new[]
        {
            "Chatterpaws.Services",
            "Chatterpaws.App",
            "Chatterpaws.Runner",
            "Chatterpaws.Puzzle",
            "Thornvale",
            "Chatterpaws.Content",
        }.Select(Assembly.Load),
    ];

    // The compiler's own statics are left out: the lambdas that capture nothing are cached in them the first time
    // each runs, which is no subscription, and would count as one when chance first leads a trip down a new path.
    static readonly FieldInfo[] StaticFields =
    [
        .. Projects
            .SelectMany(project => project.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral),
    ];

    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<(WeakReference<SceneObject> Object, int Round)> seen = [];
    int round;

    /// <summary>Remembers every object on the stage now, active or not.</summary>
    public void Look()
    {
        foreach (var root in Stage.Roots)
        foreach (var each in root.Descend(includeInactive: true))
            seen.Add((new(each), round));
    }

    /// <summary>
    /// Counts what is held now, and begins a new round of looking. Objects seen in the rounds before the last one
    /// count as retained if something holds them though they have left the stage: a static that keeps the latest of
    /// something may keep the last round's, but by then it has moved on to this round's. Slow, as it collects garbage.
    /// </summary>
    public Counts Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var onStage = OnStage();
        seen.RemoveAll(each => !each.Object.TryGetTarget(out var target) || onStage.Contains(target));
        round++;
        return new(
            Objects: onStage.Count,
            Components: onStage.Sum(each => each.Components.Count),
            Retained: Retained().Count(),
            Voices: Audio.Voices,
            Subscribers: StaticFields.Sum(field => Listeners(field.GetValue(null) as Delegate))
                + onStage.SelectMany(each => each.Components).Sum(HandlersOf),
            StaticEntries: StaticFields.Sum(field => Entries(field.GetValue(null))),
            HeapBytes: GC.GetTotalMemory(forceFullCollection: false)
        );
    }

    /// <summary>The entries of each static collection that has any, by the field's full name.</summary>
    public static Dictionary<string, int> StaticCollections() =>
        StaticFields
            .Select(field =>
                (Name: $"{field.DeclaringType!.FullName}.{field.Name}", Count: Entries(field.GetValue(null)))
            )
            .Where(each => each.Count > 0)
            .ToDictionary(each => each.Name, each => each.Count);

    /// <summary>
    /// The entries of each collection that the platform keeps for the run, by the owner's type and field. They are
    /// found through the clean-ups that the engine will run when the game stops, one for each value kept.
    /// </summary>
    public static Dictionary<string, int> RunCollections()
    {
        var found = new Dictionary<string, int>();
        var cleanUps =
            (IEnumerable<Action>)
                typeof(Engine).GetField("CleanUps", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        foreach (var cleanUp in cleanUps)
        {
            // The clean-up is a lambda of PerRun<T>, so its class is nested in that one and shares its T.
            if (cleanUp.Method.DeclaringType is not { IsGenericType: true } lambdas)
                continue;
            var holder = typeof(PerRun<>).MakeGenericType(lambdas.GetGenericArguments());
            object? value = holder.GetField("value", BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null);
            if (value == null)
                continue;
            string owner = value.GetType().FullName!;
            if (Entries(value) is > 0 and var count)
                found[owner] = count;
            for (var type = value.GetType(); type != null; type = type.BaseType)
                foreach (var field in type.GetFields(Own))
                    if (Entries(field.GetValue(value)) is > 0 and var entries)
                        found[$"{owner}.{field.Name}"] = entries;
        }
        return found;
    }

    /// <summary>
    /// The static fields that still point at a destroyed object or component, themselves or among the keys and values
    /// of the dictionary, list or set they hold, with how many of how many entries are gone.
    /// </summary>
    public static List<string> StaticsHoldingTheGone()
    {
        var found = new List<string>();
        foreach (var field in StaticFields)
        {
            string name = $"{field.DeclaringType!.FullName}.{field.Name}";
            switch (field.GetValue(null))
            {
                case Entity entity when !entity.Exists():
                    found.Add(name);
                    break;
                case IEnumerable many when IsCollection(many):
                    var entries = Held(many).ToList();
                    int gone = entries.Count(entry => entry.Any(each => each is Entity entity && !entity.Exists()));
                    if (gone > 0)
                        found.Add($"{name}: {gone} of {entries.Count} gone");
                    break;
            }
        }
        return found;
    }

    // A collection that holds its entries, not a query that would make them afresh.
    static bool IsCollection(IEnumerable many) =>
        many is ICollection
        || many.GetType()
            .GetInterfaces()
            .Any(each => each.IsGenericType && each.GetGenericTypeDefinition() == typeof(IReadOnlyCollection<>));

    // Each entry of a collection; of a dictionary, its key and its value.
    static IEnumerable<object?[]> Held(IEnumerable many)
    {
        if (many is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                yield return [entry.Key, entry.Value];
            yield break;
        }
        foreach (object? each in many)
            yield return [each];
    }

    /// <summary>How many objects are retained under each top-level name, as the last <see cref="Take"/> counted them.</summary>
    public Dictionary<string, int> RetainedByRoot() => Retained().CountBy(each => each.Root.Name).ToDictionary();

    IEnumerable<SceneObject> Retained() =>
        seen.Where(each => each.Round < round - 1)
            .Select(each => each.Object.TryGetTarget(out var target) ? target : null)
            .OfType<SceneObject>();

    static HashSet<SceneObject> OnStage() => [.. Stage.Roots.SelectMany(root => root.Descend(includeInactive: true))];

    /// <summary>What one game may leave set for the next: time scale, shape of the window, banners, layer rules and the world's bend.</summary>
    public static string Settings()
    {
        var ads = MobileAdsManager.Instance;
        var ignored = Enumerable
            .Range(0, 32)
            .SelectMany(first => Enumerable.Range(first, 32 - first).Select(second => (first, second)))
            .Where(pair => Physics.AreLayersIgnored(pair.first, pair.second))
            .Select(pair => $"{pair.first}-{pair.second}");
        return string.Join(
            "; ",
            $"time scale {Clock.Scale}",
            $"{Screen.Orientation}",
            $"banners {ads?.IsUpperBanner}/{ads?.IsLowerBanner}",
            $"shown banners {string.Join(",", Stage.FindAll<UiRect>().Where(rect => rect.Owner.Name.EndsWith(" Banner", StringComparison.Ordinal)).Select(rect => rect.Owner.Name))}",
            $"layers passing {string.Join(",", ignored)}",
            $"bend {Atmosphere.Current.Globals.GetVector("_Offset")}"
        );
    }

    // The handlers of a component's own events and callbacks.
    static int HandlersOf(Component component)
    {
        int count = 0;
        for (var type = component.GetType(); type != null; type = type.BaseType)
            foreach (var field in type.GetFields(Own))
                count += Listeners(field.GetValue(component) as Delegate);
        return count;
    }

    static int Listeners(Delegate? handlers) => handlers?.GetInvocationList().Length ?? 0;

    static int Entries(object? value) =>
        value switch
        {
            Array => 0,
            ICollection collection => collection.Count,
            not null when value.GetType().GetProperty("Count")?.GetValue(value) is int count => count,
            _ => 0,
        };
}

/// <summary>
/// What a game holds: objects and components on the stage, objects of scenes left that something still holds,
/// sounds playing, handlers of static events and of the objects that outlive scenes, entries of static collections,
/// and the managed heap.
/// </summary>
public sealed record Counts(
    int Objects,
    int Components,
    int Retained,
    int Voices,
    int Subscribers,
    int StaticEntries,
    long HeapBytes
)
{
    public override string ToString() =>
        $"objects {Objects}, components {Components}, retained {Retained}, voices {Voices}, subscribers {Subscribers}, static entries {StaticEntries}, heap {HeapBytes / 1e6:0.0} MB";
}
