namespace Cinderclimb.Desktop;

/// <summary>The folder of the saved game, which one instance of the game has to itself.</summary>
static class DataFolder
{
    /// <summary>What a file that another process has locked fails with on Linux, macOS and Windows.</summary>
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cinderclimb");

    /// <summary>A lock that lasts until it is disposed or the process dies; none where the folder can't be written.</summary>
    public static IDisposable? Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (LockedCodes.Contains(fault.HResult))
        {
            throw new StartException($"the game is already running with the data folder {folder}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The first attempt to save reports it.
            return null;
        }
    }
}
