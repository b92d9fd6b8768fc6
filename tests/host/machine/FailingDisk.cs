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

        return FailAt == "write" ? new FullDisk() : base.Create(path);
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

    /// <summary>A disk that fills up after a few hundred bytes.</summary>
    sealed class FullDisk : MemoryStream
    {
        const int Room = 100;

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (Length + count > Room)
                throw new IOException("No space left on the disk.");
            base.Write(buffer, offset, count);
        }

        // The memory stream's own writing of spans would come back here through the array form.
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void WriteByte(byte value) => Write([value]);
    }
}
