/*
 * Draws the sweeps with ordinary UI nodes on a bare page. Prepare clears the dial and the marks
 * and ends without a wait, since the child covers the other eye by hand. After that the direction
 * sweep changes the dial through ShowPicture, and the degree sweep places the line with ShowMarks
 * and moves the light with Highlight.
 */
using Lumora.Programs.EyeTests;

namespace Lumora.Programs.StrabismusTest;

/// <summary>The sweeps on the whole screen, with the other eye covered by hand.</summary>
public sealed class FlatStage : ISweepStage
{
    private const float LineScale = 0.95f;

    private readonly Image _timeManger = Ui.Picture(SweepArt.TimeMangerList[0], SweepArt.DialSide);
    private readonly Pill _eye = Ui.Pill("", Icons.Eye, Theme.Blue);
    private readonly Image[] _marks =
    [
        .. SweepArt.Unlit.Select((mark, i) => Ui.Picture(mark, MarkLine.MarkSide).Named($"Mark {i}")),
    ];
    private readonly Node _levelGame;

    public FlatStage(TestPages pages)
    {
        _levelGame = Ui.Group(_marks).Scaled(LineScale);
        Page = pages.Bare(
            "Sweep",
            TestWidgets.Ground(SweepArt.Night),
            _timeManger,
            _levelGame,
            _eye.Anchored(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            Ui.BackButton(pages.Back)
        );
    }

    public Node Page { get; }

    public IEnumerable<Wait> Prepare(bool isRight)
    {
        _eye.Text = TestWidgets.EyeName(isRight);
        // ShowMarks doesn't hide the dial, so a degree sweep relies on this to have the screen to
        // itself.
        _timeManger.Node.Active = _levelGame.Active = false;
        yield break;
    }

    public void ShowPicture(Sprite picture) => (_timeManger.Sprite, _timeManger.Node.Active) = (picture, true);

    public void ShowMarks(IReadOnlyList<Vector2> points)
    {
        foreach (var (index, point) in points.Index())
            _marks[index].At(point - Display.Center);
        _levelGame.Active = true;
        Highlight(0);
    }

    public void Highlight(int mark)
    {
        // Sets every picture anew, which also puts out the mark that was lit before.
        foreach (var (index, image) in _marks.Index())
            image.Sprite = (index == mark ? SweepArt.Lit : SweepArt.Unlit)[index];
        _marks[mark].PunchScale();
    }
}
