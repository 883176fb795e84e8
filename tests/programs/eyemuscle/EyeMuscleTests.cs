/*
 * Checks how a plan's eye and mark colour the dial and choose the tip, by turning the segment
 * colours into a string of letters.
 */
namespace Lumora.Programs.EyeMuscle;

public sealed class EyeMuscleTests
{
    /// <summary>
    /// Mark 1 is index 0, its opposite is index 6, and red covers 5 to 7. For mark 6 the red run
    /// wraps round to 10, 11 and 0. Mark 0 leaves no green.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "G....RRR....", "用左眼看")]
    [InlineData(1, 12, "....RRR....G", "用右眼看")]
    [InlineData(2, 6, "R....G....RR", "用右眼看")]
    [InlineData(0, 0, "....RRR.....", "用左眼看")]
    public void The_plan_marks_its_direction_and_the_three_opposite(int eye, int mark, string colours, string tip)
    {
        using var app = new TestApp();
        app.OpenWithPlan(EyeMuscle.SceneName, eye, mark, passes: 1).Tap("开始训练").Tap("下一步");
        var letters = new Dictionary<Color, char>
        {
            [Color.Bytes(141, 194, 31)] = 'G',
            [Color.Bytes(255, 0, 0)] = 'R',
            [Color.Bytes(80, 180, 255)] = '.',
        };
        Assert.Equal(
            colours,
            string.Concat(app.Find<EyeMuscleGameManager>().Dial!.Segments.Select(segment => letters[segment.Color]))
        );
        Assert.True(app.Shows(tip));
    }
}
