namespace Chatterpaws.Testing;

/// <summary>
/// A disk that fails at one step of writing when told to: "create", "write" (it fills up halfway), "flush",
/// "rename", "folder" (flushing the folder), or "copy" (keeping a damaged file aside).
/// </summary>
public sealed class FailingDisk : Disk
{
    public string? FailAt;

    protected override Stream Create(string path)
    {
        Reach(path.Contains("damaged") ? "copy" : "create");

        // A stream that cannot grow is a disk that fills up halfway.
        return FailAt == "write" ? new MemoryStream(new byte[500]) : base.Create(path);
    }

    protected override void FlushToDisk(Stream stream)
    {
        Reach("flush");
        base.FlushToDisk(stream);
    }

    protected override void Rename(string from, string to)
    {
        Reach("rename");
        base.Rename(from, to);
    }

    protected override void FlushFolder(string folder)
    {
        Reach("folder");
        base.FlushFolder(folder);
    }

    void Reach(string step)
    {
        if (step == FailAt)
            throw new IOException($"No {step} today.");
    }
}
