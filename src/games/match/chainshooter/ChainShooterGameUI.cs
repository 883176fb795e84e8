namespace Lumora.Games.Match.ChainShooter;

/// <summary>The play's panels: won, lost (with a chance to roll the chain back), the sound switch and the effects.</summary>
public sealed class ChainShooterGameUI : Component
{
    private const float FxSeconds = 0.5f;
    private const int FxMadeAhead = 10;

    private readonly ResultPanel _overPanel;
    private readonly ResultPanel _wonPanel;
    private readonly Node _fxParent;

    // An effect is placed before it shows.
    private readonly Pool<SpriteRenderer> _destroyEffects;

    internal ChainShooterGameUI(ResultPanel overPanel, ResultPanel wonPanel, Node fxParent)
    {
        (_overPanel, _wonPanel, _fxParent) = (overPanel, wonPanel, fxParent);
        _destroyEffects = new(NewFx) { SwitchesOn = false };
        _destroyEffects.Fill(FxMadeAhead);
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

    public static void Replay() => GameScenes.Load(ChainShooterGameData.GameScene);

    public static void GoHome() => GameScenes.Load(ChainShooterGameData.MainScene);

    public void ShowDestroyEffect(Vector2 at)
    {
        var fx = _destroyEffects.Take();
        fx.Node.Position = at.WithZ(0);
        fx.Node.Active = true;
        fx.Node.Scaled(0.4f).TweenScale(1.2f, FxSeconds);
        After(FxSeconds, () => _destroyEffects.Return(fx));
    }

    private SpriteRenderer NewFx() =>
        _fxParent.AddChild("DestroyFX").Hidden().Add(new SpriteRenderer(ChainShooterArt.Spark, 6));
}
