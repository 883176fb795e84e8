/*
 * Picks colours, decides how many numbers each gets, draws the values and adds up those of one
 * colour.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Numbers in several colours, of which those of one colour are to be added.</summary>
public sealed class ColorfulNumbersTaskCreator
{
    public ColorfulNumbersTaskCreator(ColorfulNumbersLevels level, TaskDraws draws)
    {
        var colors = draws.Shuffle(Enum.GetValues<NumberColor>())[..level.DifferentColorsOnScreen];
        var counts = new int[colors.Length];
        // Four numbers in two colours leave 2 to share: if two colours other than blue each draw a
        // share of 1, the counts are 2 and 2, and the last share, added once more, makes 5 in all.
        var remaining = level.TotalOperandsOnScreen - colors.Length;
        var share = 0;
        for (var i = 0; i < colors.Length; i++)
        {
            share = draws.UpTo(remaining);
            counts[i] = colors[i] == NumberColor.Blue ? share : share + 1;
            remaining -= share;
        }
        // The colour drawn first gets no extra share and is never asked for.
        counts[draws.UpTo(colors.Length - 1)] += share;
        // Stored as a list, so the values are drawn once; a lazy query would draw new ones on each
        // pass, and the sum would not match the screen.
        Numbers =
        [
            .. colors
                .SelectMany((color, i) => Enumerable.Repeat(color, counts[i]))
                .Select(color => (color, draws.UpTo(level.MaxValueOperand))),
        ];
        SelectedColorForCounting = colors[draws.UpTo(colors.Length - 1)];
        CorrectResult = Numbers.Where(number => number.Color == SelectedColorForCounting).Sum(number => number.Value);
        IncorrectAnswers = draws.CreateRandomNumbersForWrongAnswer(3, level.MaxValueOperand, CorrectResult);
    }

    public IReadOnlyList<(NumberColor Color, int Value)> Numbers { get; }
    public NumberColor SelectedColorForCounting { get; }
    public int CorrectResult { get; }
    public int[] IncorrectAnswers { get; }
}
