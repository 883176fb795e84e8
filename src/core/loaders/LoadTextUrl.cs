namespace Lumora.Core;

/// <summary>Loads a text through the file cache.</summary>
public sealed class LoadTextUrl : UrlLoader
{
    /// <summary>The text, or null when it could not be had. The task never ends once this loader is destroyed.</summary>
    public async Task<string?> LoadText(string name, string? url)
    {
        if (!HasAddress("文本", name, url))
            return null;
        var savePath = FileCache.PathOf(url, DownloadFileType.Text);
        var text = await Downloads.ReadCached(savePath, Downloads.DecodeText);
        if (text is null)
            await BackendClient.GetText(
                new(name, url, savePath, reply => text = reply.TextContent) { OutlivesScene = true }
            );
        return IsAlive ? text : await new TaskCompletionSource<string?>().Task;
    }
}
