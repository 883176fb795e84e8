/*
 * Runs the screen shown when a level ends. HideLayout puts the panels in their hidden pose, and
 * OnShow animates them in and picks the completed or failed parts from the game state at that
 * moment. OnUpdate keeps both coin figures current, and the buttons either claim the coins or
 * leave for another scene through Leave.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>
/// The end of a level: completed or failed, the coins collected with their claim button, and play on, the shop or home.
/// The sunburst behind the picture turns, twice as fast while coins wait to be claimed.
/// </summary>
internal sealed class EndGameViewController(
    SkateServicesManager services,
    RunnerViewManager<ViewType> views,
    EndGameParts parts,
    Func<SkateInGameManager> manager
) : RunnerView
{
    public const float FadeSeconds = 0.75f;
    public const float SlideSeconds = 0.5f;
    /// <summary>
    /// Equal to FadeSeconds, so the coins panel starts to appear just as the main fade ends.
    /// </summary>
    public const float CoinsDelay = 0.75f;
    public const float CoinsFadeSeconds = 0.5f;
    public const float SunburstSpeed = 75;
    public const float ClaimDelay = 0.25f;
    public const float LeaveDelay = 0.25f;
    private const float TopHidden = 300;
    private const float BottomHidden = -500;
    private const Ease Curve = Ease.OutQuart;

    public override void OnShow()
    {
        ViewTransitions.FadeIn(this, parts.MainFade, FadeSeconds);
        ViewTransitions.MoveRectY(this, parts.TopPanel, 0, SlideSeconds, Curve);
        ViewTransitions.MoveRectY(this, parts.BottomPanel, 0, SlideSeconds, Curve);
        ViewTransitions.ScaleRect(this, parts.MainButtons, Vector2.Zero, Vector2.One, SlideSeconds, Curve);
        Run(Turning());
        // The manager is fetched through a function at this point, not when the view is built. Any
        // state other than CompleteLevel counts as failed and offers a replay.
        var completed = manager().GameState == GameState.CompleteLevel;
        parts.Completed.Active = parts.NextLevel.Active = completed;
        parts.Failed.Active = parts.Replay.Active = !completed;
        var collected = services.CoinManager.CollectedCoins > 0;
        parts.CollectedPanel.Active = collected;
        if (collected)
        {
            ViewTransitions.FadeIn(this, parts.CollectedFade, CoinsFadeSeconds, CoinsDelay);
            // A second routine on the same node: each adds 75 degrees a second, so together they
            // turn the sunburst at 150.
            Run(Turning());
        }
        parts.Level.Text = $"关卡: {Prefs.GetInt(SkateKeys.SavedLevel, 1)}";
    }

    protected override void HideLayout()
    {
        parts.MainFade.Alpha = parts.CollectedFade.Alpha = 0;
        ViewTransitions.PlaceY(parts.TopPanel, TopHidden);
        ViewTransitions.PlaceY(parts.BottomPanel, BottomHidden);
        // Only width and height shrink to nothing; depth stays 1, matching the two-dimensional
        // scaling in OnShow.
        parts.MainButtons.LocalScale = new(0, 0, 1);
    }

    protected override void OnUpdate()
    {
        parts.TotalCoins.Text = $"{services.RewardCoinManager.Shown}";
        parts.CollectedCoins.Text = $"{services.CoinManager.CollectedCoins}";
    }

    /// <summary>Claims the level's coins into the total; the collected count itself stays until the next level.</summary>
    public void OnClickClaimButton()
    {
        views.PlayClickButtonSound();
        services.RewardCoinManager.RewardTotalCoins(services.CoinManager.CollectedCoins, ClaimDelay);
        // Hiding the panel takes the claim button away with it, which matters because the
        // collected count is not reset here and could otherwise be paid again.
        parts.CollectedPanel.Active = false;
    }

    /// <summary>
    /// Serves both outcomes, as the next level and a replay load the same scene.
    /// </summary>
    public void OnClickPlayButton() => Leave(Skate.InGameScene);

    public void OnClickCharacterButton() => Leave(Skate.CharacterScene);

    public void OnClickHomeButton() => Leave(Skate.HomeScene);

    private void Leave(string scene)
    {
        views.PlayClickButtonSound();
        views.LoadScene(scene, LeaveDelay);
    }

    /// <summary>
    /// Has no end of its own and adds to the current angle rather than setting it, which lets
    /// several copies run side by side. At 60 frames a second one copy adds 1.25 degrees a frame.
    /// </summary>
    private IEnumerable<Wait> Turning()
    {
        while (true)
        {
            parts.Sunburst.Angles += new Vector3(0, 0, SunburstSpeed * Time.DeltaTime);
            yield return Wait.Frame;
        }
    }
}

/// <summary>The parts of the end of a level.</summary>
internal sealed record EndGameParts(
    FadeGroup MainFade,
    FadeGroup CollectedFade,
    Node CollectedPanel,
    Node TopPanel,
    Node BottomPanel,
    Node MainButtons,
    Node Completed,
    Node Failed,
    Node NextLevel,
    Node Replay,
    Node Sunburst,
    Label Level,
    Label TotalCoins,
    Label CollectedCoins
);
