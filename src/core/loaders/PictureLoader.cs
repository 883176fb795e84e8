namespace Lumora.Core;

/// <summary>A loader that shows one of three things: that it is loading, its picture, or that it failed.</summary>
public abstract class PictureLoader : UrlLoader
{
    private protected PictureLoader(Image image) => Image = image;

    /// <summary>Shows the picture; on a child of the loader's node, or on that node itself.</summary>
    public Image Image { get; }
    public Node LoadedNode => Image.Node;
    public Node? LoadingNode { get; init; }
    public Node? FailedNode { get; init; }

    private protected void ShowLoading()
    {
        Show(LoadingNode, true);
        Show(FailedNode, false);
    }

    private protected void ShowOutcome(bool loaded)
    {
        Show(LoadingNode, false);
        Show(FailedNode, !loaded);
        ShowImage(loaded);
    }

    private protected void ShowImage(bool shown)
    {
        Image.Enabled = shown;
        // Hiding its own node would take the loader and its other states along.
        if (LoadedNode != Node)
            LoadedNode.Active = shown;
    }
}
