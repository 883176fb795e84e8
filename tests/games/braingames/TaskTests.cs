/*
 * Checks the arithmetic tasks at two depths. One theory plays the task types through an opened
 * scene, asking the game for task after task and comparing its verdict on each choice with the one
 * worked out by Pupil; the others call the draws, the task creators and the boards directly. The
 * random source has a fixed seed, so a run repeats exactly. Ranges are proved by drawing many
 * times and comparing the smallest and largest value, or the whole set of values, with exact
 * bounds, so a change in how numbers are drawn can fail a test by a single value.
 */
namespace Lumora.Games.BrainGames;

public sealed class TaskTests
{
    /// <summary>
    /// In the played theory this counts the tasks at each level; elsewhere it is a plain number of
    /// repeats, taken four times where a filter drops part of the tasks. Lowering it can make the
    /// tests that expect exact extremes miss an end of the range.
    /// </summary>
    private const int TasksPerLevel = 400;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts again from
    /// seed 7 and its draws don't depend on which tests ran before.
    /// </summary>
    private readonly TaskDraws _draws = new(new RandomSource(7));

    [Theory]
    [InlineData("Calculation", "加减运算", 10)]
    [InlineData("Choose a symbol", "选择符号", 10)]
    [InlineData("Choose a number", "选择数字", 10)]
    [InlineData("Choose 2 symbols", "选择俩符号", 5)]
    [InlineData("Equation", "方程式", 7)]
    [InlineData("Three numbers", "三个数字", 7)]
    [InlineData("Min and Max", "最大和最小", 6)]
    [InlineData("Colorful numbers", "彩色数字", 8)]
    [InlineData("Counting pictures", "图片计数", 8)]
    [InlineData("Group counting", "组数运算", 10)]
    [InlineData("Moving numbers", "移动数字", 9)]
    [InlineData("Flashing numbers", "闪烁数字", 9)]
    [InlineData("Shining numbers", "高亮数字", 5)]
    public void Each_of_the_thirteen_types_has_its_key_its_shown_name_and_its_levels(
        string key,
        string shown,
        int levels
    )
    {
        // The count catches a fourteenth type, which the thirteen rows alone would not notice.
        // Assert.Single then fails on a missing key as well as on a doubled one.
        Assert.Equal(13, TaskType.All.Count);
        var type = Assert.Single(TaskType.All, type => type.Key == key);
        Assert.Equal((shown, levels), (type.ShownName, type.TotalStagesInGame));
    }

    [Theory]
    [InlineData("BrainGames")]
    [InlineData("MABrainGames")]
    [InlineData("AGBrainGames")]
    public void Every_level_shows_solvable_tasks_and_accepts_exactly_the_true_answers(string scene)
    {
        using var app = new TestApp();
        var game = app.Arrive().OpenDirectly(scene).Find<GameManager>();
        // Flashing numbers are left out here; their digits and sums are checked on the task
        // creator itself further down.
        foreach (var type in TaskType.All.Where(type => type != TaskType.FlashingNumbers))
        {
            game.SelectGameTypeHandler(type);
            // One loop covers all levels of a type: with 400 tasks each, i = 399 is still level 1
            // and i = 400 starts level 2. The same game object is used throughout, so anything a
            // task leaves behind meets the next one.
            for (var i = 0; i < type.TotalStagesInGame * TasksPerLevel; i++)
            {
                var level = i / TasksPerLevel + 1;
                game.CreateGame(level);
                // isTrue judges the texts of one choice, and is set against game.Answers below. It
                // must be read again after each CreateGame, since it belongs to the task then on
                // the board.
                var isTrue = Pupil.Read(game);
                var choices = Pupil.Choices(game).Select(Pupil.Texts).ToList();
                var task =
                    $"{type.Key} {level}: {game.Game.Board.Simple.Label.Text} with {string.Join(' ', game.Answers!.Texts)}";
                Assert.Equal(4, game.Answers.Texts.Count);
                Assert.True(choices.Any(isTrue), $"No true answer in {task}");
                // Equality works both ways: it fails when the game refuses a true choice and also
                // when it accepts a false one.
                Assert.True(choices.All(picks => isTrue(picks) == game.Answers.Accepts(picks)), $"Misjudged {task}");
                // The answers of the two symbol types are operators, on which int.Parse would
                // throw.
                if (!TakesSymbols(type))
                    Assert.True(game.Answers.Texts.All(text => int.Parse(text) >= 0), $"Negative answer in {task}");
                // The joined text is empty only if the first cell of both matrices shows nothing.
                Assert.Equal("", game.Game.Board.Matrix6x4.Cells[0].Text + game.Game.Board.Matrix6x6.Cells[0].Text);
            }
        }
    }

