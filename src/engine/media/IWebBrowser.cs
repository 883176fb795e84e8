namespace Lumora.Engine;

/// <summary>Opens web pages off screen.</summary>
public interface IWebBrowser
{
    /// <summary>An empty page that shares no cache or cookies with any other.</summary>
    IWebPage OpenPage();
}
