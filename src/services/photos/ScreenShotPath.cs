namespace Chatterpaws.Services;

/// <summary>Finds the folders that the app may write to: on a phone its storage and cards, elsewhere the data folder.</summary>
public static class ScreenShotPath
{
    static string[]? _persistentDataPaths;

    public static string? persistentDataPath => persistentDataPaths.FirstOrDefault();

    /// <summary>In order of preference. They are looked for once in a run.</summary>
    public static string[] persistentDataPaths =>
        _persistentDataPaths ??= [
            .. new[] { persistentDataPathInternal, persistentDataPathExternal, Disk.DataFolder }
                .OfType<string>()
                .Where(path => path != "")
                .Distinct(),
        ];

    public static string? persistentDataPathInternal =>
        OperatingSystem.IsAndroid()
            ? AppFolderOn("storage", "emulated", "0")
                ?? GetPersistentDataPath(["data", "data", Device.PackageId, "files"])
            : Disk.DataFolder;

    public static string? persistentDataPathExternal =>
        OperatingSystem.IsAndroid()
            ? AppFolderOn("storage", "sdcard0") ?? AppFolderOn("storage", "sdcard1") ?? AppFolderOn("mnt", "sdcard")
            : null;

    /// <summary>The folder at those steps from the root, made if its parent exists; null if it cannot be written to.</summary>
    public static string? GetPersistentDataPath(string[] components)
    {
        string path = "/" + string.Join('/', components);
        try
        {
            if (!Directory.Exists(Path.GetDirectoryName(path)))
                return null;
            CreateIfMissing(path);
            if (IsDirectoryWritable(path))
                return path;
            Log.Warning($"persistent data path not writable: {path}");
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning(exception.Message);
        }
        return null;
    }

    public static bool IsDirectoryWritable(string path)
    {
        try
        {
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return false;
        }
    }

    /// <summary>The file's place in the first folder that has it.</summary>
    public static string? GetPersistentFile(string relativePath) =>
        Array.Find(persistentDataPaths, path => FileExists(path, relativePath)) is { } folder
            ? Path.Combine(folder, relativePath)
            : null;

    public static bool FileExists(string path, string relativePath) => File.Exists(Path.Combine(path, relativePath));

    /// <summary>Overwrites the file where it is, or else saves it in the first folder that takes it.</summary>
    public static bool SaveData(string relativePath, byte[] data) =>
        GetPersistentFile(relativePath) is { } existing ? TryWrite(existing, data) : SaveData(relativePath, data, 0);

    /// <summary>Saves in the first folder, from <paramref name="pathIndex"/> on, that takes the file.</summary>
    public static bool SaveData(string relativePath, byte[] data, int pathIndex)
    {
        if (persistentDataPaths.Skip(pathIndex).Any(folder => TryWrite(Path.Combine(folder, relativePath), data)))
            return true;
        Log.Warning("couldn't save data to any persistent data path");
        return false;
    }

    /// <summary>A failure is logged, and leaves neither a part of the new file nor a damaged old one.</summary>
    internal static bool TryWrite(string path, byte[] data)
    {
        try
        {
            CreateIfMissing(Path.GetDirectoryName(path)!);
            Disk.Current.Replace(path, file => file.Write(data));
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"couldn't save data to: {path}");
            Log.Warning(exception.Message);
            return false;
        }
    }

    static string? AppFolderOn(params string[] volume) =>
        GetPersistentDataPath([.. volume, "Android", "data", Device.PackageId, "files"]);

    static void CreateIfMissing(string folder)
    {
        if (Directory.Exists(folder))
            return;
        Log.Info($"creating directory: {folder}");
        Directory.CreateDirectory(folder);
    }
}
