namespace Lumora.Games.Runners.Kits;

/// <summary>What the shop's screens need of a game's manager.</summary>
public interface IShopGame
{
    ShopGameState GameState { get; }

    /// <summary>Games ended since the app started; it outlives the scene.</summary>
    int GameCount { get; }

    /// <summary>Raised with the new state and the old one, only when the state changes.</summary>
    event Action<ShopGameState, ShopGameState>? GameStateChanged;

    /// <summary>The play button.</summary>
    void StartGame();

    /// <summary>The restart button.</summary>
    void RestartGame();

    /// <summary>The screens' end button, where a game has one.</summary>
    void GameOver();
}
