/*
 * Taps through a sample game's menu into a DifficultyStart, once at a course difficulty that plays
 * directly and once at one that opens the chooser. The callback reads the stored value at the
 * moment play begins, so storing after starting would fail the test.
 */
namespace Lumora.Training;

public sealed class DifficultyStartTests
{
    private const string Key = "SampleDifficulty";

    [Theory]
    [InlineData(1, null, 1)]
    [InlineData(3, "困难", 2)]
    public void The_start_plays_at_the_courses_difficulty_or_asks_the_player_and_stores_what_it_plays(
        int course,
        string? choice,
        int played
    )
    {
        var starts = new List<(int Difficulty, int Stored)>();
        DifficultyStart start = null!;
        using var app = SampleGame.Open(_ =>
        {
            TrainedCourse.Current.Difficulty = (CourseDifficulty)course;
            start = new(Key, difficulty => starts.Add((difficulty, Prefs.GetInt(Key))));
            GameFlow.MenuOrStart(GamePanels.Start(start.Play), start.Play);
        });
        // No case plays -1, so a start that stored nothing would be recorded as (played, -1).
        Prefs.SetInt(Key, -1);

        app.Tap("开始游戏");
        Assert.Equal(choice is not null, start.Chooser.IsOpen);
        if (choice is not null)
        {
            Assert.Empty(starts);
            app.Tap(choice);
        }
        Assert.Equal([(played, played)], starts);
    }
}
