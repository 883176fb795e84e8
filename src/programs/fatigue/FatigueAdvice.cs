namespace Lumora.Programs.Fatigue;

/// <summary>The suggestion that follows from both eyes' results.</summary>
public static class FatigueAdvice
{
    public const string Suggestion1 = "眼视力存在视疲劳，建议进行视力训练缓解视疲劳，并定期做医学检查。";
    public const string Suggestion2 = "眼视力退步明显，尽快进行视力训练，建议采取防控措施并定期做医学检查。";
    public const string Suggestion3 =
        "您双眼视力状况良好，未见明显退步，请继续保持科学护眼，建议定期复查，有效预防视力问题。";

    /// <summary>For a first test, by age; null when there is nothing to say.</summary>
    public static string? IsFatigue(int age, int left, int right)
    {
        var threshold = age switch
        {
            < 3 => int.MinValue,
            3 => 30,
            4 => 42,
            _ => 56,
        };
        return left <= threshold || right <= threshold
            ? Subject(left <= threshold, right <= threshold) + Suggestion1
            : null;
    }

    public static string Compare(int left, int right, int lastLeft, int lastRight)
    {
        var (leftIsLower, rightIsLower) = (left < lastLeft, right < lastRight);
        if (!leftIsLower && !rightIsLower)
            return Suggestion3;

        // A drop within a chart row is fatigue; a drop to another row is a decline.
        var leftIsTired = leftIsLower && FatigueScale.RowNum(left) == FatigueScale.RowNum(lastLeft);
        var rightIsTired = rightIsLower && FatigueScale.RowNum(right) == FatigueScale.RowNum(lastRight);
        return leftIsTired || rightIsTired
            ? Subject(leftIsTired, rightIsTired) + Suggestion1
            : Subject(leftIsLower, rightIsLower) + Suggestion2;
    }

    private static string Subject(bool left, bool right) =>
        (left, right) switch
        {
            (true, true) => "您双",
            (true, false) => "您左",
            _ => "您右",
        };
}
