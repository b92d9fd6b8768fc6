/*
 * Makes a uniquely named folder under the system's temporary directory and deletes it, contents
 * included, on disposal.
 */
namespace Chatterpaws.Testing;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("chatterpaws-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
