using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chatterpaws.Platform;

/// <summary>The store's values, and their JSON file in the data folder.</summary>
sealed partial class StoreFile
{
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
            var tables =
                JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.Tables)
                ?? throw new JsonException("It is empty.");
            Adopt(tables.Ints);
            Adopt(tables.Floats);
            Adopt(tables.Texts);
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            SetAside(exception);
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

    void SetAside(Exception damage)
    {
        try
        {
            Log.Warning($"The store is damaged ({damage.Message}) and was kept as {Disk.Current.KeepAside(path)}.");
            isChanged = true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"Cannot save settings and progress, as the damaged store cannot be kept: {exception.Message}");
            mustNotWrite = true;
        }
    }

    void Adopt<T>(Dictionary<string, T> table)
    {
        foreach (var (key, value) in table)
            if (value != null)
                values[key] = value;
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
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true
    )]
    sealed partial class Json : JsonSerializerContext;
}
