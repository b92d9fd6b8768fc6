using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Thornvale;

/// <summary>One file for each save name in the data folder, and the name of the last save.</summary>
public static class SaveSystem
{
    public const string extension = ".thornvale";
    public const string last_save_id = "last_save_thornvale";
    public const string LoadError = "Error Loading Data ";
    public const string SaveError = "Error Saving Data ";

    // File names end at 255 bytes, and those of the extension and of the copies beside a save must fit too.
    const int LongestName = 225;

    static readonly char[] Forbidden = ['.', .. Path.GetInvalidFileNameChars()];

    // Saves that could not be read. They may yet be mended, so each is copied before it is written over.
    static readonly HashSet<string> unreadable = [];

    public static bool IsValidFilename([NotNullWhen(true)] string? filename) =>
        !string.IsNullOrWhiteSpace(filename)
        && filename.IndexOfAny(Forbidden) < 0
        && Encoding.UTF8.GetByteCount(filename) <= LongestName
        && !(OperatingSystem.IsWindows() && IsDeviceName(filename));

    public static bool DoesFileExist(string filename) => IsValidFilename(filename) && File.Exists(PathOf(filename));

    /// <summary>False when nothing was written, which leaves the earlier file whole.</summary>
    public static bool SaveFile<T>(string filename, T data)
        where T : class
    {
        if (!IsValidFilename(filename))
            return false;
        string path = PathOf(filename);
        try
        {
            if (unreadable.Contains(path) && File.Exists(path))
                Disk.Current.KeepAside(path);
            unreadable.Remove(path);
            Disk.Current.Replace(path, stream => SaveFormat.Write(stream, data));
            return true;
        }
        catch (Exception exception)
        {
            Log.Info(SaveError + exception.Message);
            return false;
        }
    }

    /// <summary>Null when there is no such save, or it cannot be read as that record.</summary>
    public static T? LoadFile<T>(string filename)
        where T : class
    {
        if (!DoesFileExist(filename))
            return null;
        string path = PathOf(filename);
        try
        {
            var data = SaveFormat.Read<T>(Disk.ReadPlainFile(path, SaveFormat.LargestFile));
            unreadable.Remove(path);
            return data;
        }
        catch (Exception exception) when (exception is InvalidDataException || Disk.IsFailure(exception))
        {
            Log.Info(LoadError + exception.Message);
            unreadable.Add(path);
            return null;
        }
    }

    public static void DeleteFile(string filename)
    {
        if (DoesFileExist(filename))
            File.Delete(PathOf(filename));
    }

    public static void SetLastSave(string filename)
    {
        if (!IsValidFilename(filename))
            return;
        Store.SetString(last_save_id, filename);
        Store.Flush();
    }

    public static string GetLastSave() => Store.GetString(last_save_id);

    public static List<string> GetAllSave()
    {
        if (!Directory.Exists(Disk.DataFolder))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(Disk.DataFolder)
                .Where(path => path.EndsWith(extension, StringComparison.Ordinal))
                .Select(path => Path.GetFileName(path).Split('.')[0])
                .Distinct(),
        ];
    }

    static string PathOf(string filename) => Path.Combine(Disk.DataFolder, filename + extension);

    static bool IsDeviceName(string filename) =>
        filename.TrimEnd().ToUpperInvariant()
            is "CON"
                or "PRN"
                or "AUX"
                or "NUL"
                or ['C', 'O', 'M', >= '1' and <= '9']
                or ['L', 'P', 'T', >= '1' and <= '9'];
}
