namespace Lumora.Games.Board.TextGames;

/// <summary>How a game shares out the page's height.</summary>
public sealed record PageLayout(int ScrollHeight, float TeacherSize, float NoteSize)
{
    /// <summary>The scroll and the notes fill the page.</summary>
    public static readonly PageLayout Line = new(ScrollHeight: 520, TeacherSize: 220, NoteSize: 54);

    /// <summary>Leaves room for the options.</summary>
    public static readonly PageLayout Select = new(ScrollHeight: 404, TeacherSize: 130, NoteSize: 48);

    public Sprite Scroll { get; } = TextArt.Scroll(ScrollHeight);
}
