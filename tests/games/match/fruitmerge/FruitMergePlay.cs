/*
 * Plays one game until the restart button shows, then a short one after another skin is picked in
 * the settings. HighestMatch names the x of a drop from fruits already lying in the crate, and a
 * fixed sequence takes over when it has none. Stored score and coins are checked after the
 * restart, the stored skin at the end.
 */
namespace Lumora.Games.Match.FruitMerge;

/// <summary>Aims each fruit at one of its kind, then drops at random until the crate overflows or time is up.</summary>
public sealed class FruitMergePlay : Play<FruitMerge>
{
    private const int AimedDrops = 36;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var (fruits, ui) = (app.Find<FruitManager>(), app.Find<FruitMergeUI>());
        var warned = false;
        for (var drop = 0; !app.Wait(0.55f).Shows("再玩一次"); drop++)
        {
            // From drop 36 on, or with no match, x follows a fixed sequence from -3.7 up to 3.7:
            // drop 3 gives 8.7 % 7.4 - 3.7 = -2.4.
            var x = (drop < AimedDrops ? HighestMatch(app, fruits.CurrentFruit!) : null) ?? drop * 2.9f % 7.4f - 3.7f;
            app.Press(app.ToScreen(new Vector2(x, 0))).Step();
            if (drop == AimedDrops)
                app.Shot("playing");
            // The assignment inside the condition limits this to one picture, and the referee is
            // not asked before drop 73.
            if (!warned && (warned = drop > AimedDrops * 2 && app.Find<OverflowReferee>().GameOverWarning))
                app.Shot("warning");
            app.Release();
        }
        Assert.True(ui.Score > 0);
        app.Wait(0.3f).Shot("over").Tap("再玩一次").Wait(1);
        Assert.Single(app.FindAll<Fruit>());
        Assert.Equal((ui.Score, ui.Score / 100), (Prefs.GetInt("CompoundHistory"), Prefs.GetInt("CompoundCoin")));

        app.Tap("Settings").Tap("菜单").Tap("皮肤").Tap("动物朋友").Tap("开始游戏");
        for (var drop = 0; drop < 8; drop++)
            app.Wait(0.55f).Press(app.ToScreen(new Vector2(drop - 3.5f, 0))).Step().Release();
        app.Wait(1).Shot("animals");
        Assert.Equal(1, Prefs.GetInt("CompoundDropdownSkin"));
    }

    /// <summary>
    /// Gives null when no loose fruit shares the kind, since MaxBy over an empty sequence of
    /// objects yields null.
    /// </summary>
    private static float? HighestMatch(TestApp app, Fruit waiting) =>
        app.FindAll<Fruit>()
            .Where(fruit => fruit.IsLoose && fruit.Kind == waiting.Kind)
            .MaxBy(fruit => fruit.Node.Position.Y)
            ?.Node.Position.X;
}
