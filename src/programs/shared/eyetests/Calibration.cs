/*
 * Works out how many real pixels make a millimetre on this screen, and how far away the user sits.
 * The size page scales a drawn card until it matches a real one, and its main button stores the
 * matched width together with the display scale of that moment. It then opens the distance page,
 * whose slider sets the centimetres and stretches a ruler as it moves. Test code reads the outcome
 * through RealPixels and CurrentDis, which hold usable defaults from the start.
 */
using static Lumora.Programs.EyeTests.TestWidgets;

namespace Lumora.Programs.EyeTests;

/// <summary>The two pages that make sizes true: a card picture is matched to an identity card, then the distance is set.</summary>
public sealed class Calibration
{
    public const float CardMillimetres = 54;

    /// <summary>The slider value at which the card has its own size, which is true at 96 dpi in the default window.</summary>
    private const float UnscaledValue = 0.193f;
    private const int CardWidth = 306;
    private const int CardHeight = 485;
    private const int NearestCm = 25;
    private const int RangeCm = 55;
    private const int UsualCm = 45;
    private const float ShortestRuler = 320;
    private const float RulerGrowth = 1165;

    private static readonly Sprite Card = Draw.Sprite(CardWidth, CardHeight, PaintCard, "card");

    private readonly Label _textCurrentDis = Ui.Title("", 120, Theme.UnderWhiteText(Theme.Blue));
    private readonly Node _distanceImage = Ruler();
    /// <summary>
    /// Starts with the scale at construction, so RealPixels gives an answer even before a size is
    /// confirmed.
    /// </summary>
    private float _calibratedScale = Display.Scale;

    /// <param name="back">Leaves the size page backwards.</param>
    /// <param name="done">Leaves the distance page forwards.</param>
    public Calibration(TestPages pages, HelpVideoPanel videos, Action back, Action done)
    {
        CardImage.Anchored(Anchor.Top, 0, -24);
        // At the slider's top end the card is about 951 wide and 1508 high. The width fits the
        // stage, and the mask cuts off what hangs out below.
        var stage = Ui.Box(Theme.Mist).Sized(1000, 800).With(Ui.Group(CardImage).Add<Mask>());
        DistancePanel = pages.Sheet(
            "DistancePanel",
            Heading("量一量：眼睛离屏幕有多远？"),
            Ui.Row(12, _textCurrentDis, Heading("厘米")),
            new Node("Measure").Sized(1600, 230).With(_distanceImage.At(0, -80)),
            Ui.Slider((float)(UsualCm - NearestCm) / RangeCm, OnSliderDistanceValueChanged, width: 1400)
                .Named("Distance"),
            Ui.Row(
                Previous(() => pages.Show(SizePanel!)),
                VideoButton(videos, HelpVideo.Distance),
                Main("距离好了", done)
            )
        );
        SizePanel = pages.Sheet(
            "SizePanel",
            Ui.Row(
                40,
                stage,
                Ui.Column(
                    36,
                    Heading("校准尺寸"),
                    Ui.Paragraph("把身份证竖着贴在左边的图片上，拖动滑块，直到两个一样宽。", 620),
                    Ui.Slider(UnscaledValue, OnSliderSizeValueChanged, min: 0.07f, max: 0.6f, width: 640).Named("Size"),
                    VideoButton(videos, HelpVideo.Size),
                    Ui.Row(Previous(back), Main("一样宽了", () => ButtonObtainSize(pages)))
                )
            )
        );
        // Brings the ruler, the label and CurrentDis into line with the slider's starting place:
        // 20 / 55 of the way, which is 45 cm.
        OnSliderDistanceValueChanged((float)(UsualCm - NearestCm) / RangeCm);
    }

    public Node SizePanel { get; }
    public Node DistancePanel { get; }

    /// <summary>The card picture.</summary>
    public Node CardImage { get; } = new Node("Card").Add(new Image(Card)).Sized(CardWidth, CardHeight);

    /// <summary>The screen pixels that stand for <see cref="CardMillimetres"/>.</summary>
    public float MeasuredCardWidth { get; private set; } = CardWidth;

