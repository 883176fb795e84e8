namespace Lumora.Games.Runners.Kits;

/// <summary>What one game adds to the shop's screens, at each change of layout and every frame.</summary>
public interface IShopScreenExtras
{
    void Reset();

    void ShowStart();

    void ShowGame();

    void ShowGameOver();

    void EachFrame();
}
