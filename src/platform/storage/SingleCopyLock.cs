namespace Murrel.Platform;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
public static class SingleCopyLock
{
    // What a refused lock reports on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// The lock, to dispose of on quitting; null on a disk where it cannot be made, since nothing can be saved there either.
    /// Throws <see cref="StartupException"/> when another copy holds it, having called that copy to the front.
    /// </summary>
    public static IDisposable? Take(string folder)
    {
        if (File.Exists(folder))
            throw new StartupException($"the data folder {folder} is a file");

        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, DataFolder.LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (InUseCodes.Contains(error.HResult))
        {
            throw new StartupException($"Murrel is already running with the data folder {folder}") { PlayerSeesIt = Doorbell.Call(folder) };
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return null;
        }
    }
}
