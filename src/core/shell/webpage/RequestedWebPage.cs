namespace Lumora.Core;

/// <summary>The page that the in-app web page screen opens next.</summary>
public sealed class RequestedWebPage
{
    public static RequestedWebPage Current => Runtime.Current.Get<RequestedWebPage>();

    public string? Url { get; set; }

    /// <summary>Whether the page is shown upright.</summary>
    public bool IsPortrait { get; set; }

    public void Ask(string? url, bool isPortrait) => (Url, IsPortrait) = (url, isPortrait);
}
