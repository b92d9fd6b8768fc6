using System.Formats.Nrbf;

namespace Thornvale;

/// <summary>The bytes of a save file: an MS-NRBF stream of the record classes. Needs no running game.</summary>
public static class SaveFormat
{
    /// <summary>The longest file that is read: some hundreds of times what a long game saves.</summary>
    public const int LargestFile = 8 << 20;

    /// <summary>
    /// The most that reading a file of that length may allocate, its bytes aside, and so the most it can add to the
    /// peak of memory. A whole read takes 16 to 28 times a save's size, by what the save holds most of (the most for
    /// many short names, such as recipes learnt); what needs more than 32 times is no save.
    /// </summary>
    public static long MostMemoryToRead(int fileLength) => (1 << 20) + 32L * fileLength;

    /// <exception cref="InvalidDataException">The record holds a value outside its field's domain; nothing is written.</exception>
    public static void Write(Stream stream, object record)
    {
        SaveCheck.Check(record);
        SaveWriter.Write(stream, record);
    }

    /// <summary>
    /// Reads a whole file, or refuses it whole: for damage, a value outside its field's domain, a map at odds with
    /// itself, a reference to nothing, a record that the root does not reach, or more memory than
    /// <see cref="MostMemoryToRead"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is damaged, or holds something else.</exception>
    public static T Read<T>(byte[] file)
        where T : class
    {
        if (file.Length > LargestFile)
            throw new InvalidDataException($"The file is longer than {LargestFile} bytes.");
        try
        {
            var budget = new ReadBudget(file.Length);
            var root = NrbfDecoder.Decode(new BudgetedStream(file, budget), out var records, leaveOpen: false);
            SaveReader.CheckReached(root, records, file.Length, budget);
            var record = (T)new SaveReader(file.Length, budget).Read(Shape.Of(typeof(T)), root)!;
            SaveCheck.Check(record);
            return record;
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder meets damage with many kinds of exception, some only as its result is walked.
            throw new InvalidDataException(exception.Message, exception);
        }
    }
}

/// <summary>Refuses a read once it has allocated more than <see cref="SaveFormat.MostMemoryToRead"/>.</summary>
sealed class ReadBudget(int fileLength)
{
    readonly long start = GC.GetAllocatedBytesForCurrentThread();
    readonly long limit = SaveFormat.MostMemoryToRead(fileLength);

    /// <summary>Also before allocating so many bytes more.</summary>
    public void Check(long more = 0)
    {
        if (GC.GetAllocatedBytesForCurrentThread() - start + more > limit)
            throw new InvalidDataException($"Reading the file needs more than {limit} bytes of memory.");
    }
}

/// <summary>The file's bytes, which check the budget at every read the decoder makes.</summary>
sealed class BudgetedStream(byte[] file, ReadBudget budget) : MemoryStream(file, writable: false)
{
    public override int Read(byte[] buffer, int offset, int count)
    {
        budget.Check();
        return base.Read(buffer, offset, count);
    }

    public override int Read(Span<byte> buffer)
    {
        budget.Check();
        return base.Read(buffer);
    }

    public override int ReadByte()
    {
        budget.Check();
        return base.ReadByte();
    }
}
