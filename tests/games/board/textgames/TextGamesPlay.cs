/*
 * Plays the text games in all three contents, one line each, and then checks that a restart skips
 * the start panel. Solve handles both kinds of scene: it taps the right answer, or sorts the row
 * by dragging. Swap makes one such drag.
 */
namespace Lumora.Games.Board.TextGames;

public sealed class TextGamesPlay : Play<TextGames>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Shot("menu");
        foreach (var (skin, moment) in new[] { ("汉字", "verse"), ("英文", "word"), ("算术", "sum") })
        {
            // The first content is already chosen when the menu opens.
            if (skin != "汉字")
                app.Tap("内容").Wait(0.3f).Tap(skin).Wait(0.3f);
            app.Tap("开始游戏").Wait(0.5f).Shot(moment).Wait(0.3f);
            Solve(app);
            if (skin == "汉字")
                app.Wait(0.2f).Shot("solved");
            app.WaitForText("第2关").Tap("Menu").WaitForText("开始游戏").Wait(0.5f);
        }
        app.Tap("开始游戏").Tap("Restart").Wait(0.5f);
        Assert.False(app.Shows("开始游戏"));
        Assert.True(app.Shows("第1关/无限关"));
    }

    internal static void Solve(TestApp app)
    {
        if (app.Scene == TextGames.SelectScene)
        {
            app.Tap(app.Find<TextSelectGameManager>().Options.Single(option => option.IsAnswer).Node);
            return;
        }
        var game = app.Find<TextLineGameManager>();
        var line = game.Item!.Name;
        // A row that was dealt in order is only checked after a swap.
        if (game.Row.Text == line)
            Swap(app, 0, 1);
        // Places before i are already right, so the search starts at i and repeated characters
        // cause no trouble. For "cat" dealt as "tca", the row becomes "cta" and then "cat".
        for (var i = 0; i < line.Length; i++)
        {
            if (game.Row.Text[i] != line[i])
                Swap(app, game.Row.Text.IndexOf(line[i], i), i);
        }
    }

    internal static void Swap(TestApp app, int from, int to)
    {
        // Read anew for each swap, because the tiles change places.
        var tiles = app.Find<TextLineGameManager>().Row.Tiles.ToList();
        app.Drag(app.ToScreen(tiles[from]), app.ToScreen(tiles[to]), 0.1f);
    }
}
