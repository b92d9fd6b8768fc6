using System.Runtime.InteropServices;

namespace Chatterpaws.Platform;

/// <summary>Writes files so that no failure loses what was there. Each step is virtual, for tests to fail in turn.</summary>
public class Disk
{
    public static Disk Current => Engine.Host.Disk;

    /// <summary>Where this user's store, saves and pictures are kept. It may not exist yet.</summary>
    public static string DataFolder => Engine.Host.DataFolder;

    /// <summary>Whether an exception is the file system saying no, rather than a bug.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes beside the file, flushes it to disk, renames it over the old one and flushes the folder: afterwards it
    /// is whole, old or new, even after a power cut.
    /// </summary>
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
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// The whole of a file, which must be a plain file (no pipe, device or link) of at most so many bytes; nothing is
    /// opened that could wait or run on for ever.
    /// </summary>
    /// <exception cref="InvalidDataException">It is something else, or longer.</exception>
    public static byte[] ReadPlainFile(string path, int limit)
    {
        if (!IsPlainFile(path))
            throw new InvalidDataException($"{Path.GetFileName(path)} is not a plain file.");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        string tooLong = $"{Path.GetFileName(path)} is longer than {limit} bytes.";
        if (file.Length > limit)
            throw new InvalidDataException(tooLong);

        // It may have grown since.
        var bytes = new MemoryStream((int)file.Length);
        byte[] chunk = new byte[1 << 16];
        for (int read; (read = file.Read(chunk)) > 0; )
        {
            if (bytes.Length + read > limit)
                throw new InvalidDataException(tooLong);
            bytes.Write(chunk, 0, read);
        }
        return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
    }

    /// <summary>
    /// Copies a damaged file to a free name beside it, and returns that name. Something that is not a plain file is
    /// moved aside instead, as reading it might never end.
    /// </summary>
    public string KeepAside(string path)
    {
        string copy = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !Path.Exists(name));
        if (!IsPlainFile(path))
        {
            Rename(path, copy);
            return copy;
        }
        using var original = File.OpenRead(path);
        Replace(copy, original.CopyTo);
        return copy;
    }

    /// <summary>Whether the path names a regular file itself, rather than a link, a folder, a pipe or a device.</summary>
    public static bool IsPlainFile(string path)
    {
        if (OperatingSystem.IsLinux())
            try
            {
                // statx's record is laid out alike on every architecture; its mode, with the file's type, is at byte 28.
                byte[] status = new byte[256];
                return statx(AtWorkingFolder, path, AtNoFollow, StatxType, status) == 0
                    && (BitConverter.ToUInt16(status, 28) & TypeMask) == RegularType;
            }
            catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
            {
                // A C library older than statx, or none by that name: what the file system reports will have to do.
            }
        var info = new FileInfo(path);
        return info.Exists && info.LinkTarget == null && !info.Attributes.HasFlag(FileAttributes.Device);
    }

    protected virtual Stream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1 << 16);
    }

    protected virtual void FlushToDisk(Stream stream) => (stream as FileStream)?.Flush(flushToDisk: true);

    protected virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Makes a rename in the folder last. Where a folder cannot be opened (Windows) the rename already does.</summary>
    protected virtual void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = open(folder, ReadOnly);
        bool flushed = handle >= 0 && fsync(handle) == 0;
        int error = Marshal.GetLastPInvokeError();
        if (handle >= 0)
            close(handle);
        if (!flushed)
            throw new IOException($"Cannot flush {folder} to disk (error {error}).");
    }

    // The C library's numbers, the same on every architecture that Linux runs on.
    const int AtWorkingFolder = -100;
    const int AtNoFollow = 0x100;
    const uint StatxType = 1;
    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;
    const int ReadOnly = 0;

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, byte[] status);

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);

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
