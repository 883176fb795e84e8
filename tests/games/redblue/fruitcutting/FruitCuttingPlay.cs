namespace Lumora.Games.RedBlue.FruitCutting;

/// <summary>
/// Swings the knife whenever a fruit is under its blade until it has scored, then lets the fruits past until the lives
/// are gone, and plays again.
/// </summary>
public sealed class FruitCuttingPlay : Play<FruitCutting>
{
    private const int Points = 10;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<FruitCuttingManager>();
        Cut(app, game, until: () => game.Score >= Points, onCut: () => app.Shot("cutting"));
        Assert.True(game.Score >= Points, $"Only {game.Score} points");
        app.WaitUntil(() => game.IsOver, 60, "three fruits to get past");
        Assert.Equal(-1, game.Hp);
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => app.Find<FruitCuttingManager>().IsPlaying);
    }

    /// <summary>Taps the field whenever the next fruit is under the blade and the knife is up.</summary>
    public static void Cut(TestApp app, FruitCuttingManager game, Func<bool> until, Action? onCut = null)
    {
        var field = app.ToScreen(new Vector2(0, 3));
        for (var time = 0f; !until() && !game.IsOver && time < 60; time += Time.DeltaTime)
        {
            var knifeX = game.Knife.Node.Position.X;
            var underBlade = app.FindAll<SlidingFruit>()
                .Any(fruit =>
                    !fruit.IsCut && fruit.Node.Position.X > knifeX + 0.3f && fruit.Node.Position.X < knifeX + 1.2f
                );
            if (!underBlade || game.Knife.IsSwinging)
            {
                app.Step();
                continue;
            }
            var score = game.Score;
            app.Tap(field).Wait(0.2f);
            if (game.Score > score && onCut is not null)
            {
                onCut();
                onCut = null;
            }
        }
    }
}
