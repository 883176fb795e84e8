namespace Lumora.Programs.ThreeLines;

/// <summary>One step of the sequence: a place on a line, how long the picture stays, and what is said on arrival.</summary>
public sealed record SequenceStep(int Line, int Index, int Seconds, string? Prompt = null)
{
    public const string RestPrompt = "rest";

    private const int RestSeconds = 10;

    /// <summary>The last stage leaves out the positions that have no time.</summary>
    private const int OuterStage = 2;

    private static readonly string[] LineNames = ["A", "B", "C"];

    /// <summary>Seconds at each position, by stage. Later stages dwell longer at the far end.</summary>
    private static readonly int[][] Times =
    [
        [3, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 3],
        [3, 1, 1, 1, 1, 1, 2, 2, 2, 3, 3, 5],
        [0, 0, 0, 0, 0, 0, 3, 2, 3, 3, 4, 6],
    ];

    public string Name => $"{LineNames[Line]}Count:第{Line}轮{Index}序列";

    /// <summary>The whole sequence, given the runs on each line.</summary>
    public static List<SequenceStep> ImageCreate(IEnumerable<int> counts, int stage) =>
        [.. counts.SelectMany((count, line) => LineSteps(line, count, stage))];

    private static IEnumerable<SequenceStep> LineSteps(int line, int count, int stage)
    {
        var times = Times[stage];
        var start = stage == OuterStage ? times.Count(time => time == 0) : 0;
        SequenceStep At(int index) => new(line, index, times[index]);

        yield return At(start) with
        {
            Prompt = LineNames[line],
        };
        for (var run = 1; run <= count; run++)
        {
            for (var index = start + 1; index < Fan.Positions; index++)
                yield return At(index);
            for (var index = Fan.Positions - 2; index > start; index--)
                yield return At(index);
            if (run < count)
                yield return new(line, start, RestSeconds, RestPrompt);
            else if (stage == OuterStage)
                yield return At(start);
        }
    }
}
