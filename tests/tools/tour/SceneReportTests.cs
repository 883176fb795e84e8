/*
 * Checks how a scene's timings become complaints about its budget. OverBudget weighs the frame,
 * update and opening times as multiples of FloorMs and gives a line of text for a figure over its
 * limit, while Merge joins several reports of one scene into one that can be judged the same way.
 */
namespace Lumora.Tour.Tests;

/// <summary>A scene's figures are judged against the floor measured beside it, not against another scene's.</summary>
public sealed class SceneReportTests
{
    /// <summary>
    /// 30 / 12 = 2.5 floors a frame still passes and 31 / 10 = 3.1 does not. An update of 7 / 12 =
    /// 0.58 is printed rounded, as 0.6.
    /// </summary>
    [Theory]
    [InlineData(12, 30, 0, 0, "")]
    [InlineData(10, 31, 0, 0, "frame 3.1 x floor")]
    [InlineData(12, 0, 7, 0, "update 0.6 x floor")]
    [InlineData(2, 0, 0, 160, "opening 80 x floor")]
    public void Figures_are_judged_in_units_of_the_scenes_own_floor(
        double floor,
        double frame,
        double update,
        double opening,
        string excess
    )
    {
        var report = new SceneReport("Scene", "board")
        {
            FloorMs = floor,
            FrameP95Ms = frame,
            UpdateMs = update,
            OpenMs = opening,
        };
        // With four times the floor the same times pass: 31 / 40 is 0.78, 7 / 48 is 0.15 and 160 /
        // 8 is 20.
        var within = report with { FloorMs = floor * 4 };

        Assert.Equal(excess == "" ? [] : [excess], report.OverBudget());
        Assert.Empty(within.OverBudget());
    }

    [Fact]
    public void Plays_of_one_scene_are_joined_by_their_worst_figures_and_lowest_floor()
    {
        SceneReport[] plays =
        [
            new("Scene", "board")
            {
                FloorMs = 8,
                FrameP95Ms = 20,
                Frames = 90,
                UpdateMs = 1,
                GhostShare = 0.002,
                GhostPicture = "Scene-menu.png",
            },
            new("Scene", "board")
            {
                FloorMs = 12,
                FrameP95Ms = 30,
                Frames = 60,
                UpdateMs = 2,
                GhostShare = 0.004,
                GhostPicture = "Scene-won.png",
            },
            new("Scene", "board") { Shots = ["Scene-seen.png"] },
        ];

        var joined = SceneReport.Merge(plays.GroupBy(play => play.Name).Single());

        // The third play has no figures, and its missing floor does not count as the lowest.
        // Frames takes the smaller number, as fewer is worse.
        Assert.Equal((8, 30, 60, 2), (joined.FloorMs, joined.FrameP95Ms, joined.Frames, joined.UpdateMs));
        Assert.Equal((0.004, "Scene-won.png"), (joined.GhostShare, joined.GhostPicture));
        // Each play alone is at 2.5 floors (20 / 8 and 30 / 12), but the worst frame over the
        // lowest floor is 30 / 8 = 3.75.
        Assert.Equal(["frame 3.8 x floor"], joined.OverBudget());
    }

    [Fact]
    public void Without_a_floor_only_the_allocation_is_judged()
    {
        var report = new SceneReport("Scene", "board") { FrameP95Ms = 99, BytesPerFrame = 5000 };

        Assert.Equal(["5000 bytes a frame"], report.OverBudget());
    }
}
