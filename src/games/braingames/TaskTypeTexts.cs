/*
 * Holds the wording for every task type and builds the sentence shown after a level. The table of
 * task texts is filled once per instance, because two of its entries depend on the variant, and
 * For looks types up in it. The colourful-numbers assignment changes with each task, so it comes
 * from ColorfulNumbersAssignment instead. The result sentence joins an opening, the counts and a
 * remark drawn from the row of GuideTexts for the stars won.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The texts of the task types and of a level's result.</summary>
public sealed class TaskTypeTexts(Variant variant)
{
    /// <summary>
    /// Also compared with the drawn remark to choose the opening words, so the list and the
    /// comparison must share this constant.
    /// </summary>
    private const string NoStar = "很可惜，你不会因为这个结果而被授予一颗星星。";

    /// <summary>For each count of stars, the sentences that may follow the count of right answers.</summary>
    private static readonly string[][] GuideTexts =
    [
        [
            NoStar,
            "虽然你的回答并不慢，但你犯了太多的错误，不能被授予一颗星星。",
            "但是，你的回答很慢，而且还犯了两次错误。你不会因此得到一颗星星。",
            "然而，你的回答太慢了，你不能因此而获得星星奖。",
            "然而，你的回答太慢了，你不能因此得到一颗星星。",
            "然而，你的回答太慢了，你不能因此得到一颗星星。",
        ],
        [
            "你回答得很快，但你犯了很多错误，所以你的5颗星中只有1颗星。",
            "你的答案来得很快，但是你已经错误地回答了三次，因此只得到了5颗星中的1颗星.",
            "你的回答不是很快，你犯了两个错误。5颗星中只有1颗星。",
            "但是，你回答得很慢，所以你只配得上5颗星中的1颗星.",
            "但是，你回答得太慢了，所以5颗星中只有1颗星。",
        ],
        [
            "你的答案来得很快，但你犯了三个错误，因此只得到了5颗星中的2颗星。",
            "虽然你的答案并不太慢，但你的两个答案是错误的。因此，你从5中获得2颗星。",
            "但是，你回答得很慢，并且犯了一个错误，所以你得到了5颗星中的2颗星。",
            "然而，你回答得很慢，所以你应该得到5个中的2星。",
        ],
        [
            "你的回答很快，但你犯了两个错误，所以5颗星中只有3颗星。",
            "你的回答很快，但你犯了一个错误，所以5颗星中只有3颗星。",
            "你的回答不是很快，但你得到了3颗星。",
        ],
        ["你的回答来得很快，但你犯了个错误。你应该得到5颗星中的4颗星。", "你的回答很快，你得到了5颗星中的4颗星。"],
        ["你的回答很快，所以你应该得到所有的5颗星！"],
    ];

    /// <summary>
    /// Needs an entry for each type in TaskType.All, as a type without one makes For throw. The
    /// picture-counting help states the answer 7 outright, so the CountingExample of each variant
    /// has to add up to 7. The shining-numbers texts speak of red digits only where the variant is
    /// coloured; the plain one speaks of highlighted boxes.
    /// </summary>
    private readonly Dictionary<TaskType, TaskTexts> _tasks = new()
    {
        [TaskType.Calculation] = new(
            "解决问题",
            "解决一个数学问题",
            "目标是找到一个正确的答案。从四种可能的答案中选择正确答案。例如，6+2的正确答案是8"
        ),
        [TaskType.ChooseASymbol] = new(
            "选择一个符号来完成问题",
            "选择一个符号来解决问题",
            "目标是选择一个符号来完成问题并解决它。例如解决一个问题2？3=5您需要选择一个“+”符号"
        ),
        [TaskType.ChooseANumber] = new(
            "选择一个数字来完成这个问题",
            "选择一个数字来得到答案",
            "填一个缺的数字，这样问题就解决了。在问题3+？=5中？是缺失的数字2"
        ),
        [TaskType.CountingPictures] = new(
            "解决问题",
            "对图片进行计算",
            $"你必须解决一个用不同的图片代替数字的问题。图片的数量代表了它的价值。例如{variant.CountingExample}，正确答案是7"
        ),
        [TaskType.MovingNumbers] = new(
            "解决问题",
            "解决运动中的问题.",
            "目标是解决这个问题以得到正确的答案。如果有减号或除号，则总是先使用较大的数字。所以如果你看到数字5和30和除法符号，正确答案是6"
        ),
        [TaskType.FlashingNumbers] = new(
            "将所有显示的数字相加",
            "加上你看到的所有数字",
            "首先你会看到一组闪烁的数字，你必须把它们加在一起。然后从四种可能性中选择正确答案。"
        ),
        // Its assignment names a colour, so each task writes its own.
        [TaskType.ColorfulNumbers] = new(
            "",
            "相同颜色的数字相加",
            "你必须加上所有相同颜色的数字。颜色在上方提示中指定。小心点，它变了。"
        ),
        [TaskType.ShiningNumbers] = variant.IsColoured
            ? new("相加所有红色的数字", "在突出显示的红色数字中计数数字", "仅计算高亮显示的红色数字")
            : new("在突出显示的框中相加所有数字", "在突出显示的框中计数数字", "仅计算网格中高亮显示的数字"),
        [TaskType.MinAndMax] = new(
            "使用最高和最低的数字",
            "用最小数字和最大数字计数",
            "首先确定所示的四个数中的最高数，然后确定最低数，然后解决问题。如果有减号或除号，总是先使用最大的数字"
        ),
        [TaskType.GroupCounting] = new(
            "将显示的所有数字相加",
            "将显示的所有数字相加",
            "将所有显示的数字相加，然后从四种可能性中选择正确的数字"
        ),
        [TaskType.ThreeNumbers] = new("解决问题.", "三个数的问题.", "用三个数字解一道题."),
        [TaskType.Equation] = new(
            "填写数字以完成方程式.",
            "填写数字以得到答案.",
            "填写第一个数字，然后填写第二个数字，得到正确的方程式。例如，如果问题是？- ? =8，你必须从数字1 5 9 0中选择，首先选择数字9，然后选择数字1"
        ),
        [TaskType.ChooseTwoSymbols] = new(
            "选择2个符号以获得正确答案",
            "为公式选择符号。",
            "选择正确的符号来完成等式。例如4？4个？1=1正确的符号是“-”和“+”"
        ),
    };

    /// <summary>
    /// Red is the fallback, so a value outside the enum also reads as red, just as in
    /// TaskDraws.GetColorForGame.
    /// </summary>
    public static string ColorfulNumbersAssignment(NumberColor color) =>
        color switch
        {
            NumberColor.Blue => "加上所有蓝色的数字",
            NumberColor.Green => "加上所有绿色的数字",
            NumberColor.Yellow => "加上所有黄色的数字",
            _ => "加上所有红色的数字",
        };

    public TaskTexts For(TaskType type) => _tasks[type];

    /// <summary>The remark is drawn by the stars alone, whether time or mistakes cost the others.</summary>
    public string GetTextForPanelLevelCompleted(
        int stars,
        int numberIncorrectAnswers,
        int numberQuestions,
        RandomSource random
    )
    {
        // Stars are the row index and must lie from 0 to 5, which matches PlayerData.MostStars;
        // anything else throws. A higher MostStars would need another row.
        var remark = random.Pick(GuideTexts[stars]);
        // The opening with "only" goes with the NoStar remark alone. The other remarks for 0 stars
        // bring their own "but" or "although" and take the neutral opening.
        var opening = remark == NoStar ? "您只正确回答" : "您已正确回答";
        // Coloured variants leave out the total. With 10 questions and 2 mistakes the plain game
        // names both 10 and 8, a coloured one just 8.
        var questions = variant.IsColoured ? "" : $"了{numberQuestions}个";
        return $"{opening}{questions}测试问题中的{numberQuestions - numberIncorrectAnswers}个。{remark}";
    }
}
