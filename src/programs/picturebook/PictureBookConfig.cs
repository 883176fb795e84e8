namespace Lumora.Programs.PictureBook;

/// <summary>The pages of one book, and the moments of its narration at which they change.</summary>
public sealed class PictureBookConfig
{
    private const float CaptionHeight = 150;
    private const float Border = 20;

    /// <summary>The story pauses this long before its last page. A book must not end on a pause, or it would close at once.</summary>
    private const float PauseLead = 0.2f;

    private readonly List<TimeClip> _clips = [];

    /// <param name="story">The book.</param>
    /// <param name="offer">Shown in place of the sentence while the story pauses.</param>
    public PictureBookConfig(Story story, Node offer)
    {
        var sheet = Stage.OnCanvas(Story.Sheet.X, Story.Sheet.Y, story.Setting((int)Story.Sheet.X, (int)Story.Sheet.Y));
        var book = Ui.Box(Theme.Paper, Theme.Corner + Border)
            .Sized(Story.Sheet.X + 2 * Border, Story.Sheet.Y + CaptionHeight + Border);
        book.Border = new(Theme.Orange, 6);
        Node = book.With(sheet.Anchored(Anchor.Top, 0, -Border)).Named(story.Title).Node;

        Node[] before = [];
        foreach (var (index, page) in story.Pages.Index())
        {
            var start = index * Story.PageSeconds;
            var figures = page.Figures.Select(figure => Figure(figure).Under(sheet)).ToArray();
            var caption = InCaption(Ui.Label(page.Text, 64).Node);
            if (index == story.Pages.Count - 1)
                _clips.Add(new(start - PauseLead, [offer], [before[^1]], IsPause: true));
            _clips.Add(new(start, [.. figures[..^1], caption], [.. before, offer]));
            _clips.Add(new(start + Story.SurpriseDelay, [figures[^1]], []));
            before = [.. figures, caption];
        }
        InCaption(offer);
    }

    public Node Node { get; }
    public IReadOnlyList<TimeClip> TimeClipConfigs => _clips;

    private static Node Figure(Story.Figure figure)
    {
        var picture = Ui.Picture(figure.Picture, figure.Size).Scaled(figure.Mirrored ? -1 : 1, 1, 1);
        var node = new Node(figure.Picture)
            .Sized(figure.Size)
            .At(figure.X - Story.Sheet.X / 2, Story.Sheet.Y / 2 - figure.Y);
        node.With(picture).Hidden().Add(new Hooks { WhenEnabled = () => node.PunchScale(0.15f, 0.5f) });
        return node;
    }

    private Node InCaption(Node content)
    {
        new Node("Caption").Sized(Story.Sheet.X, CaptionHeight).Anchored(Anchor.Bottom).With(content).Under(Node);
        return content.Hidden();
    }

    /// <summary>What happens once the narration has passed <paramref name="Timer"/> seconds.</summary>
    public sealed record TimeClip(float Timer, Node[] OpenObject, Node[] CloseObject, bool IsPause = false);
}
