namespace Lumora.Harness;

/// <summary>Checks a rule of one input against a table of inputs and the answers they must give, all rows at once.</summary>
public static class RuleTable
{
    /// <summary>Fails with every row whose answer differs, so that one run shows the whole shape of a wrong rule.</summary>
    public static void Check<TIn, TOut>(Func<TIn, TOut> rule, params (TIn Input, TOut Answer)[] rows)
    {
        var wrong = rows.Select(row => (row.Input, row.Answer, Given: rule(row.Input)))
            .Where(row => !EqualityComparer<TOut>.Default.Equals(row.Answer, row.Given))
            .Select(row => $"{row.Input} gave {row.Given}, not {row.Answer}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }
}
