namespace Lumora.Core;

/// <summary>A loader that shows one of three things: that it is loading, its picture, or that it failed.</summary>
public abstract class PictureLoader : UrlLoader
{
    private protected PictureLoader(Image image) => Image = image;

    /// <summary>Shows the picture; on a child of the loader's node, or on that node itself.</summary>
    public Image Image { get; }
    public Node SuccessObj => Image.Node;
    public Node? LoadObj { get; init; }
    public Node? FailObj { get; init; }

    private protected void ShowLoading()
    {
        Show(LoadObj, true);
        Show(FailObj, false);
    }

    private protected void ShowOutcome(bool loaded)
    {
        Show(LoadObj, false);
        Show(FailObj, !loaded);
        ShowImage(loaded);
    }

    private protected void ShowImage(bool shown)
    {
        Image.Enabled = shown;
        // Hiding its own node would take the loader and its other states along.
        if (SuccessObj != Node)
            SuccessObj.Active = shown;
    }
}
