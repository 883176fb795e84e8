namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Shows one of its pictures, any of them possible.</summary>
internal sealed class RandomSprite(SpriteRenderer renderer, IReadOnlyList<Sprite> sprites) : Component
{
    protected override void OnStart() => renderer.Sprite = sprites[Rng.Range(0, sprites.Count)];
}
