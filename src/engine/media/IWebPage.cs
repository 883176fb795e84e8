namespace Lumora.Engine;

/// <summary>One off-screen page. Calls never wait and act in order; positions are page pixels from the top left.</summary>
public interface IWebPage : IDisposable
{
    /// <summary>Ends when the outcome is among the notices. It never fails.</summary>
    Task Load(Uri address);

    Task Reload();

    /// <summary>The script's value as text; fails when the script does.</summary>
    Task<string> Run(string script);

    void SetLook(int width, int height, bool transparent);
    void MovePointer(Vector2 position);
    void SetButton(Vector2 position, bool down);
    void Scroll(Vector2 position, Vector2 pixels);

    /// <summary>A key by its name on the web: "ArrowLeft", "Enter", "KeyA".</summary>
    void SetKey(string code, bool down);

    void Type(string text);
    void ClearCache();

    /// <summary>The next thing that happened in the page, if any.</summary>
    PageNotice? TakeNotice();

    /// <summary>Writes a new picture of the page into the texture, or into a new one if the size changed; else null.</summary>
    Texture? TakePicture(Texture? texture);
}
