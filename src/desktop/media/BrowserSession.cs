using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Desktop;

/// <summary>One attached page of a browser connection: its commands and its events.</summary>
internal sealed class BrowserSession(BrowserConnection connection, string id)
{
    /// <summary>Raised on the connection's reading thread, in the order the browser sent them; the data lasts only the call.</summary>
    public event Action<string, JsonElement>? EventReceived;

    public string Id => id;

    public Task<JsonElement> Send(string method, JsonObject? parameters = null) =>
        connection.Send(method, parameters, id);

    internal void Hear(string method, JsonElement parameters) => EventReceived?.Invoke(method, parameters);
}
