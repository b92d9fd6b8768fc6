using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chatterpaws.Platform;

/// <summary>
/// The store's values, and their JSON file in the data folder. Reading keeps every value it can: one of the wrong type
/// or out of range reads as absent, and damage to the text loses only the values it touches.
/// </summary>
sealed partial class StoreFile
{
    const string IntsTable = "ints";
    const string FloatsTable = "floats";
    const string TextsTable = "texts";

    readonly string path = Path.Combine(Disk.DataFolder, "store.json");
    readonly Dictionary<string, object> values = [];
    bool isChanged;

    // The file could be neither read nor copied aside; writing would destroy what may be the only good copy.
    bool mustNotWrite;

    public StoreFile()
    {
        if (!File.Exists(path))
            return;
        try
        {
            if (Adopt(Disk.ReadPlainFile(path, Store.LargestFile)) is { } damage)
                SetAside(damage);
        }
        catch (Exception exception) when (exception is InvalidDataException || Disk.IsFailure(exception))
        {
            SetAside(exception.Message);
        }
    }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        isChanged |= !Equals(Get(key), value);
        if (value == null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public void Flush()
    {
        if (!isChanged || mustNotWrite)
            return;
        try
        {
            var tables = new Tables(Table<int>(), Table<float>(), Table<string>());
            Disk.Current.Replace(path, stream => JsonSerializer.Serialize(stream, tables, Json.Default.Tables));
            isChanged = false;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"Cannot save settings and progress: {exception.Message}");
        }
    }

    void SetAside(string damage)
    {
        try
        {
            Log.Warning($"The store is damaged ({damage}) and was kept as {Disk.Current.KeepAside(path)}.");
            isChanged = true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"Cannot save settings and progress, as the damaged store cannot be kept: {exception.Message}");
            mustNotWrite = true;
        }
    }

    /// <summary>
    /// Takes every value that the file holds soundly, and says what is wrong with the rest, if anything. As the file
    /// has a value to a line, after damage to its text each later line is read on its own.
    /// </summary>
    string? Adopt(ReadOnlySpan<byte> file)
    {
        var damage = new List<string>();
        if (file.StartsWith(Encoding.UTF8.Preamble))
        {
            damage.Add("it begins with a byte order mark");
            file = file[Encoding.UTF8.Preamble.Length..];
        }

        var tables = new HashSet<string>();
        var reader = new Utf8JsonReader(file);
        try
        {
            Expect(ref reader, JsonTokenType.StartObject);
            while (Next(ref reader) == JsonTokenType.PropertyName)
            {
                string table = NameOf(ref reader);
                Expect(ref reader, JsonTokenType.StartObject);
                if (tables.Add(table))
                    AdoptTable(ref reader, table, damage);
                else
                    throw new JsonException($"It has two tables of {table}.");
            }
            Expect(ref reader, JsonTokenType.None);
        }
        catch (JsonException broken)
        {
            damage.Add(broken.Message);
            AdoptLines(file, damage);
        }
        if (damage.Count == 0 && tables.Count < 3)
            damage.Add("it lacks tables");
        return damage.Count == 0 ? null : string.Join("; ", damage.Distinct());
    }

    // The pairs of a table up to its end, each value of the wrong type or out of range left absent. A key met again,
    // in this table or another, keeps the value it had.
    void AdoptTable(ref Utf8JsonReader reader, string table, List<string> damage)
    {
        while (Next(ref reader) == JsonTokenType.PropertyName)
        {
            string key = NameOf(ref reader);
            Next(ref reader);
            if (ValueOf(ref reader, table) is not { } value)
                damage.Add($"{key} in {table} holds no value of its table");
            else if (!values.TryAdd(key, value) && !Equals(values[key], value))
                damage.Add($"{key} is held twice");
            if (!reader.TrySkip())
                throw new JsonException("It ends within a value.");
        }
        if (reader.TokenType != JsonTokenType.EndObject)
            throw new JsonException($"The table of {table} does not end.");
    }

    static object? ValueOf(ref Utf8JsonReader reader, string table)
    {
        try
        {
            return (table, reader.TokenType) switch
            {
                (IntsTable, JsonTokenType.Number) when reader.TryGetInt32(out int number) => number,
                (FloatsTable, JsonTokenType.Number)
                    when reader.TryGetSingle(out float number) && float.IsFinite(number) => number,

                // How the file spells the floats that are not finite.
                (FloatsTable, JsonTokenType.String) => reader.GetString() switch
                {
                    "NaN" => float.NaN,
                    "Infinity" => float.PositiveInfinity,
                    "-Infinity" => float.NegativeInfinity,
                    _ => null,
                },
                (TextsTable, JsonTokenType.String) => reader.GetString(),
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // A text that is not UTF-8.
            return null;
        }
    }

    // After damage: each line is a table's start or end, or a pair of the table it stands in. The lines before the
    // damage give again what they gave.
    void AdoptLines(ReadOnlySpan<byte> file, List<string> damage)
    {
        string? table = null;
        foreach (var range in file.Split((byte)'\n'))
        {
            var text = file[range].Trim(" \t\r"u8).TrimEnd((byte)',');
            if (TableStartedBy(text) is { } started)
                table = started;
            else if (text.SequenceEqual("}"u8))
                table = null;
            else if (table != null)
                AdoptLine(text, table, damage);
        }
    }

    void AdoptLine(ReadOnlySpan<byte> pair, string table, List<string> damage)
    {
        byte[] alone = [(byte)'{', .. pair, (byte)'}'];
        var reader = new Utf8JsonReader(alone);
        try
        {
            Expect(ref reader, JsonTokenType.StartObject);
            AdoptTable(ref reader, table, damage);
        }
        catch (JsonException)
        {
            // The damaged line itself, or one that was never a pair.
        }
    }

    static string? TableStartedBy(ReadOnlySpan<byte> text) =>
        text.SequenceEqual("\"ints\": {"u8) ? IntsTable
        : text.SequenceEqual("\"floats\": {"u8) ? FloatsTable
        : text.SequenceEqual("\"texts\": {"u8) ? TextsTable
        : null;

    // A name that is no text (not UTF-8, or half a character) is damage to the text like any other.
    static string NameOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw new JsonException("It has a name that is no text.");
        }
    }

    static JsonTokenType Next(ref Utf8JsonReader reader) => reader.Read() ? reader.TokenType : JsonTokenType.None;

    static void Expect(ref Utf8JsonReader reader, JsonTokenType type)
    {
        if (Next(ref reader) != type)
            throw new JsonException($"It has {reader.TokenType} where {type} belongs.");
    }

    Dictionary<string, T> Table<T>() =>
        values
            .Where(pair => pair.Value is T)
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    sealed record Tables(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Texts
    );

    [JsonSerializable(typeof(Tables))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    sealed partial class Json : JsonSerializerContext;
}
