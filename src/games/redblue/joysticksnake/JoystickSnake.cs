using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JoystickSnake;

/// <summary>Steer the snake with the stick to eat, and keep off the traps and the edges, for red/blue glasses.</summary>
public sealed class JoystickSnake : IGame
{
    public const string SceneName = "RedBlueJoystickSnake";

    public IReadOnlyList<StoredKey> StoredKeys => FlickerSettings.StoredKeys;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝摇杆贪吃蛇", JoystickSnakeScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "snake", HowTo: "推摇杆让小蛇去吃东西，按加速跑得快，别碰夹子和边"),
            },
        ];
}
