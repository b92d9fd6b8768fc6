using System.Runtime.InteropServices;

namespace Chatterpaws.Testing;

/// <summary>What may stand where a file of data belongs, other than such a file.</summary>
public static class OddFile
{
    public const string TooLong = "longer than it may be";
    public const string Pipe = "a pipe with no writer";
    public const string EndlessLink = "a link to an endless device";

    /// <summary>Each kind, as the rows of a test.</summary>
    public static IEnumerable<object[]> Kinds =>
        [
            [TooLong],
            [Pipe],
            [EndlessLink],
        ];

    /// <summary>A file too long is one byte over <paramref name="longest"/>, and takes no room on the disk.</summary>
    public static void Make(string path, string kind, int longest)
    {
        if (kind == Pipe)
        {
            if (mkfifo(path, 0b110_000_000) != 0)
                throw new IOException($"Cannot make a pipe (error {Marshal.GetLastPInvokeError()}).");
        }
        else if (kind == EndlessLink)
            File.CreateSymbolicLink(path, "/dev/zero");
        else
        {
            using var file = File.Create(path);
            file.SetLength(longest + 1);
        }
    }

    /// <summary>
    /// Whether the action ends in time, run on a thread of its own: a reader of a pipe with no writer would wait for
    /// good, and with it the test.
    /// </summary>
    public static bool EndsWithin(TimeSpan time, Action action)
    {
        var thread = new Thread(() => action()) { IsBackground = true };
        thread.Start();
        return thread.Join(time);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, int mode);
}
