using System.Text.Json;
using System.Text.Json.Nodes;

namespace Chatterpaws.Platform;

/// <summary>The publisher's ids and addresses, from a JSON file beside the executable.</summary>
public sealed class Settings(JsonNode? root)
{
    public static readonly Settings Empty = new(null);

    public static Settings Current => Engine.Game.Settings;

    /// <summary>A missing or unreadable file gives empty settings.</summary>
    public static Settings Read(string path)
    {
        try
        {
            return new(JsonNode.Parse(File.ReadAllText(path)));
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            return Empty;
        }
    }

    /// <summary>The text at a path such as "ads.banner"; empty when there is none.</summary>
    public string Text(string path) => At(path)?.ToString() ?? "";

    /// <summary>The rows of the table at a path, in the file's order.</summary>
    public IEnumerable<(string Key, string Value)> Table(string path) =>
        (At(path) as JsonObject ?? []).Select(row => (row.Key, row.Value?.ToString() ?? ""));

    JsonNode? At(string path) => path.Split('.').Aggregate(root, (node, name) => (node as JsonObject)?[name]);
}
