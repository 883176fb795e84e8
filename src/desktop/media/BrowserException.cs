namespace Lumora.Desktop;

/// <summary>A command the browser refused, or one it can no longer answer.</summary>
internal sealed class BrowserException(string message) : Exception(message);
