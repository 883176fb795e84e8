namespace Lumora.Games.Board.MemoryCards;

/// <summary>Remember the cards while they lie face up, then turn them over in pairs.</summary>
public sealed class MemoryCards : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        CardVariant.All.Select(variant => new SceneEntry(
            variant.Name,
            variant.Title,
            scene => MemoryCardsScene.Build(scene, variant)
        )
        {
            Category = variant.Glasses.Category,
            Glasses = variant.Glasses,
            Course = new("joker", "先记住每张牌的图案和位置，等牌盖上后翻出两张一样的"),
            PlaysMusic = true,
        });
}