    /// <summary>The viewing distance in centimetres.</summary>
    public int CurrentDis { get; private set; }

    /// <summary>A length in the window's real pixels, so that resizing the window does not undo the calibration.</summary>
    public float RealPixels(float millimetres) => MeasuredCardWidth * millimetres / CardMillimetres * _calibratedScale;

    /// <summary>
    /// Scales the node and leaves its width at 306. The slider's ends, 0.07 and 0.6, give cards
    /// about 111 and 951 wide.
    /// </summary>
    private void OnSliderSizeValueChanged(float value) => CardImage.Scaled(value / UnscaledValue);

    /// <summary>
    /// Width and display scale must be taken together, as RealPixels multiplies them. A card left
    /// at 306 with a scale of 2/3 makes 54 mm equal 204 real pixels, and a later change of window
    /// scale does not alter that.
    /// </summary>
    private void ButtonObtainSize(TestPages pages)
    {
        (MeasuredCardWidth, _calibratedScale) = (CardImage.Rect.Width * CardImage.LocalScale.X, Display.Scale);
        pages.Show(DistancePanel);
    }

    private void OnSliderDistanceValueChanged(float value)
    {
        // Runs from 320 to 1485, which stays inside the 1600 of the row that holds it.
        _distanceImage.Rect.Width = ShortestRuler + RulerGrowth * value;
        // Whole centimetres from 25 to 80. Halves go up: the middle of the slider gives 52.5,
        // which becomes 53, where the default rounding would give 52.
        CurrentDis = (int)MathF.Round(NearestCm + RangeCm * value, MidpointRounding.AwayFromZero);
        _textCurrentDis.Text = $"{CurrentDis}";
    }

    private static PushButton VideoButton(HelpVideoPanel videos, HelpVideo video) =>
        Ui.Button("看视频", () => videos.ButtonVideoPlay(video), Icons.Play);

    private static Node Ruler() =>
        Ui.Box(Theme.Gold, 12)
            .Sized(ShortestRuler, 56)
            .With(
                new Node("Marks").Add(new Image(RulerMarks) { Mode = ImageMode.Tile }).Stretched(new(16, 0)),
                Ui.Picture("desktop-computer", 170).Anchored(Anchor.Left, -85, 115),
                Ui.Picture("child", 160).Anchored(Anchor.Right, 80, 115)
            );

    /// <summary>
    /// One tile holds a long mark and four short ones, 20 apart from 8 to 88. The next tile's first
    /// mark falls at 108, so the spacing stays even across the joins.
    /// </summary>
    private static Sprite RulerMarks { get; } =
        Draw.Sprite(
            100,
            56,
            pen =>
            {
                for (var mark = 0; mark < 5; mark++)
                    pen.Box(8 + 20 * mark, 0, 3, mark == 0 ? 34 : 18, Theme.Ink);
            }
        );

    /// <summary>
    /// Drawn in the card's own 306 by 485 pixels. The arrow spans nearly the full width, and its
    /// printed 54 has to agree with CardMillimetres, since the whole width of the picture counts as
    /// that length.
    /// </summary>
    private static void PaintCard(Pen pen)
    {
        pen.Box(0, 0, CardWidth, CardHeight, Brush.Vertical(Theme.Blue, Theme.Sky), 18);
        pen.Line([new(30, 44), new(6, 64), new(30, 84)], Color.White, 7);
        pen.Line([new(276, 44), new(300, 64), new(276, 84)], Color.White, 7);
        pen.Line(6, 64, 300, 64, Color.White, 7);
        pen.Box(68, 34, 170, 60, Color.White, 30);
        pen.Text("54毫米", 153, 64, 40, Theme.Ink);
        pen.Box(73, 130, 160, 180, Color.White, 16);
        pen.Picture("bust-in-silhouette", 153, 226, 140);
        pen.Text("身份证", 153, 366, 48, Theme.Ink);
        pen.Line(60, 430, 246, 430, Color.White, 14);
    }
}
