namespace Chatterpaws.Platform;

/// <summary>Designers' assets, found by folder and name.</summary>
public static class Resources
{
    /// <summary>Every asset of a type in a folder and the folders beneath it, in the order they are listed.</summary>
    public static T[] LoadAll<T>(string folder)
    {
        string prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return
        [
            .. Engine
                .Game.Resources.Where(each => (each.Path + "/").StartsWith(prefix, StringComparison.Ordinal))
                .SelectMany(each => each.List())
                .Select(asset => asset.Load())
                .OfType<T>(),
        ];
    }

    /// <summary>The asset at a path such as "Pictures/Picnic", or null.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        int slash = path.LastIndexOf('/');
        var (folder, name) = (path[..Math.Max(slash, 0)], path[(slash + 1)..]);
        return Engine
                .Game.Resources.Where(each => each.Path == folder)
                .SelectMany(each => each.List())
                .FirstOrDefault(asset => asset.Name == name)
                ?.Load() as T;
    }
}

/// <summary>A folder of assets, listed only when something is asked of it.</summary>
public sealed record ResourceFolder(string Path, Func<IEnumerable<Resource>> List);

/// <summary>An asset, made only when it is loaded.</summary>
public sealed record Resource(string Name, Func<object> Load);
