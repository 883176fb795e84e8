namespace Lumora.Core;

/// <summary>Ends a login token at the server that issued it; the host provides it when that server runs in the app.</summary>
public interface ITokenRevocation
{
    void Revoke(string token);
}
