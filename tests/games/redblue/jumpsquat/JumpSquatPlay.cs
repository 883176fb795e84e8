using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JumpSquat;

/// <summary>
/// Looks into the shop, then jumps the low things and squats under the hanging ones until it has scored, then stands
/// still until the lives run out, and plays again.
/// </summary>
public sealed class JumpSquatPlay : Play<JumpSquat>
{
    private const int Points = 4;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("Shop").Wait(0.3f).Tap("ShopRight").Shot("shop");
        app.Tap("Close").Tap("开始游戏").Wait(0.5f);
        var game = app.Find<JumpSquatManager>();
        Dodge(app, game, 1);
        app.WaitUntil(() => game.Products.Count(product => product.Node.Active) >= 2, 10, "two things").Shot("playing");
        Dodge(app, game, Points);
        Assert.True(game.Score >= Points, $"Only {game.Score} points");
        app.WaitUntil(() => game.IsOver, 120, "the lives to run out");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt(JumpSquatManager.Keys.CoinKey));
        app.Tap("再玩一次").WaitUntil(() => !app.Find<JumpSquatManager>().IsPause);
    }

    /// <summary>Jumps as a low thing comes near and squats while a hanging one passes, reading where the things are.</summary>
    public static void Dodge(TestApp app, JumpSquatManager game, int points, float seconds = 200)
    {
        var squatting = false;
        for (var time = 0f; game.Score < points && time < seconds && !game.IsOver; time += Time.DeltaTime)
        {
            var (low, hanging) = (false, false);
            foreach (var product in game.Products.Where(product => product.Node.Active))
            {
                var gap = product.Node.Position.X - game.Node.Position.X;
                if (product.Kind == CourseThing.HangingKind)
                    hanging |= gap < 1.2f && gap > -0.7f;
                else
                    low |= gap < 0.6f * product.Spend && gap > 0;
            }
            if (hanging != squatting)
            {
                if (hanging && !game.IsJumping)
                    app.Press("Squat");
                else if (!hanging)
                    app.Release();
                squatting = game.IsSquatting;
            }
            else if (low && !squatting && !game.IsJumping)
                app.Tap("Jump");
            else
                app.Step();
        }
        if (squatting)
            app.Release();
    }
}