    /// <summary>
    /// Division is built backwards from the product, with the smaller number as divisor: 6 and 4
    /// show 24 / 4 = 6, and 7 and 42 show 294 / 7 = 42. Minus 3 and 9 is turned round to 9 - 3 = 6,
    /// while 7 times 50 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(Operator.Divide, 6, 4, 24, 4, 6)]
    [InlineData(Operator.Divide, 7, 42, 294, 7, 42)]
    [InlineData(Operator.Minus, 3, 9, 9, 3, 6)]
    [InlineData(Operator.Times, 7, 50, 7, 50, 350)]
    public void Operands_are_corrected_so_that_a_sum_comes_out_whole_and_not_negative(
        Operator op,
        int first,
        int second,
        int shownFirst,
        int shownSecond,
        int result
    ) => Assert.Equal(new Sum(shownFirst, op, shownSecond, result), _draws.EasySum(op, first, second));

    [Theory]
    [InlineData(Operator.Times)]
    [InlineData(Operator.Divide)]
    public void A_first_number_above_ten_is_only_multiplied_or_divided_by_a_digit(Operator op)
    {
        // The 40 passed as second number must not come through: the second operand has to be one
        // of 1 to 9. For a division 25 is the quotient, so the result stays 25 whatever the digit.
        var sums = Enumerable.Range(0, TasksPerLevel).Select(_ => _draws.EasySum(op, 25, 40)).ToList();
        Assert.Equal(Enumerable.Range(1, 9), sums.Select(sum => sum.SecondOperand).Distinct().Order());
        Assert.All(sums, sum => Assert.Equal(op == Operator.Times ? 25 * sum.SecondOperand : 25, sum.Result));
    }

    [Fact]
    public void The_shining_board_has_a_lamp_for_each_digit_from_1_to_9_and_clears_them_to_80_of_255()
    {
        using var app = new TestApp();
        var board = new ShiningScreen(Variant.Plain);
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9"], board.Cells.Select(cell => cell.Digit.Text));

        board.Clear();
        Assert.All(
            board.Cells,
            cell => Assert.Equal((80 / 255f, Color.Black.WithAlpha(80 / 255f)), (cell.Lamp.Alpha, cell.Digit.Color))
        );
        // The digits 2 and 5 light the cells at index 1 and 4 to full alpha; the other seven are
        // set to 0.5, no longer the 80 / 255 left by Clear.
        board.SetScreenMatrix3x3Values([2, 5]);
        Assert.Equal([0.5f, 1, 0.5f, 0.5f, 1, 0.5f, 0.5f, 0.5f, 0.5f], board.Cells.Select(cell => cell.Lamp.Alpha));
    }

    [Fact]
    public void A_tray_has_twelve_cells_and_a_full_group_of_pictures_fills_every_one()
    {
        using var app = new TestApp();
        var screen = new PictureGroupsScreen();
        var group = screen.LeftGroup;
        Assert.Equal((12, 12), (group.Count, screen.RightGroup.Count));
        // Twelve cells drawn from twelve leave no room for a repeat: one cell taken twice would
        // leave another without its picture. The many rounds are there to bring out a rare repeat.
        for (var i = 0; i < 50_000; i++)
            Assert.Distinct(PictureGroupsScreen.DrawCells(group, group.Count, _draws));
    }

    [Fact]
    public void Group_counting_scatters_over_six_by_six_cells_and_colourful_numbers_over_twenty_four()
    {
        using var app = new TestApp();
        var board = new Board(Variant.Plain);
        Assert.Equal((36, 24), (board.Matrix6x6.Cells.Count, board.Matrix6x4.Cells.Count));
    }

