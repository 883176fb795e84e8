namespace Lumora.Games.RedBlue.Ski;

/// <summary>The play's hand against a monster whose snowballs, thrown just below the skier, come too fast to dodge once seen.</summary>
public sealed class SkiSteeringTests
{
    /// <summary>Past its last throw that can reach the skier.</summary>
    private const float AboveSkier = 1.5f;

    [Theory]
    // Sweeping back and forth below the skier, from either side of it, so that a throw comes up where it waits.
    [InlineData(0f, 1.5f)]
    [InlineData(-1f, 1f)]
    // At the edge, where the skier can only go one way.
    [InlineData(-3.5f, -3f)]
    public void The_hand_keeps_clear_of_the_snowballs_a_monster_is_about_to_throw(float skierX, float monsterX)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Ski.SceneName).Tap("开始游戏").Step();
        var game = app.Find<SkiManager>();
        game.Player.Position2D = game.Player.Position2D with { X = skierX };
        game.GetProduct();
        var monster = game.AllProducts.Last(product => product.Node.Active);
        monster.Initialize(SlopeThing.ItemState.Monster);
        monster.Node.Position2D = new(monsterX, SlopeThing.StartY);
        var picture = SkiArt.ThingPictures[(int)SlopeThing.ItemState.Monster];
        (monster.Picture.Sprite, monster.Area.Radius) = (picture, picture.Size.X * SkiArt.AreaShare);
        SkiPlay.Ski(
            app,
            game,
            until: () =>
                monster.Node.Position.Y > game.Player.Position.Y + AboveSkier || game.Lives < SkiManager.StartLives,
            // The monster alone on the slope.
            onFrame: () =>
            {
                foreach (var other in game.AllProducts.Where(product => product != monster && product.Node.Active))
                    other.Node.Active = false;
            }
        );
        Assert.True(
            game.Lives == SkiManager.StartLives,
            $"hit at {game.Player.Position2D}, the monster at {monster.Node.Position2D}"
        );
    }
}
