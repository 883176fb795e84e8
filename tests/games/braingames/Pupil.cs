/*
 * Solves the shown tasks independently of the game, so tests can give a right or a wrong answer on
 * purpose. Read turns the board into a text equation with blanks and returns a check that fills
 * them with the picked button texts and compares both sides. Answer waits until answers are
 * accepted, tries the possible choices against that check and taps the first with the wanted
 * outcome. Flashed numbers are gone by then, so Answer collects them while it waits.
 */
using System.Text.RegularExpressions;

namespace Lumora.Games.BrainGames;

/// <summary>Works a task out from what the board shows, with arithmetic of its own.</summary>
internal static partial class Pupil
{
    /// <summary>Whether the picks make the shown task true. Flashed numbers must have been watched.</summary>
    public static Func<string[], bool> Read(GameManager game, int flashedSum = 0)
    {
        var (board, type) = (game.Game.Board, game.CurrentType);
        // Tags have to go first: one like "<color=#FF0000>" contains an "=", which would break the
        // later split into two sides.
        var task = Tags().Replace(board.Simple.Label.Text, "");
        if (type == TaskType.FlashingNumbers)
            task = $"{flashedSum} = ?";
        else if (type == TaskType.MinAndMax)
            task = LargerFirst(board.Cross.Arms, board.Cross.Centre);
        else if (type == TaskType.MovingNumbers)
            task = LargerFirst([board.Moving.Texts[0], board.Moving.Texts[2]], board.Moving.Texts[1]);
        else if (type == TaskType.GroupCounting)
            task = Total(board.Matrix6x6.Cells);
        else if (type == TaskType.ColorfulNumbers)
            task = Total(board.Matrix6x4.Cells.Where(cell => board.Assignment.Text.Contains(NameOf(cell.Color))));
        else if (type == TaskType.ShiningNumbers)
            task = Total(
                board
                    .Matrix3x3.Cells.Select(cell => cell.Digit)
                    .Where(digit => digit.Color == Color.Red || digit.Color == Color.Black)
            );
        else if (type == TaskType.CountingPictures)
            task =
                $"{Count(board.PictureGroups.LeftGroup)} {board.PictureGroups.Operator.Text} {Count(board.PictureGroups.RightGroup)} = ?";
        return picks =>
        {
            // A button for two symbols carries both in one text, so "+-" becomes "+" and "-".
            // Blanks are filled from left to right, and too few fillings make Dequeue throw.
            var fillings = new Queue<string>(
                type == TaskType.ChooseTwoSymbols ? picks[0].Select(sign => $"{sign}") : picks
            );
            var sides = Blanks().Replace(task, _ => fillings.Dequeue()).Split('=');
            // With "+" picked, "4 ? 2 = 6" becomes 6 against 6. The tolerance absorbs rounding
            // from divisions.
            return Math.Abs(Evaluate(sides[0]) - Evaluate(sides[1])) < 1e-9;
        };
    }

    /// <summary>Every way to answer: each button, or each ordered pair of them in an equation.</summary>
    public static IEnumerable<AnswerButton[]> Choices(GameManager game)
    {
        var buttons = game.Game.Pad.Buttons;
        // An equation may use the same button twice, so n buttons give n times n pairs.
        return game.CurrentType == TaskType.Equation
            ? buttons.SelectMany(first => buttons.Select(second => new[] { first, second }))
            : buttons.Select(button => new[] { button });
    }

    public static string[] Texts(this AnswerButton[] buttons) => [.. buttons.Select(button => button.Text)];

    /// <summary>Waits for the answers to open, then taps a right or a wrong one.</summary>
    public static TestApp Answer(this TestApp app, bool right = true)
    {
        var game = app.Find<GameManager>();
        // The label is read at each check of the wait, and the set keeps a number that stays up
        // for several checks from being added again.
        var flashed = new HashSet<string>();
        var watches = game.CurrentType == TaskType.FlashingNumbers;
        app.WaitUntil(
            () =>
            {
                if (watches)
                    flashed.Add(game.Game.Board.Simple.Label.Text);
                return game.AcceptAnswer;
            },
            seconds: 30
        );
        var isTrue = Read(game, flashed.Where(text => text != "").Sum(int.Parse));
        // First throws if no choice has the wanted outcome. An equation's pair is tapped in order,
        // since the first pick fills the first blank.
        foreach (var button in Choices(game).First(choice => isTrue(choice.Texts()) == right))
            app.Tap(button.Node.ScreenCenter);
        return app;
    }

    /// <summary>
    /// The position on the board doesn't matter: 3 and 8 with "-" give "8 - 3 = ?".
    /// </summary>
    private static string LargerFirst(IEnumerable<Label> numbers, Label sign)
    {
        var values = numbers.Select(number => int.Parse(number.Text)).ToList();
        return $"{values.Max()} {sign.Text} {values.Min()} = ?";
    }

    /// <summary>
    /// Cells without a number are skipped, as int.Parse would throw on them.
    /// </summary>
    private static string Total(IEnumerable<Label> cells) =>
        $"{cells.Where(cell => cell.Text != "").Sum(cell => int.Parse(cell.Text))} = ?";

    private static int Count(IEnumerable<Image> group) =>
        group.Count(cell => cell.Sprite is not null && cell.Alpha == 1);

    /// <summary>
    /// The order of the arms matters: a yellow with R 1 and G 0.95 would be called green if that
    /// arm came before it.
    /// </summary>
    private static string NameOf(Color color) =>
        color switch
        {
            { B: > 0.9f } => "蓝",
            { R: > 0.9f, G: > 0.8f } => "黄",
            { G: > 0.9f } => "绿",
            _ => "红",
        };

    private static double Evaluate(string text)
    {
        // Splitting at the last sign makes equal operators group from the left: "8 - 3 - 2" is (8
        // - 3) - 2 = 3. Plus and minus are tried first so that x and / bind tighter. A leading
        // minus isn't supported, because the text left of it would be empty.
        var at = text.LastIndexOfAny(['+', '-']);
        if (at < 0)
            at = text.LastIndexOfAny(['x', '/']);
        if (at < 0)
            return double.Parse(text);
        var (left, right) = (Evaluate(text[..at]), Evaluate(text[(at + 1)..]));
        return text[at] switch
        {
            '+' => left + right,
            '-' => left - right,
            'x' => left * right,
            _ => left / right,
        };
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    /// <summary>
    /// Matches a single "?" or the "[ ]" of an equation, so each match takes one filling.
    /// </summary>
    [GeneratedRegex(@"\?|\[ \]")]
    private static partial Regex Blanks();
}
