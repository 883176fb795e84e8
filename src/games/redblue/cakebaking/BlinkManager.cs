namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>Keeps the shared blink: set from the stored flicker choices at each start of play, and advanced each frame.</summary>
public sealed class BlinkManager : Component
{
    /// <summary>The stored speed (1 to 10) times this gives the blinks a second.</summary>
    public const float SpeedFactor = 0.3f;

    public UiBlinkMaterial UiBlinkMaterial { get; } = new();

    /// <summary>The random mode draws one of the other three anew each time.</summary>
    public void GameStart()
    {
        var mode = (int)Kits.FlickerSettings.DrawnMode;
        UiBlinkMaterial.SetInt(UiBlinkMaterial.BlinkMode, Math.Clamp(mode, 0, 2));
        UiBlinkMaterial.SetFloat(
            UiBlinkMaterial.BlinkSpeed,
            Prefs.GetInt(Kits.FlickerSettings.SpeedKey, Kits.FlickerSettings.DefaultSpeed) * SpeedFactor
        );
    }

    protected override void OnUpdate() => UiBlinkMaterial.Advance(Time.DeltaTime);
}
