namespace Chatterpaws.Platform;

/// <summary>Writes files so that no failure loses what was there. Each step is virtual, for tests to fail in turn.</summary>
public class Disk
{
    public static Disk Current => Engine.Host.Disk;

    /// <summary>Where this user's store, saves and pictures are kept. It may not exist yet.</summary>
    public static string DataFolder => Engine.Host.DataFolder;

    /// <summary>Whether an exception is the file system saying no, rather than a bug.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes beside the file, flushes to disk and renames: afterwards it is whole, old or new.</summary>
    public void Replace(string path, Action<Stream> write)
    {
        string sibling = path + ".new";
        try
        {
            using (var stream = Create(sibling))
            {
                write(stream);
                FlushToDisk(stream);
            }
            Rename(sibling, path);
        }
        catch
        {
            Discard(sibling);
            throw;
        }
    }

    /// <summary>Copies a damaged file to a free name beside it, and returns that name.</summary>
    public string KeepAside(string path)
    {
        string copy = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !Path.Exists(name));
        using var original = File.OpenRead(path);
        Replace(copy, original.CopyTo);
        return copy;
    }

    protected virtual Stream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1 << 16);
    }

    protected virtual void FlushToDisk(Stream stream) => (stream as FileStream)?.Flush(flushToDisk: true);

    protected virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // The failure that brought us here is the one worth reporting.
        }
    }
}
