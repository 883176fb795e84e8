/*
 * Drives a scene through screen taps and reads the manager to choose targets and check results.
 * Run first spends one miss, then works through the levels spot by spot, and finally keeps missing
 * until IsGame turns false, after which the stored best score must equal the levels cleared. Miss
 * works out a free point from the current item before each of those misses, since the spots change
 * with the level.
 */
namespace Lumora.Games.Findpicture.FindingFault;

/// <summary>Misses once, finds every difference of two levels, then misses until the time is gone, and plays again.</summary>
public sealed class FindingFaultPlay : Play<FindingFault>
{
    private const int Levels = 2;
    private const int MostMisses = 400;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.WaitUntil(() => app.Find<FindingFaultManager>().IsGame).Find<FindingFaultManager>();
        app.Tap(Miss(app, game.Go!)).Wait(0.3f);
        for (var level = 0; level < Levels; level++)
        {
            // Kept for the whole level, because the last find replaces game.Go with the next item.
            var item = game.Go!;
            foreach (var (index, spot) in item.Spots.ToList().Index())
            {
                // Even indexes tap a spot's first mark and odd ones its second, so both get used.
                app.Tap(spot.Children[index % 2]).Wait(0.3f);
                if (level == 0 && index == 2)
                    app.Shot("playing");
            }
            Assert.Equal(level + 1, game.CurrentLevel);
        }
        for (var miss = 0; game.IsGame; miss++)
        {
            Assert.True(miss < MostMisses, "The time never ran out");
            app.Tap(Miss(app, game.Go!)).Step();
        }
        app.WaitForText("历史最佳：").Wait(0.6f).Shot("over");
        Assert.Equal(Levels, Prefs.GetInt($"{scene.Name}BestScore"));
        app.Tap("再玩一次").WaitUntil(() => app.Find<FindingFaultManager>() is { IsGame: true } next && next != game);
    }

    /// <summary>A point of the first picture, in screen pixels, that lies in no spot.</summary>
    public static Vector2 Miss(TestApp app, FindingFaultItem item)
    {
        var centre = app.ToScreen(item.Image1.Node);
        var spots = item.Spots.Select(spot => spot.Children[0]).ToList();
        foreach (var x in new[] { -0.4f, 0, 0.4f })
        {
            foreach (var y in new[] { 0.42f, -0.42f, 0 })
            {
                var point = centre + new Vector2(x * FaultPicture.Width, y * FaultPicture.Height);
                // Distances run from the mark's centre, so half its width plus Margin keeps the
                // tap clear of its edge.
                if (spots.All(mark => Vector2.Distance(app.ToScreen(mark), point) > mark.Rect.Width / 2 + Margin))
                    return point;
            }
        }
        throw new InvalidOperationException("Every point tried lies in a spot");
    }

    private const float Margin = 10;
}
