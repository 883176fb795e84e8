using System.Security.Cryptography;
using Lumora.Server;

namespace Lumora.Host;

/// <summary>What the bundled server keeps of the app's logins outside its database.</summary>
internal sealed class BundledLogins(BundledServer server) : ITokenRevocation
{
    private const string CodeKeyName = "BundledServerCodeKey";

    /// <summary>The key of the verification codes' hashes, from the protected storage; made at the first start.</summary>
    public static byte[] CodeKey()
    {
        if (
            ProtectedStorage.Get(CodeKeyName) is { } stored
            && TryDecode(stored) is { Length: ServerOptions.CodeKeyBytes } key
        )
            return key;
        var made = RandomNumberGenerator.GetBytes(ServerOptions.CodeKeyBytes);
        ProtectedStorage.Set(CodeKeyName, Convert.ToBase64String(made));
        return made;
    }

    public void Revoke(string token)
    {
        try
        {
            server.Database.Run(db =>
            {
                Tokens.Revoke(db, token);
                return 0;
            });
        }
        catch (Exception error)
        {
            // The logout on this device goes on: the token lapses by itself in time.
            Log.Error($"The bundled server could not end the login: {error.Message}");
        }
    }

    private static byte[]? TryDecode(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : null;
    }
}
