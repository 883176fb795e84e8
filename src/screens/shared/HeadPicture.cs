namespace Lumora.Screens;

/// <summary>A user's head picture from the server. The default one shows for want of it.</summary>
public sealed class HeadPicture : IHasNode
{
    private readonly LoadTextureUrl _loader;
    private readonly Image _default;

    public HeadPicture(float size)
    {
        var face = Pictures.Get("smiling-face-with-smiling-eyes");
        _loader = RemoteMedia.Picture(size, size, face).Hidden();
        _default = Ui.Picture(face, size).Named("DefaultAvatar");
        Node = new Node("Avatar").Sized(size).With(_default, _loader);
    }

    public Node Node { get; }

    public void Show(string name, string url)
    {
        (_loader.Node.Active, _default.Node.Active) = (url != "", url == "");
        if (url != "")
            _loader.LoadImage(name, url);
    }
}
