namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Hold a finger on the screen to aim and fire from a wall at aliens, with a turret, a missile rain and a grenade.</summary>
public sealed class AlienDefence : IGame
{
    internal const string HowTo = "按住屏幕瞄准开火，打倒外星人，守住城墙";

    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Prefix(AlienDefenceConstants.KeyPrefix)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(AlienDefenceConstants.MenuScene, "外星人防线", AlienDefenceMenuScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "flying-saucer", HowTo: HowTo),
            },
            new(AlienDefenceConstants.GamePlay, "外星人防线战场", AlienDefenceScene.Build)
            {
                Category = TrainingCategory.FineVision,
            },
        ];
}
