namespace Lumora.Games.Runners.Kits;

/// <summary>What the shop's screens need of a game's manager.</summary>
public interface IShopGame
{
    GameState GameState { get; }

    /// <summary>Games ended since the app started; it outlives the scene.</summary>
    int GameCount { get; }

    /// <summary>Raised with the new state, only when the state changes.</summary>
    event Action<GameState>? GameStateChanged;

    /// <summary>The play button.</summary>
    void StartGame();

    /// <summary>The restart button.</summary>
    void RestartGame();

    /// <summary>The screens' end button, where a game has one.</summary>
    void GameOver();
}
