using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>What this game adds to the shop's screens: a pause button in play, which also resumes.</summary>
public sealed class OrbitScreens : Component, IShopScreenExtras
{
    private const int CanvasOrder = 45;

    private readonly OrbitGameManager _manager;
    private readonly PushButton _pause;

    public OrbitScreens(OrbitGameManager manager, RunnerSoundManager sounds)
    {
        _manager = manager;
        _pause = Ui.IconButton(
                Icons.Pause,
                () =>
                {
                    sounds.PlaySound(sounds.Sounds.Button);
                    Toggle();
                },
                Theme.Blue
            )
            .Named("Pause");
        _pause.Sound = null;
        Ui.Canvas("Pause", CanvasOrder, _pause.Anchored(Anchor.BottomRight, -48, 48));
    }

    public Node PauseButton => _pause.Node;

    /// <summary>Paused, the game shows no layout of its own: the same button takes it on again.</summary>
    public void Toggle()
    {
        if (_manager.GameState == GameState.Playing)
            _manager.PauseGame();
        else if (_manager.GameState == GameState.Paused)
            _manager.StartGame();
    }

    public void Reset() => PauseButton.Active = false;

    public void ShowStart() => PauseButton.Active = false;

    public void ShowGame() => PauseButton.Active = true;

    public void ShowGameOver() => PauseButton.Active = false;

    public void EachFrame() => _pause.Icon = _manager.GameState == GameState.Paused ? Icons.Play : Icons.Pause;
}
