using System.Formats.Nrbf;

namespace Thornvale;

/// <summary>The bytes of a save file: an MS-NRBF stream of the record classes. Needs no running game.</summary>
public static class SaveFormat
{
    public static void Write(Stream stream, object record) => SaveWriter.Write(stream, record);

    /// <exception cref="InvalidDataException">The file is damaged, or holds something else.</exception>
    public static T Read<T>(byte[] file)
        where T : class
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(file));
            return (T)new SaveReader(file.Length).Read(Shape.Of(typeof(T)), root)!;
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder meets damage with many kinds of exception, some only as its result is walked.
            throw new InvalidDataException(exception.Message, exception);
        }
    }
}
