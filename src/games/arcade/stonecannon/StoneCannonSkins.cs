namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>The pictures of each skin, one entry per skin in every list; the last skin is grey, to be tinted.</summary>
public sealed record StoneCannonSkins(
    IReadOnlyList<Sprite> Guns,
    IReadOnlyList<Sprite> Wheels,
    IReadOnlyList<Sprite> Bullets
);
