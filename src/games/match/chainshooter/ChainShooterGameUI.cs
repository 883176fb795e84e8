namespace Lumora.Games.Match.ChainShooter;

/// <summary>The play's panels: won, lost (with a chance to roll the chain back), the sound switch and the effects.</summary>
public sealed class ChainShooterGameUI : Component
{
    private const float FxSeconds = 0.5f;

    private readonly ResultPanel _overPanel;
    private readonly ResultPanel _wonPanel;
    private readonly Node _fxParent;
    private readonly Stack<SpriteRenderer> _destroyFXPool = [];

    internal ChainShooterGameUI(ResultPanel overPanel, ResultPanel wonPanel, Node fxParent)
    {
        (_overPanel, _wonPanel, _fxParent) = (overPanel, wonPanel, fxParent);
        for (var i = 0; i < 10; i++)
            _destroyFXPool.Push(NewFx());
    }

    /// <summary>What the rewind button of the lost panel does.</summary>
    public Action? Rewind { get; set; }

    public void ShowWonPanel() => _wonPanel.Show(title: "过关啦！", won: true);

    public void ShowOverPanel() => _overPanel.Show(title: "球跑进洞里了", won: false);

    public void StartBack()
    {
        _overPanel.Dialog.Close();
        Rewind?.Invoke();
    }

    public static void Replay() => UtilityTool.SceneUtility.LoadSceneAsync(ChainShooterGameData.GameScene);

    public static void GoHome() => UtilityTool.SceneUtility.LoadSceneAsync(ChainShooterGameData.MainScene);

    public void ShowDestroyEffect(Vector2 at)
    {
        var fx = _destroyFXPool.TryPop(out var pooled) ? pooled : NewFx();
        fx.Node.Position = at.WithZ(0);
        fx.Node.Active = true;
        fx.Node.Scaled(0.4f).TweenScale(1.2f, FxSeconds);
        After(
            FxSeconds,
            () =>
            {
                fx.Node.Active = false;
                _destroyFXPool.Push(fx);
            }
        );
    }

    private SpriteRenderer NewFx() =>
        _fxParent.AddChild("DestroyFX").Hidden().Add(new SpriteRenderer(ChainShooterArt.Spark, 6));
}
