/*
 * Watches loading scenes frame by frame and checks what the bar, its label and its pictures show
 * until the target scene takes over. The tests open their scene through Open, which sets the
 * target first and leaves the scene unsettled, so that its first frames can still be seen. Two of
 * them then raise the global frame rate, which makes waits of a hundredth of a second visible.
 */
using Lumora.Games.Runners.Snake;

namespace Lumora.Games.Runners.Kits;

/// <summary>The loading scene that every change of a runner's scenes passes.</summary>
public sealed class LoadingSceneTests
{
    /// <summary>Fine enough that a hundredth of a second is ten frames, so that each step's wait is seen.</summary>
    private const int FineFrameRate = 1000;

    [Theory]
    [InlineData(Skate.Skate.LoadingScene, Skate.Skate.HomeScene, "")]
    [InlineData(BridgeCab.BridgeCab.LoadingScene, BridgeCab.BridgeCab.HomeScene, "Loading...")]
    public void The_bar_climbs_in_48_steps_of_2_percent_a_hundredth_of_a_second_apart_before_the_load_starts(
        string loading,
        string target,
        string prefix
    )
    {
        using var app = Open(loading, target);
        Time.FrameRate = FineFrameRate;
        var bar = app.Find<ProgressBar>();
        var label = Scenes.FindAll<Label>().Single(label => label.Text.EndsWith('%'));
        var (fills, texts) = (new List<float> { bar.Value }, new List<string> { label.Text });
        var frames = 0;
        // Two seconds' worth of frames is the limit, so a load that never leaves the scene fails
        // the scene check below instead of looping for ever.
        for (; app.Scene == loading && frames < FineFrameRate * 2; frames++)
        {
            app.Step();
            // A pair is added on a change of the fill alone. With the pair read before the first
            // frame that makes 49 entries, from 0 to 48 × 0.02 = 0.96.
            if (bar.Value != fills[^1])
                (fills, texts) = ([.. fills, bar.Value], [.. texts, label.Text]);
        }

        Assert.Equal(target, app.Scene);
        var steps = Enumerable.Range(0, 49).ToArray();
        Assert.Equal(steps.Select(step => step * 0.02f), fills, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal(steps.Select(step => $"{prefix}{step * 2}%"), texts);
        // The first wait and the 47 between the steps, then the frame of the load.
        Assert.InRange(frames, 480, 480 + 48 + 2);
    }

    [Fact]
    public void The_bridge_cab_s_two_pictures_take_turns_each_0_4_s()
    {
        using var app = Open(BridgeCab.BridgeCab.LoadingScene, BridgeCab.BridgeCab.HomeScene);
        Time.FrameRate = FineFrameRate;
        Assert.Equal((true, false), Shown());
        app.Wait(0.4f);
        Assert.Equal((true, false), Shown());
        // Ten more frames carry the time past 0.4 s, where the second picture replaces the first.
        app.Wait(0.01f);
        Assert.Equal((false, true), Shown());
    }

    [Fact]
    public void The_snake_s_load_that_ends_at_once_shows_the_first_of_its_dots_only()
    {
        using var app = Open(CubeSnake.LoadingScene, CubeSnake.HomeScene);
        var texts = new List<string>();
        for (var frame = 0; frame < 30 && app.Scene == CubeSnake.LoadingScene; frame++)
        {
            // The label is read before the step, while the loop's condition still vouches for the
            // loading scene; after the step the home scene may be open.
            texts.Add(
                Scenes.FindAll<Label>().Single(label => label.Text.StartsWith("LOADING", StringComparison.Ordinal)).Text
            );
            app.Step();
        }
        Assert.Equal(CubeSnake.HomeScene, app.Scene);
        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.Equal("LOADING.", text));
    }

    private static TestApp Open(string loading, string target)
    {
        var app = new TestApp();
        app.Arrive();
        LoadingTarget.SetTargetScene(target);
        return app.OpenDirectlyUnsettled(loading);
    }

    private static (bool First, bool Second) Shown() =>
        (Scenes.Find("ImageBg1") is not null, Scenes.Find("ImageBg2") is not null);
}
