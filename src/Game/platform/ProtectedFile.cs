using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;

namespace Matchkeep;

/// <summary>A text on disk, encrypted, in a folder that only its owner can enter.</summary>
sealed class ProtectedFile(string folder, string name)
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly string path = Path.Combine(folder, name);

    /// <summary>The text; null when there is none. A file that cannot be decrypted is set aside, never overwritten.</summary>
    public string? Read()
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return Encoding.UTF8.GetString(CreateProtector().Unprotect(File.ReadAllBytes(path)));
        }
        catch (CryptographicException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"The stored credentials could not be read and were set aside as {path}.damaged.");
            return null;
        }
    }

    /// <summary>Replaces the text, all or nothing.</summary>
    public void Write(string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
            Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
            options.UnixCreateMode = OwnerOnly;
        }

        var content = CreateProtector().Protect(Encoding.UTF8.GetBytes(text));
        var draft = path + ".new";
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    IDataProtector CreateProtector() =>
        DataProtectionProvider
            .Create(
                Directory.CreateDirectory(Path.Combine(folder, "keys")),
                keys =>
                {
                    keys.SetApplicationName("Matchkeep");
                    if (OperatingSystem.IsWindows())
                        keys.ProtectKeysWithDpapi();
                }
            )
            .CreateProtector(name);
}
