/*
 * Ties the start menu, the pointer and the countdown to the state held in FishingGame and
 * FishingRope. The menu's start event runs ButtonPlay, which sets Started and lets the clock run.
 * Taps are read before that too, but Cast turns them away. When the time is used up, End is set,
 * and that stops the rope from reeling.
 */
using System.Globalization;

namespace Lumora.Games.Arcade.FishingHook;

/// <summary>On the camera: it starts the game from the shared menu, casts on a tap, and runs the clock.</summary>
public sealed class FishingHome(
    FishingGame ma,
    FishingRope fishingRope,
    GameStartPanel mainBase,
    GameSidePanel gameBase
) : Component
{
    public const int ScoreLabel = 0;
    public const int TimeLabel = 1;

    public FishingGame Ma => ma;
    public FishingRope FishingRope => fishingRope;
    public float Time { get; private set; }
    public float PlayTime { get; private set; } = FishingDifficulty.Defaults.PlayTime;
    public bool IsTime { get; private set; }
    public float Left => PlayTime - Time;

    public void ButtonPlay()
    {
        fishingRope.RefreshDifficulty();
        IsTime = true;
        ma.Started = 1;
        if (FishingDifficulty.Stored() is { } difficulty)
            PlayTime = difficulty.PlayTime;
    }

    public void Cast()
    {
        // A cast needs an empty hook and a rope no longer than 1, so a tap while it is still out
        // is ignored.
        if (ma.Hook.Hunt == 0 && fishingRope.Length <= FishingRope.SwingLength && ma.Started == 1 && !ma.IsOver)
            fishingRope.Fishing = true;
    }

    /// <summary>Reloads the active scene.</summary>
    public static void ButtonHome() => GameScenes.Restart();

    protected override void OnCreate() => mainBase.OnStartGame += ButtonPlay;

    protected override void OnUpdate()
    {
        if (Input.PointerDown && !Pointer.IsOverUi)
            Cast();
        if (!IsTime)
            return;
        // The engine's clock is written out in full because this class's own Time property hides
        // the short name.
        Time += Engine.Time.DeltaTime;
        // Rounded up, so 0.2 s left still shows 1.
        gameBase.SetValueText(TimeLabel, ((int)MathF.Ceiling(Left)).ToString(CultureInfo.InvariantCulture));
        if (Left > 0)
            return;
        IsTime = false;
        ma.End = true;
        gameBase.SetValueText(TimeLabel, "0");
    }

    protected override void OnPhysicsStep() => gameBase.SetValueText(ScoreLabel, ma.Score);
}
