/*
 * Keeps secrets through ASP.NET Core data protection, whose key ring lies in a subfolder beside
 * them. Read and Write take their protectors from one provider, opened on first use and then kept.
 * Both turn cryptographic and file errors into a null or a log line, so a caller is not told of a
 * failed save.
 */
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Lumora.Engine;

/// <summary>One encrypted file per secret, with the keys, in a folder that only its owner can enter.</summary>
internal sealed class SecretFolder(string folder)
{
    /// <summary>
    /// Goes into the encryption: under another name here, the secrets already stored could not be
    /// decrypted.
    /// </summary>
    private const string ApplicationName = "Lumora";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private IDataProtectionProvider? _provider;

    public string? Read(string name)
    {
        var path = PathOf(name);
        try
        {
            if (File.Exists(path))
                return Encoding.UTF8.GetString(Protector(name).Unprotect(File.ReadAllBytes(path)));
        }
        catch (CryptographicException)
        {
            SafeFile.Try(() => SafeFile.SetAside(path));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"The protected entry {name} could not be read: {error.Message}");
        }
        return null;
    }

    public void Write(string name, string value)
    {
        try
        {
            // The value is encrypted before the file is touched, and opening the keys creates the
            // folder for the first write.
            SafeFile.Write(PathOf(name), Protector(name).Protect(Encoding.UTF8.GetBytes(value)));
        }
        catch (Exception error) when (error is CryptographicException || SafeFile.IsFileError(error))
        {
            Log.Error($"The protected entry {name} could not be saved: {error.Message}");
        }
    }

    public void Delete(string name)
    {
        if (!SafeFile.TryDelete(PathOf(name)))
            Log.Error($"The protected entry {name} could not be deleted.");
    }

    /// <summary>
    /// Escaping turns a/b into a%2Fb.secret, so a separator in a name does not lead into another
    /// folder.
    /// </summary>
    private string PathOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name) + ".secret");

    /// <summary>
    /// The name is the purpose: a file renamed to another secret's name does not decrypt.
    /// </summary>
    private IDataProtector Protector(string name) => (_provider ??= OpenKeys()).CreateProtector(name);

    private IDataProtectionProvider OpenKeys()
    {
        var keys = Directory.CreateDirectory(Path.Combine(folder, "keys"));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, OwnerOnly);
        // One unreadable key file would make the whole ring unusable, for new secrets too.
        foreach (var key in keys.GetFiles("*.xml").Where(key => !IsXml(key.FullName)))
            SafeFile.SetAside(key.FullName);
        return DataProtectionProvider.Create(
            keys,
            options =>
            {
                options.SetApplicationName(ApplicationName);
                if (OperatingSystem.IsWindows())
                    options.ProtectKeysWithDpapi();
            }
        );
    }

    /// <summary>
    /// Parses the whole file, so a cut-off or empty one counts as unreadable; other errors pass to
    /// Read or Write.
    /// </summary>
    private static bool IsXml(string path)
    {
        try
        {
            return XDocument.Load(path).Root is not null;
        }
        catch (XmlException)
        {
            return false;
        }
    }
}
