namespace Lumora.Programs.ThreeLines;

public sealed class ThreeLinesTests
{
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
    public void Every_fan_leads_where_its_choice_says_and_the_slants_span_three_fifths()
    {
        for (var eye = 0; eye < 2; eye++)
        {
            foreach (var (direction, name) in Fan.DirectionNames(eye).Index())
            {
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
