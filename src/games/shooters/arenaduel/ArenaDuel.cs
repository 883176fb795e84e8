namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A one-against-one duel in a walled arena against the computer, where each shot's recoil is the only way to move.</summary>
public sealed class ArenaDuel : IGame
{
    public const string SceneName = "ArenaDuel";

    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Exact(ArenaDuelUIManager.HasPlayedKey), StoredKey.Exact(ArenaDuelSelectCharacter.CharacterIndexKey)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "弹射对决", ArenaDuelScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "robot", HowTo: "点一下场地就朝那里开火，后坐力把你推开；打掉对手的生命就赢了"),
            },
        ];
}
