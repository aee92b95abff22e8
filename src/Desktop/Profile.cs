namespace Matchkeep.Desktop;

/// <summary>The folder that holds everything a player keeps, reserved for this process until it is disposed.</summary>
sealed class Profile : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // The system lets go of the lock when the process ends, however it ends, so no stale lock is ever left.
    readonly FileStream lockFile;

    public Profile(string folder)
    {
        Folder = Path.GetFullPath(folder);
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(Folder);
        else
            Directory.CreateDirectory(Folder, OwnerOnly);

        var path = Path.Combine(Folder, "lock");
        try
        {
            lockFile = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"{Folder} is in use by another Matchkeep. Close it, or name another folder.");
        }
    }

    public string Folder { get; }

    /// <summary>A folder in the system's place for the user's data.</summary>
    public static string StandardFolder(string name) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Matchkeep",
            name
        );

    public void Dispose() => lockFile.Dispose();
}
