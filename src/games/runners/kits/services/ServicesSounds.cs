namespace Lumora.Games.Runners.Kits;

/// <summary>The effects of a services-kit game, by name; those a game does not use are left out.</summary>
public sealed record ServicesSounds
{
    public required Sound Button { get; init; }
    public required Sound Coin { get; init; }
    public required Sound GameOver { get; init; }
    public required Sound Unlock { get; init; }
    public required Sound Tick { get; init; }
    public Sound? Protector { get; init; }
    public Sound? Rewarded { get; init; }
    public Sound? Background { get; init; }
}
