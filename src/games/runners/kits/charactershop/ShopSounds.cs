namespace Lumora.Games.Runners.Kits;

/// <summary>The effects that the shop plays itself, and the game's own, by name.</summary>
public sealed record ShopSounds
{
    public required Sound Button { get; init; }
    public required Sound Coin { get; init; }
    public required Sound GameOver { get; init; }
    public required Sound Tick { get; init; }
    public required Sound Unlock { get; init; }

    /// <summary>The gift's fanfare; the hover craft's hub has no gift.</summary>
    public Sound? Rewarded { get; init; }

    /// <summary>The missile dodger's protector, picked up on the way.</summary>
    public Sound? Protector { get; init; }

    /// <summary>The music; none where the game has none.</summary>
    public Sound? Background { get; init; }

    /// <summary>The stock set in a game's own take, so that the games differ.</summary>
    public static ShopSounds Stock(string game, AudioClip? music) =>
        new()
        {
            Button = new(Sfx.Click.Varied(game)),
            Coin = new(Sfx.Coin.Varied(game)),
            GameOver = new(Sfx.Lose.Varied(game)),
            Tick = new(Sfx.Tick.Varied(game)),
            Rewarded = new(Sfx.Fanfare.Varied(game)),
            Unlock = new(Sfx.Unlock.Varied(game)),
            Background = music is null ? null : new(music),
        };
}
