using System.Reflection;

namespace Thornvale;

/// <summary>
/// How a type appears in a save file. The shapes are those that <see cref="PlayerData"/>'s fields lead to and no
/// others, so a file never chooses what is created.
/// </summary>
abstract class Shape(string name, string library)
{
    public const string GameLibrary = "GameCodeAssembly, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static readonly PrimitiveShape Int32 = new(typeof(int), code: 8);

    static readonly Dictionary<Type, Shape> Known = new()
    {
        [typeof(bool)] = new PrimitiveShape(typeof(bool), code: 1),
        [typeof(int)] = Int32,
        [typeof(float)] = new PrimitiveShape(typeof(float), code: 11),
        [typeof(DateTime)] = new PrimitiveShape(typeof(DateTime), code: 13),
        [typeof(string)] = new TextShape(),
    };

    static Shape() => Learn(typeof(PlayerData));

    public string Name => name;
    public bool IsOurs => library == GameLibrary;

    /// <summary>Its name as an argument of a generic class.</summary>
    public string AsArgument => $"[{name}, {library}]";

    public static Shape Of(Type type) =>
        Known.GetValueOrDefault(type) ?? throw new NotSupportedException($"{type} is no part of a save.");

    static Shape Learn(Type type)
    {
        if (Known.TryGetValue(type, out var known))
            return known;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return Known[type] = new MapShape(
                type,
                Learn(type.GenericTypeArguments[0]),
                Learn(type.GenericTypeArguments[1])
            );

        // An enumeration's one instance field is its number, "value__", just as the stream has it.
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken)
            .ToArray();
        return Known[type] = new RecordShape(
            type,
            fields,
            [
                .. fields.Select(field => new Member(
                    field.Name,
                    Learn(field.FieldType),
                    field.GetCustomAttribute<SavedRangeAttribute>()
                )),
            ]
        );
    }
}

/// <summary>A member of a class in the stream; our records' members may bound their numbers.</summary>
readonly record struct Member(string Name, Shape Shape, SavedRangeAttribute? Range = null);

sealed class TextShape() : Shape("System.String", SystemLibrary);

sealed class PrimitiveShape(Type type, byte code) : Shape(type.FullName!, SystemLibrary)
{
    public Type Type => type;

    /// <summary>The stream's number for the type.</summary>
    public byte Code => code;
}

class ClassShape(string name, string library, params Member[] members) : Shape(name, library)
{
    public Member[] Members => members;
}

/// <summary>One of our classes, structures or enumerations.</summary>
sealed class RecordShape(Type type, FieldInfo[] fields, Member[] members)
    : ClassShape(type.FullName!, GameLibrary, members)
{
    public Type Type => type;

    /// <summary>One for each member.</summary>
    public FieldInfo[] Fields => fields;
}

/// <summary>A map, and the system classes that stand for it in the stream.</summary>
sealed class MapShape : Shape
{
    public const string ClassName = Generics + "Dictionary`2";
    public const string VersionMember = "Version";
    public const string HashSizeMember = "HashSize";
    public const string PairsMember = "KeyValuePairs";
    public const string KeyMember = "key";
    public const string ValueMember = "value";

    const string Generics = "System.Collections.Generic.";

    public MapShape(Type type, Shape key, Shape value)
        : base($"{ClassName}[{key.AsArgument},{value.AsArgument}]", SystemLibrary)
    {
        (Type, Key, Value) = (type, key, value);
        Capacity = type.GetProperty(nameof(Dictionary<,>.Capacity))!;

        // The one comparer that readers accept for every key type, enumerations included.
        Comparer = new($"{Generics}ObjectEqualityComparer`1[{key.AsArgument}]", SystemLibrary);
        Pair = new(
            $"{Generics}KeyValuePair`2[{key.AsArgument},{value.AsArgument}]",
            SystemLibrary,
            new Member(KeyMember, key),
            new Member(ValueMember, value)
        );

        Member[] header = [new(VersionMember, Int32), new("Comparer", Comparer), new(HashSizeMember, Int32)];
        NeverFilled = new(Name, SystemLibrary, header);
        Filled = new(
            Name,
            SystemLibrary,
            [.. header, new(PairsMember, new ClassShape(Pair.Name + "[]", SystemLibrary))]
        );
    }

    public Type Type { get; }
    public Shape Key { get; }
    public Shape Value { get; }

    /// <summary>0 for a map that never held an entry.</summary>
    public PropertyInfo Capacity { get; }
    public ClassShape Comparer { get; }
    public ClassShape Pair { get; }
    public ClassShape NeverFilled { get; }
    public ClassShape Filled { get; }
}
