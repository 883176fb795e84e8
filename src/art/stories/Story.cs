namespace Lumora.Art;

/// <summary>A picture book. Its pages, its narration and its video are all made from this, so they keep the same time.</summary>
/// <param name="Key">Names its files.</param>
/// <param name="Title">On its cover.</param>
/// <param name="Setting">Makes the backdrop at a size.</param>
/// <param name="Pages">One sentence each.</param>
public sealed record Story(string Key, string Title, Func<int, int, Sprite> Setting, IReadOnlyList<Story.Page> Pages)
{
    public const float PageSeconds = 7;

    /// <summary>Into a page, when its sentence begins.</summary>
    public const float SentenceDelay = 0.5f;

    /// <summary>Into a page, when its last figure joins the others.</summary>
    public const float SurpriseDelay = 2.5f;

    /// <summary>The sheet on which figures are placed: from its top left, y down.</summary>
    public static readonly Vector2 Sheet = new(1280, 720);

    public float Seconds => Pages.Count * PageSeconds;

    public sealed record Page(string Text, params IReadOnlyList<Figure> Figures);

    public sealed record Figure(string Picture, float X, float Y, float Size, bool Mirrored = false);
}
