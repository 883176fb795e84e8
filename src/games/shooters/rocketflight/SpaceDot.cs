namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A far star, in one of a few colours.</summary>
internal sealed class SpaceDot(SpriteRenderer renderer, IReadOnlyList<Color> colors) : Component
{
    protected override void OnStart() => renderer.Color = colors[Rng.Range(0, colors.Count)];
}
