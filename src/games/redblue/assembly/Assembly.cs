using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Assembly;

/// <summary>Drag each part of the shown model onto the board before the time runs out, for red/blue glasses.</summary>
public sealed class Assembly : IGame
{
    public const string SceneName = "RedBlueAssembly";

    public IReadOnlyList<StoredKey> StoredKeys => FlickerSettings.StoredKeys;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝拼拼看", AssemblyScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "house", HowTo: "看上面的图，把它的零件拖到中间拼起来"),
            },
        ];
}