    /// <summary>
    /// Levels 1 to 5 show level + 3 digits, from 4 to 8. Level 6 falls back to 6, and levels 8 and
    /// 9 both show 8.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(3, 6)]
    [InlineData(4, 7)]
    [InlineData(5, 8)]
    [InlineData(6, 6)]
    [InlineData(7, 7)]
    [InlineData(8, 8)]
    [InlineData(9, 8)]
    public void A_flashing_task_has_different_digits_and_one_right_sum(int level, int count)
    {
        for (var i = 0; i < TasksPerLevel; i++)
        {
            var task = new FlashingNumbersTaskCreator(new(level), _draws);
            Assert.Equal(count, task.Operands.Distinct().Count());
            Assert.All(task.Operands, digit => Assert.InRange(digit, 1, 9));
            Assert.Equal(task.Operands.Sum(), task.CorrectResult);
            // Four different values among the wrong answers and the sum mean that no wrong answer
            // equals the right one.
            Assert.Equal(4, task.IncorrectAnswers.Append(task.CorrectResult).Distinct().Count());
        }
    }

    [Fact]
    public void Group_counting_and_three_number_tasks_draw_from_their_stated_ranges()
    {
        var groups = Enumerable
            .Range(0, TasksPerLevel)
            .SelectMany(_ => new GroupCountingTaskCreator(new(10), _draws).Numbers)
            .ToList();
        Assert.Equal((1, 9), (groups.Min(), groups.Max()));

        // The first of three numbers runs from 5 to the level's largest, 20 at level 1.
        var firsts = Enumerable
            .Range(0, TasksPerLevel)
            .Select(_ => new ThreeNumbersTaskCreator(new(1), _draws).FirstOperand)
            .ToList();
        Assert.Equal((5, 20), (firsts.Min(), firsts.Max()));

        // A first number smaller than the product or quotient it loses is drawn again up to 49 above it. Above the
        // level's largest of 100 only such a draw can lie.
        var differences = Enumerable
            .Range(0, 20_000)
            .Select(_ => new ThreeNumbersTaskCreator(new(7), _draws))
            .Where(task =>
                task.FirstOperator == Operator.Minus
                && task.SecondOperator is Operator.Times or Operator.Divide
                && task.FirstOperand > 100
            )
            .Select(task => task.CorrectResult)
            .ToList();
        // Of 20,000 tasks only those pass that subtract a product or quotient from a first number
        // above 100; the `or` joins the two operator patterns, so the other conditions hold for
        // both. The ends are exact: 0 when the first number equals what it loses, 49 at most.
        Assert.Equal((0, 49), (differences.Min(), differences.Max()));
    }

    [Fact]
    public void A_missing_number_of_up_to_3_has_wrong_answers_up_to_6_above_it()
    {
        // Only tasks with a hidden number of up to 3 count, hence four times the usual draws. The
        // largest wrong answer is measured from the hidden number, so only the upper reach is
        // tested.
        var reaches = Enumerable
            .Range(0, 4 * TasksPerLevel)
            .Select(_ => new ChooseANumberTaskCreator(new(1), _draws))
            .Where(task => task.Hidden <= 3)
            .Select(task => task.IncorrectAnswers.Max() - task.Hidden)
            .ToList();
        Assert.Equal(6, reaches.Max());
    }

    [Fact]
    public void Two_symbols_multiply_a_running_value_above_10_by_a_third_number_from_0_to_5()
    {
        var thirds = new List<int>();
        for (var i = 0; i < 4 * TasksPerLevel; i++)
        {
            // Level 2 takes only times and divide: the running value is the first two's product or quotient.
            var task = new ChooseTwoSymbolsTaskCreator(new(2), _draws);
            var (first, second, third) = (task.FirstOperand, task.SecondOperand, task.ThirdOperand);
            // Both possible running values are tried instead of reading the operators: 6 and 2
            // give 12 and 3, and a result of 36 with third number 3 fits 12 * 3. The 0 for a zero
            // divisor avoids an exception and can't pass the test for more than 10.
            int[] running = [first * second, second == 0 ? 0 : first / second];
            if (running.Any(value => value > 10 && task.CorrectResult == value * third))
                thirds.Add(third);
        }
        Assert.Equal((0, 5), (thirds.Min(), thirds.Max()));
    }

    [Fact]
    public void A_number_that_cannot_differ_from_the_others_is_given_up_after_100_draws()
    {
        // Two sources with the same seed give the same sequence, so the twin can count how many
        // draws the code under test has used.
        var (random, twin) = (new RandomSource(3), new RandomSource(3));
        Assert.Equal([1, 1], new TaskDraws(random).CreateRandomNumbers(2, 1));

        // One draw for the first number, a hundred refused for the second.
        for (var draw = 0; draw < 1 + 100; draw++)
            twin.Range(0, 2);
        // The next values agree only if both sources stand at the same place, that is after 101
        // draws each.
        Assert.Equal(twin.Value, random.Value);
    }

