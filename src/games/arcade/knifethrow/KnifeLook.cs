namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>A knife of the shop: its name and picture, and the silhouette shown while it is not owned.</summary>
public sealed record KnifeLook(string Name, Sprite Sprite)
{
    public Sprite Silhouette { get; } = Draw.Silhouette(Sprite);
}
