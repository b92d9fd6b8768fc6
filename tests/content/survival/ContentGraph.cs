using System.Collections;
using System.Reflection;
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Everything that the survival content names, found by following every field of the definitions, actions and
/// components it reaches, and the objects that each template it reaches would make. A field added to any of them is
/// followed without this knowing of it.
/// </summary>
sealed class ContentGraph
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Game = [typeof(ItemData).Assembly, typeof(ChatterpawsGame).Assembly];
    static readonly Dictionary<Type, FieldInfo[]> Followed = [];

    /// <summary>
    /// The fields that give what holds them a group (its kinds, its team, the mark of a lit fire or of water) rather
    /// than ask for one; any other field that names a group asks for something that belongs to it.
    /// </summary>
    static readonly HashSet<string> Giving = ["groups", "team_group", "fire_group", "water_group"];

    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Every definition reached, with the way to it.</summary>
    public Dictionary<IdData, string> Definitions { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Every template reached, with the way to it.</summary>
    public Dictionary<Template, string> Templates { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Groups that something asks for (a station to stand by, a target to merge with, ammunition...).</summary>
    public Dictionary<GroupData, string> GroupsAskedFor { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Groups that some definition or object belongs to.</summary>
    public HashSet<GroupData> GroupsHeld { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>The definitions that the survival registries hold.</summary>
    public static IEnumerable<IdData> Registered() =>
        ItemData
            .GetAll()
            .Cast<IdData>()
            .Concat(ConstructionData.GetAll())
            .Concat(PlantData.GetAll())
            .Concat(CharacterData.GetAll())
            .Concat(SpawnData.GetAll());

    /// <summary>
    /// The definitions, actions and templates that the content's catalogues declare, whether or not a folder lists
    /// them or a place puts them down.
    /// </summary>
    public static IEnumerable<(string Name, object? Value)> Declared() =>
        typeof(ChatterpawsGame)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type =>
                type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                    .Where(each => Names(each.PropertyType) && each.GetIndexParameters().Length == 0)
                    .Select(each => ($"{type.Name}.{each.Name}", each.GetValue(null)))
                    .Concat(
                        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                            .Where(each => Names(each.FieldType) && !each.Name.Contains('<'))
                            .Select(each => ($"{type.Name}.{each.Name}", each.GetValue(null)))
                    )
            );

    static bool Names(Type type) =>
        type.IsAssignableTo(typeof(SData))
        || type.IsAssignableTo(typeof(SAction))
        || type == typeof(Template)
        || (type.IsArray && Names(type.GetElementType()!));

    public ContentGraph Add(object? root, string way)
    {
        Visit(root, way, held: false);
        return this;
    }

    /// <summary>The objects of the live scene, from its roots.</summary>
    public ContentGraph AddStage()
    {
        foreach (var root in Stage.Roots)
            Visit(root, $"{Scenes.Active}/{root.Name}", held: false);
        return this;
    }

    void Visit(object? value, string way, bool held)
    {
        if (value is null or string or Delegate || value.GetType().IsPrimitive || value.GetType().IsEnum)
            return;
        if (value is GroupData group)
        {
            if (held)
                GroupsHeld.Add(group);
            else
                GroupsAskedFor.TryAdd(group, way);
        }
        if (!value.GetType().IsValueType && !seen.Add(value))
            return;

        switch (value)
        {
            case Template template:
                Templates.TryAdd(template, way);
                Visit(template.Sample, $"{way}<{template.Name}>", held: false);
                return;
            case SceneObject made:
                foreach (var component in made.Components)
                    Visit(component, $"{way}:{component.GetType().Name}", held: false);
                foreach (var child in made.Children)
                    Visit(child, $"{way}/{child.Name}", held: false);
                return;
            case Component component when !IsGame(component.GetType()):
                return;
            case IdData definition:
                Definitions.TryAdd(definition, way);
                break;
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                {
                    Visit(entry.Key, $"{way}[{entry.Key}]", held);
                    Visit(entry.Value, $"{way}[{entry.Key}]", held);
                }
                return;
            case IEnumerable many when Holds(value.GetType()):
                var index = 0;
                foreach (var each in many)
                    Visit(each, $"{way}[{index++}]", held);
                return;
        }
        if (!IsGame(value.GetType()))
            return;
        foreach (var field in FieldsOf(value.GetType()))
            Visit(field.GetValue(value), $"{way}.{field.Name}", held: Giving.Contains(field.Name));
    }

    static bool IsGame(Type type) => Game.Contains(type.Assembly);

    /// <summary>Whether a collection may hold something worth following: not numbers, points or colours.</summary>
    static bool Holds(Type collection)
    {
        var element = collection.IsArray
            ? collection.GetElementType()!
            : collection
                .GetInterfaces()
                .FirstOrDefault(each => each.IsGenericType && each.GetGenericTypeDefinition() == typeof(IEnumerable<>))
                ?.GetGenericArguments()[0];
        return element == null || !element.IsValueType || IsGame(element);
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        lock (Followed)
        {
            if (Followed.TryGetValue(type, out var known))
                return known;
            var fields = new List<FieldInfo>();
            for (var each = type; each != null && IsGame(each); each = each.BaseType)
                fields.AddRange(
                    each.GetFields(Own)
                        .Where(field =>
                            !field.FieldType.IsPrimitive
                            && !field.FieldType.IsEnum
                            && field.FieldType != typeof(string)
                            && !field.FieldType.IsAssignableTo(typeof(Delegate))
                        )
                );
            return Followed[type] = [.. fields];
        }
    }
}
