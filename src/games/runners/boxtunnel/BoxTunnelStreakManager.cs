/*
 * Listens for OnPoint while enabled and keeps a count with a deadline; each pick-up moves the
 * deadline on, then either hides the label or shows it for a short time.
 */
using System.Globalization;

namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Counts pick-ups that come quickly one after another and shows the combo; it changes no score.</summary>
public sealed class BoxTunnelStreakManager(Label comboText) : Component
{
    public const string ComboFormat = "COMBO x{0}";

    public float TimeToCombo { get; init; } = 0.5f;
    public float TimeToHide { get; init; } = 0.5f;

    private float _time;
    private DelayedCall? _hide;

    public int Combo { get; private set; }
    public bool IsShown => comboText.Node.Active;

    protected override void OnEnable() => BoxTunnelBoxEvent.Global.AddListener<BoxTunnelGlobalEvents.OnPoint>(Pointed);

    protected override void OnDisable() =>
        BoxTunnelBoxEvent.Global.RemoveListener<BoxTunnelGlobalEvents.OnPoint>(Pointed);

    private void Pointed(BoxTunnelGlobalEvents.OnPoint message)
    {
        // With the default 0.5 seconds, pick-ups at 10.0, 10.4 and 10.8 after a long gap give 0, 1
        // and 2, so the label first shows at the third.
        Combo = _time >= Time.Elapsed ? Combo + 1 : 0;
        _time = Time.Elapsed + TimeToCombo;
        if (Combo < 2)
        {
            DisableCombo();
            return;
        }
        // The earlier hide is still pending and would cut the new display short.
        _hide?.Cancel();
        comboText.Text = string.Format(CultureInfo.InvariantCulture, ComboFormat, Combo);
        comboText.Node.Active = true;
        if (Combo != 2)
            comboText.PunchScale(0.3f, 0.3f);
        _hide = After(TimeToHide, DisableCombo);
    }

    public void DisableCombo() => comboText.Node.Active = false;
}
