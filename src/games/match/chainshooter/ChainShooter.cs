namespace Lumora.Games.Match.ChainShooter;

/// <summary>Shoot coloured balls into a rolling chain; three alike side by side vanish before the chain reaches the hole.</summary>
public sealed class ChainShooter : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            new(ChainShooterGameData.MainScene, "青蛙射彩球", ChainShooterSelectLevel.Build)
            {
                Category = Glasses.None.Category,
                PlaysMusic = true,
                Course = new(Cover: "frog", HowTo: "按住瞄准，松手发射，三个一样颜色的球连在一起就会消失"),
            },
            new(ChainShooterGameData.GameScene, "青蛙射彩球·关卡", ChainShooterScene.Build)
            {
                Category = Glasses.None.Category,
                PlaysMusic = true,
            },
        ];

    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Exact(ChainShooterGameData.SkinKey), StoredKey.Exact(ChainShooterGameData.SoundKey)];
}
