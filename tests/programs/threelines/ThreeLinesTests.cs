/*
 * Checks the two parts that a course is built from: the order of steps that SequenceStep makes
 * from the counts and a stage, and the lines that Fan lays out for an eye and a direction.
 * StartHour turns a line back into a clock hour, so that a whole fan can be compared as three
 * numbers.
 */
namespace Lumora.Programs.ThreeLines;

public sealed class ThreeLinesTests
{
    /// <summary>
    /// A count of 0 gives just the start. A count of 1 runs from 0 to 11 and back to 1, 22 steps in
    /// all. The last row shuttles twice between 6 and 11, with the 10 s rest where the first round
    /// ends; rows without a rest pass the second check trivially.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0A")]
    [InlineData(1, 1, "0A 1 2 3 4 5 6 7 8 9 10 11 10 9 8 7 6 5 4 3 2 1")]
    [InlineData(2, 2, "6A 7 8 9 10 11 10 9 8 7 6rest 7 8 9 10 11 10 9 8 7 6")]
    public void A_line_is_run_out_and_back(int count, int stage, string expected)
    {
        var steps = SequenceStep.ImageCreate([count], stage);
        Assert.Equal(expected, string.Join(' ', steps.Select(step => $"{step.Index}{step.Prompt}")));
        Assert.All(steps.Where(step => step.Prompt == SequenceStep.RestPrompt), step => Assert.Equal(10, step.Seconds));
    }

    [Fact]
    public void Steps_are_named_by_their_line_and_position()
    {
        // Lines A and B take one step each, so line C starts at steps[2] and reaches its position
        // 11 at steps[13].
        var steps = SequenceStep.ImageCreate([0, 0, 1], 0);
        Assert.Equal(
            ["ACount:第0轮0序列", "BCount:第1轮0序列", "CCount:第2轮0序列", "CCount:第2轮11序列"],
            new[] { steps[0], steps[1], steps[2], steps[13] }.Select(step => step.Name)
        );
    }

    /// <summary>
    /// The two eyes have the same fans with the halves swapped: directions 0 to 2 of one are 3 to 5
    /// of the other. One differs in order: eye 1 runs 5 4 3 where eye 0 runs 3 4 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "11 10 9")]
    [InlineData(1, 1, "10 9 8")]
    [InlineData(1, 2, "7 8 9")]
    [InlineData(1, 3, "1 2 3")]
    [InlineData(1, 4, "2 3 4")]
    [InlineData(1, 5, "5 4 3")]
    [InlineData(0, 0, "1 2 3")]
    [InlineData(0, 1, "2 3 4")]
    [InlineData(0, 2, "3 4 5")]
    [InlineData(0, 3, "11 10 9")]
    [InlineData(0, 4, "10 9 8")]
    [InlineData(0, 5, "7 8 9")]
    public void Each_eye_and_direction_runs_lines_a_b_and_c_from_their_hours(int eye, int direction, string hours)
    {
        var lines = Fan.InitFromData(eye, direction).Lines;
        Assert.Equal(hours, string.Join(' ', lines.Select(StartHour)));
        Assert.All(lines, line => Assert.Equal(12, line.Length));
    }

    /// <summary>
    /// The clock hour a line starts at, read from its ends: level lines are 9 and 3; a slant is steep when it crosses
    /// more of the screen's height than of its width.
    /// </summary>
    private static int StartHour(Vector2[] line)
    {
        var way = line[^1] - line[0];
        var fromLeft = way.X > 0;
        if (MathF.Abs(way.Y) < 1)
            return fromLeft ? 9 : 3;
        // Compares shares of the screen, not pixels. On 1920 by 1080, (384, 1020) to (1536, 60)
        // crosses 0.89 of the height and 0.6 of the width, so it is steep and starts at 11.
        var steep = MathF.Abs(way.Y) / Display.Landscape.Y > MathF.Abs(way.X) / Display.Landscape.X;
        var fromAbove = way.Y < 0;
        return (fromLeft, fromAbove, steep) switch
        {
            (true, true, true) => 11,
            (true, true, false) => 10,
            (true, false, false) => 8,
            (true, false, true) => 7,
            (false, true, true) => 1,
            (false, true, false) => 2,
            (false, false, false) => 4,
            (false, false, true) => 5,
        };
    }

    [Fact]
    public void Every_fan_leads_where_its_choice_says_and_the_slants_span_three_fifths()
    {
        for (var eye = 0; eye < 2; eye++)
        {
            foreach (var (direction, name) in Fan.DirectionNames(eye).Index())
            {
                // The sum of the three lines gives the fan's overall way. For the right eye's
                // direction 0 it is (4752, -1608), hence 向右下; a fan around a level line cancels
                // its rise and gets no 上 or 下.
                var way = Fan.InitFromData(eye, direction)
                    .Lines.Select(line => line[^1] - line[0])
                    .Aggregate(Vector2.Add);
                var rise =
                    MathF.Abs(way.Y) < 1 ? ""
                    : way.Y > 0 ? "上"
                    : "下";
                Assert.Equal(name, $"向{(way.X > 0 ? "右" : "左")}{rise}");
            }
        }
        Assert.Equal(
            [new(384, 1020), new(1536, 60), new(60, 864), new(1860, 216), new(60, 540), new Vector2(1860, 540)],
            Fan.InitFromData(StrabismusConfig.RightEye, 0).Lines.SelectMany(line => new[] { line[0], line[^1] })
        );
    }
}