    /// <summary>
    /// Both ends are inclusive and the right answer is left out: bound 20 and right answer 8 must
    /// give 3 to 7 and 9 to 13. Near zero the window starts at 1. The bound is no cap on the
    /// answers, as bound 10 with right answer 50 gives 41 to 59.
    /// </summary>
    [Theory]
    [InlineData(20, 8, 3, 13)]
    [InlineData(20, 0, 1, 11)]
    [InlineData(20, 2, 1, 10)]
    [InlineData(30, 25, 16, 30)]
    [InlineData(10, 50, 41, 59)]
    [InlineData(5, 3, 1, 5)] // the narrowest window drawn from: 0 to 5
    public void Wrong_answers_fill_a_window_round_the_right_one(int bound, int right, int low, int high)
    {
        var draws = Enumerable
            .Range(0, TasksPerLevel)
            .Select(_ => _draws.CreateRandomNumbersForWrongAnswer(3, bound, right))
            .ToList();
        Assert.All(draws, draw => Assert.Distinct(draw));
        // The whole set is compared, so a number outside the window fails as surely as one that
        // never turns up. Where the right answer lies outside the window, as 0 does below 1 to 11,
        // Except removes nothing.
        Assert.Equal(
            Enumerable.Range(low, high - low + 1).Except([right]),
            draws.SelectMany(draw => draw).Distinct().Order()
        );
    }

    /// <summary>
    /// With 2 operators only plus and minus may appear, so each comes twice; 3 gives the same four
    /// as 4.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { Operator.Plus, Operator.Plus, Operator.Minus, Operator.Minus })]
    [InlineData(4, new[] { Operator.Plus, Operator.Minus, Operator.Times, Operator.Divide })]
    [InlineData(3, new[] { Operator.Plus, Operator.Minus, Operator.Times, Operator.Divide })]
    public void Wrong_operators_come_four_in_a_new_array(int operators, Operator[] expected)
    {
        var first = TaskDraws.CreateRandomOperatorsForWrongAnswer(operators);
        Assert.Equal(expected, first);
        // Writing into the first array would show in the second call if both shared one array.
        first[0] = Operator.Divide;
        Assert.Equal(expected, TaskDraws.CreateRandomOperatorsForWrongAnswer(operators));
    }

    /// <summary>
    /// The fixed answers hold 0 twice, so three different wrong answers can be counted on only
    /// where the window is wide enough to draw from.
    /// </summary>
    [Theory]
    [InlineData(20, 500)]
    [InlineData(4, 3)] // 0 to 4
    public void A_window_too_narrow_gives_fixed_wrong_answers(int bound, int right) =>
        Assert.Equal([0, 0, 2], _draws.CreateRandomNumbersForWrongAnswer(3, bound, right));

    [Theory]
    [InlineData(1, 4, 6)]
    [InlineData(3, 4, 13)]
    [InlineData(4, 6, 9)]
    [InlineData(8, 8, 16)]
    public void Colourful_tasks_show_a_count_that_varies_with_the_shares(int level, int fewest, int most)
    {
        // The fewest and the most are both exact, and the ends of the range can be rare, which is
        // why so many tasks are made.
        var counts = Enumerable
            .Range(0, 50_000)
            .Select(_ => new ColorfulNumbersTaskCreator(new(level), _draws).Numbers.Count)
            .ToList();
        Assert.Equal((fewest, most), (counts.Min(), counts.Max()));
    }

    [Fact]
    public void At_colourful_level_1_the_colour_asked_is_the_one_given_the_extra_share()
    {
        for (var i = 0; i < TasksPerLevel; i++)
        {
            var task = new ColorfulNumbersTaskCreator(new(1), _draws);
            var asked = task.SelectedColorForCounting;
            // The asked colour has an exact share in each task: 2 numbers when it is blue and 3
            // when it is another colour.
            Assert.Equal(asked == NumberColor.Blue ? 2 : 3, task.Numbers.Count(number => number.Color == asked));
        }
    }

    private static bool TakesSymbols(TaskType type) =>
        type == TaskType.ChooseASymbol || type == TaskType.ChooseTwoSymbols;
}
