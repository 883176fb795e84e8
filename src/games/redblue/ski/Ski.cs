using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Ski;

/// <summary>Ski down between gifts, rocks, trees and snow monsters with two hold buttons, for red/blue glasses.</summary>
public sealed class Ski : IGame
{
    public const string SceneName = "RedBlueSki";

    public IReadOnlyList<StoredKey> StoredKeys => FlickerSettings.StoredKeys;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝滑雪", SkiScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "skier", HowTo: "按住左右两个键滑雪，接礼物，躲开石头、大树和雪怪的雪球"),
            },
        ];
}
