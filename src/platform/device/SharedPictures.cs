namespace Chatterpaws.Platform;

/// <summary>The temporary folder of the pictures shared in this run. It goes when the run ends.</summary>
sealed class SharedPictures : IDisposable
{
    DirectoryInfo? folder;
    int count;

    public string NextFile()
    {
        // The system may sweep its temporary files at any time.
        if (!Directory.Exists(folder?.FullName))
            folder = Directory.CreateTempSubdirectory();
        return Path.Combine(folder.FullName, $"{Device.ProductName}-{++count}.png");
    }

    public void Dispose()
    {
        try
        {
            folder?.Delete(recursive: true);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // It is gone already, or still open elsewhere and left for the system to sweep.
        }
    }
}
