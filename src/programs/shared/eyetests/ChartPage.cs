/*
 * Asks one eye at a time which way an E opens and marks each answer. Begin names the eye and
 * clears the marks; after that ShowE sets the figure and Judge compares an answer with it. An
 * arrow only passes its direction to the callback given to the constructor, so the caller runs the
 * loop of judging, sizing the next E and counting. Judge reads the direction of the E on show, so
 * it has to come before the next ShowE.
 */
namespace Lumora.Programs.EyeTests;

/// <summary>The white page with one E between four arrows.</summary>
public sealed class ChartPage
{
    private const float ArrowDistance = 370;
    private const float AsideX = 690;

    /// <summary>
    /// The index is the direction that a button answers with, so the order must follow
    /// TumblingE.Direction: 0 right, 1 up, 2 left, 3 down.
    /// </summary>
    private static readonly Sprite[] Arrows = [Icons.ArrowRight, Icons.ArrowUp, Icons.ArrowLeft, Icons.ArrowDown];

    private readonly Image _piko = Ui.Picture(Mascot.Standing, 280);
    private readonly Label _title = TestWidgets.Heading("");
    private readonly Label _cover = Ui.Label("", colour: Theme.SoftInk);
    private readonly Node _correctImage = Verdict(Icons.Check, "答对了", Theme.Green);
    private readonly Node _wrongImage = Verdict(Icons.Close, "不对哦", Theme.Red);

    /// <param name="answer">Gets a <see cref="TumblingE.Direction"/>.</param>
    /// <param name="footer">What stands in the bottom right corner.</param>
    /// <param name="caption">What stands before <see cref="TextCurrentNum"/>.</param>
    public ChartPage(TestPages pages, Action<int> answer, Action back, IHasNode footer, string? caption = null)
    {
        // Direction times 90 degrees gives the place around the E: 1 becomes 90, which puts the
        // upward arrow 370 above the centre.
        PushButton Arrow(int direction) =>
            Ui.IconButton(Arrows[direction], () => answer(direction), size: 168)
                .At(Vector2.FromAngle(90 * direction) * ArrowDistance);

        Node = pages.Bare(
            "TestPanel",
            TestWidgets.Ground(Color.White),
            Ui.BackButton(back),
            Ui.Column(12, _piko, _title, _cover).At(-AsideX, 0),
            Ui.Label("开口朝哪边，就点哪边的箭头", 36, Theme.SoftInk).Anchored(Anchor.BottomLeft, 64, 72),
            Ui.Row(caption is null ? null : Ui.Label(caption, colour: Theme.SoftInk), TextCurrentNum)
                .Anchored(Anchor.TopRight, -64, -52),
            _correctImage,
            _wrongImage,
            footer.Node.Anchored(Anchor.BottomRight, -64, 64),
            EImage
        );
        Node.With(Enumerable.Range(0, Arrows.Length).Select(Arrow));
    }

    public Node Node { get; }
    public TumblingE EImage { get; } = new Node("E").Add<TumblingE>();
    public Label TextCurrentNum { get; } = TestWidgets.Heading("");

    public void Begin(bool isRightEye)
    {
        _piko.Sprite = TestWidgets.LookingWith(isRightEye);
        _title.Text = $"检测{TestWidgets.EyeName(isRightEye)}";
        _cover.Text = $"请遮住{TestWidgets.EyeName(!isRightEye)}";
        // ShowE leaves the marks alone, so without this the verdict on the last answer would still
        // stand when the next eye begins.
        _correctImage.Active = _wrongImage.Active = false;
    }

    /// <summary>Shows a new E, turned at random.</summary>
    public void ShowE(float realPixels) =>
        (EImage.Side, EImage.Direction) = (realPixels, Rng.Range(0, TumblingE.Directions));

    /// <summary>Tells whether the answer was right, and says so with a mark and a sound.</summary>
    public bool Judge(int direction)
    {
        var isRight = direction == EImage.Direction;
        (_correctImage.Active, _wrongImage.Active) = (isRight, !isRight);
        var mark = isRight ? _correctImage : _wrongImage;
        // Brings a punch that is still running to its end first, so that quick answers don't start
        // the next one from a half-grown scale.
        mark.KillTweens(complete: true);
        mark.PunchScale();
        Audio.Play(isRight ? Sfx.Correct : Sfx.Wrong);
        return isRight;
    }

    private static Node Verdict(Sprite icon, string text, Color colour) =>
        Ui.Column(Ui.Box(colour, RoundedBox.FullyRound).Sized(150).With(Ui.Icon(icon, 96, Color.White)), Ui.Label(text))
            .At(AsideX, 0);
}
