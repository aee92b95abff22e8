using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;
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
            Log.Warning($"The stored credentials could not be read and were set aside as {SetAside("damaged")}.");
            return null;
        }
    }

    /// <summary>Replaces the text, all or nothing.</summary>
    /// <exception cref="ProtectedFileException">The disk is full, or the folder cannot be written to.</exception>
    public void Write(string text)
    {
        try
        {
            Replace(text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException)
        {
            throw new ProtectedFileException($"{path} could not be written: {error.GetBaseException().Message}", error);
        }
    }

    public void Delete()
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Renames the file, and gives its new path.</summary>
    public string SetAside(string reason) => SetAside(path, reason);

    static string SetAside(string file, string reason)
    {
        var aside = $"{file}.{reason}";
        for (var copy = 2; File.Exists(aside); copy++)
            aside = $"{file}.{copy}.{reason}";
        if (File.Exists(file))
            File.Move(file, aside);
        return aside;
    }

    void Replace(string text)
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

    // One torn key would make the whole ring unusable, for writing too.
    DirectoryInfo OpenKeyRing()
    {
        var ring = Directory.CreateDirectory(Path.Combine(folder, "keys"));
        foreach (var key in ring.GetFiles("*.xml"))
        {
            try
            {
                XDocument.Parse(File.ReadAllText(key.FullName));
            }
            catch (XmlException)
            {
                SetAside(key.FullName, "damaged");
            }
        }
        return ring;
    }

    IDataProtector CreateProtector() =>
        DataProtectionProvider
            .Create(
                OpenKeyRing(),
                keys =>
                {
                    keys.SetApplicationName("Matchkeep");
                    if (OperatingSystem.IsWindows())
                        keys.ProtectKeysWithDpapi();
                }
            )
            .CreateProtector(name);
}

/// <summary>A <see cref="ProtectedFile"/> could not be written, and holds what it held before.</summary>
sealed class ProtectedFileException(string message, Exception cause) : IOException(message, cause);
