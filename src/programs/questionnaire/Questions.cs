/*
 * Lists three tests, each with its question cards, as one table that the scene hands to its
 * controller. Each choice carries its own advice, so nothing has to be worked out after an answer.
 * Plate builds the cards with a right answer hidden in the picture; Grid and Fan pass their
 * wording to Even, where the picture is regular and the first answer is the expected one.
 */
using static Lumora.Programs.Questionnaire.VisionTestConfig;

namespace Lumora.Programs.Questionnaire;

/// <summary>The tests on offer. Their results advise and never diagnose.</summary>
public static class Questions
{
    private const string KeepItUp = "n请继续爱护眼睛，定期做视力检查。";
    private const string AskAboutColour = "n屏幕和光线也会影响颜色。如果好几张都认不出，建议到眼科查一查色觉。";
    private const string AskSoon = "n休息一会儿再看一次。如果还是这样，建议尽快请眼科医生看一看。";
    private const string AskAboutLenses = "n两只眼睛分别再看一次。如果总是这样，建议到眼科做一次验光。";

    /// <summary>
    /// The card colours must stay above Table, because static members are initialised in the order
    /// of the text and Table would otherwise receive unset colours.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xF4EEDF);
    private static readonly Color PaleBlue = Color.Hex(0xDCEEFB);
    private static readonly Color PalePink = Color.Hex(0xFBE4EC);

    public static VisionTestConfig Table { get; } =
        new([
            new(
                "色觉图",
                "在明亮的地方，用两只眼睛一起看",
                [
                    Plate("数字", ColourPlates.Two, "2", "2", "3", "8"),
                    Plate("数字", ColourPlates.Seven, "7", "1", "4", "7"),
                    Plate("数字", ColourPlates.Five, "5", "3", "5", "6"),
                    Plate("形状", ColourPlates.Triangle, "三角形", "圆形", "三角形", "正方形"),
                    Plate("形状", ColourPlates.Ring, "圆形", "圆形", "三角形", "正方形"),
                ]
            ),
            new(
                "方格图",
                "遮住一只眼睛，离屏幕约30厘米，两只眼睛轮流看",
                [
                    Grid(LineCharts.BlackGrid, "线条都是直的吗？", "都是直的", "有的弯了"),
                    Grid(LineCharts.WhiteGrid, "有没有缺掉的地方？", "没有缺", "缺了一块", "有暗影"),
                    Grid(LineCharts.RedGrid, "红线都一样亮吗？", "一样亮", "有的变暗"),
                    Grid(LineCharts.CrossedGrid, "格子都一样大吗？", "一样大", "有大有小"),
                ]
            ),
            new(
                "放射线图",
                "遮住一只眼睛，离屏幕一臂远，两只眼睛轮流看",
                [
                    Fan(LineCharts.Fan, "看看这把扇子n每条线都一样黑吗？", "一样黑", "有的更黑"),
                    Fan(LineCharts.Clock, "看住中间n每组线都分得清吗？", "都分得清", "有的模糊"),
                    Fan(
                        LineCharts.Stripes,
                        "比一比四块条纹n它们一样清楚吗？",
                        "一样清楚",
                        "横的更清楚",
                        "竖的更清楚",
                        "斜的更清楚"
                    ),
                    Fan(LineCharts.Rings, "看住中间n圆圈各处一样深吗？", "一样深", "有深有浅"),
                ]
            ),
        ]);

    /// <summary>
    /// The hidden name must match one option to the letter, or no choice would count as right. For
    /// the plate of 2, the option 2 is praised, while 3, 8 and the added 看不出来 get the advice on
    /// colour.
    /// </summary>
    private static ChoiceBox Plate(string kind, Sprite plate, string hidden, params string[] options)
    {
        Choice Option(string name) =>
            new(
                name,
                name == hidden ? $"答对了，图里藏着{hidden}。{KeepItUp}" : $"图里藏着的是{hidden}。{AskAboutColour}"
            );
        return new($"彩色的圆点里n藏着什么{kind}？", plate, Cream, [.. options.Select(Option), Option("看不出来")]);
    }

    /// <summary>
    /// The usual answer comes first and earns praise; the others, however many, share one advice,
    /// here to look again and then see a doctor soon.
    /// </summary>
    private static ChoiceBox Grid(Sprite chart, string question, string usual, params string[] others) =>
        Even($"看住中间的圆点n{question}", chart, PaleBlue, usual, others, $"图上的方格其实又齐又完整。{AskSoon}");

    /// <summary>
    /// Unlike Grid it adds no instruction to the question, so charts that need the gaze held in the
    /// middle say so in their own wording.
    /// </summary>
    private static ChoiceBox Fan(Sprite chart, string question, string usual, params string[] others) =>
        Even(question, chart, PalePink, usual, others, $"图上的线其实一样粗、一样黑。{AskAboutLenses}");

    /// <summary>A picture that is the same all over, so that any other answer earns the advice.</summary>
    private static ChoiceBox Even(
        string title,
        Sprite chart,
        Color card,
        string usual,
        string[] others,
        string advice
    ) =>
        new(
            title,
            chart,
            card,
            [new(usual, $"你看到的和图上画的一样。{KeepItUp}"), .. others.Select(name => new Choice(name, advice))]
        );
}
