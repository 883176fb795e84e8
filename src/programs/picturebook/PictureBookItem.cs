/*
 * Builds one tappable cover, which is given the closed-book picture and asks for the episode's own
 * image only once its node has started.
 */
namespace Lumora.Programs.PictureBook;

/// <summary>The cover of a book, which opens it.</summary>
internal static class PictureBookItem
{
    public static Node Create(Story story, CourseConfig.CourseEpisodesList episode, Action open)
    {
        var cover = RemoteMedia.Picture(400, 520, Pictures.Get("closed-book"));
        cover.Node.Add(new Hooks { WhenStarted = () => cover.LoadImage("绘本封面", episode.CoverImage) });
        return Ui.Tappable(cover, open).Named(story.Title).Node;
    }
}
