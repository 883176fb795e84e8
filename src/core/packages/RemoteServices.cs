namespace Lumora.Core;

/// <summary>The two addresses of a package's files.</summary>
internal sealed class RemoteServices(string defaultHost, string fallbackHost)
{
    public string GetRemoteMainUrl(string fileName) => $"{defaultHost}/{fileName}";

    public string GetRemoteFallbackUrl(string fileName) => $"{fallbackHost}/{fileName}";

    /// <summary>Asks the main host, and the fallback host when that fails.</summary>
    public async Task<Transfer> Ask(string fileName, Func<WebRequest, Task<Transfer>> send)
    {
        var transfer = await send(new(GetRemoteMainUrl(fileName)));
        return transfer.IsSuccess || fallbackHost == defaultHost
            ? transfer
            : await send(new(GetRemoteFallbackUrl(fileName)));
    }
}
