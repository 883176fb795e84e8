namespace Lumora.Programs.StrabismusTest;

/// <summary>Where the two sweeps are shown: on the whole screen, or to one eye in a headset.</summary>
public interface ISweepStage
{
    /// <summary>The page that shows while a sweep runs.</summary>
    Node Page { get; }

    /// <summary>Clears the stage, and takes whatever time it needs until only the tested eye looks.</summary>
    IEnumerable<Wait> Prepare(bool isRight);

    void ShowPicture(Sprite picture);

    /// <summary>Shows the marks at screen points, with mark 0 lit.</summary>
    void ShowMarks(IReadOnlyList<Vector2> points);

    void Highlight(int mark);
}
