namespace Lumora.Games.RedBlue.AnimalGrow;

/// <summary>Changes lane to meet the animal that matches its own in every column until the time is up, then plays again.</summary>
public sealed class AnimalGrowPlay : Play<AnimalGrow>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.3f);
        var game = app.Find<AnimalGrowGameManager>();
        app.Shot("lanes");
        var grown = false;
        while (!game.IsOver)
        {
            Steer(app, game);
            if (!grown && game.IsGrowing && game.Score > 7)
            {
                app.Shot("grown");
                grown = true;
            }
        }
        Assert.True(game.Score > 7, $"Only {game.Score} points");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt($"{scene.Name}History"));
        app.Tap("再玩一次").WaitUntil(() => !app.Find<AnimalGrowGameManager>().IsPause);
    }

    /// <summary>One move towards the lane of the column's animal that matches the child's, or a frame's wait.</summary>
    public static void Steer(TestApp app, AnimalGrowGameManager game)
    {
        var player = game.PlayerNode;
        var own = AnimalGrowGameManager.Layer(player, 0).Sprite;
        var match = game.MovingColumn.Node.Children.FirstOrDefault(animal =>
            animal.Active && AnimalGrowGameManager.Layer(animal, 0).Sprite == own
        );
        var ahead = game.MovingColumn.Node.Position2D.X > player.Position2D.X + 0.5f;
        if (match is null || !ahead || MathF.Abs(match.Position2D.Y - player.Position2D.Y) < 0.1f)
        {
            app.Step();
            return;
        }
        app.Tap(match.Position2D.Y > player.Position2D.Y ? "Up" : "Down");
    }
}
