namespace Lumora.Core;

/// <summary>
/// Colours that a filter-glasses scene shows to both eyes because its rules call for them, and why. No colours at all
/// stands for pictures shown in their own colours, which no short list can name.
/// </summary>
public sealed record PrescribedColours(string Reason, params IReadOnlyList<Color> Colours)
{
    private const int GreySteps = 10;

    public bool AreAnyColours => Colours.Count == 0;

    /// <summary>
    /// Grey added onto each tint in any share: a board's lines that run under tinted pieces, added to them so that
    /// neither eye sees a hole in the lines where the other eye's piece stands.
    /// </summary>
    public static PrescribedColours GreyUnder(string reason, params IEnumerable<Color> tints) =>
        new(
            reason,
            [
                .. tints.SelectMany(tint =>
                    Enumerable
                        .Range(1, GreySteps - 1)
                        .Select(step => Color.Lerp(tint, Color.White, (float)step / GreySteps))
                ),
            ]
        );
}
