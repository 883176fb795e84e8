using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The home: play, the daily reward (its button says whether today's is taken) and the taxi shop.</summary>
internal sealed class HomeViewController(
    BridgeCabServicesManager services,
    RunnerViewManager<ViewType> views,
    Label textReward
) : RunnerView
{
    public const float LeaveDelay = 0.25f;

    public override void OnShow() =>
        textReward.Text = services.DailyRewardManager.TimeRemainsTillNextReward() != 0 ? "今日已签" : "每日签到";

    protected override void HideLayout() { }

    public void OnClickPlayButton() => Leave(BridgeCab.InGameScene);

    public void OnClickRewardButton()
    {
        views.PlayClickButtonSound();
        views.OnShowView(ViewType.DailyReward);
    }

    public void OnClickCharacterButton() => Leave(BridgeCab.CharacterScene);

    private void Leave(string scene)
    {
        views.PlayClickButtonSound();
        views.LoadScene(scene, LeaveDelay);
    }
}

/// <summary>
/// The display over play: the time left, the coins, the level; the build control held to grow the bridge and the place
/// control that drops it; and the ways to start again or go home.
/// </summary>
internal sealed class InGameViewController(
    BridgeCabServicesManager services,
    RunnerViewManager<ViewType> views,
    Func<BridgeCabInGameManager> manager,
    Label timeCountText,
    Label coinCountText,
    Label levelText
) : RunnerView
{
    public bool IsTouchingBuildButton { get; private set; }

    public override void OnShow() => levelText.Text = $"第{manager().CurrentLevel}关";

    protected override void HideLayout() => IsTouchingBuildButton = false;

    protected override void OnUpdate()
    {
        if (IsTouchingBuildButton)
            manager().CurrentPlatform.BuildBridge();
        coinCountText.Text = $"{services.CoinManager.CollectedCoins}";
    }

    public void UpdateTimeText(int currentTime) => timeCountText.Text = $"{currentTime}";

    /// <summary>Only while both the platform under the taxi and the next one stand ready.</summary>
    public void OnPointerDownBuildBridgeButton()
    {
        var (current, next) = (manager().CurrentPlatform, manager().NextPlatform);
        if (!current.IsReady || !next.IsReady)
            return;
        if (!current.IsCreatedBridge)
            current.CreateBridge();
        IsTouchingBuildButton = true;
    }

    public void OnPointerUpBuildBridgeButton() => IsTouchingBuildButton = false;

    public void OnClickPlaceBridgeButton()
    {
        var current = manager().CurrentPlatform;
        if (!current.IsReady || !current.IsCreatedBridge)
            return;
        current.PlaceBridge();
        IsTouchingBuildButton = false;
    }

    public void OnClickPlayButton() => Leave(BridgeCab.InGameScene);

    public void OnClickHomeButton() => Leave(BridgeCab.HomeScene);

    /// <summary>The sound switch sets the whole volume.</summary>
    public static void ToggleMusic(bool on) => Audio.Volume = on ? 1 : 0;

    private void Leave(string scene)
    {
        views.PlayClickButtonSound();
        views.LoadScene(scene, HomeViewController.LeaveDelay);
    }
}

/// <summary>
/// The end of a run, and the offer to go on after a first failure: the level reached, the best, and the coins banked.
/// Each coin is banked once, however many of the two views open.
/// </summary>
internal sealed class OverViewController(
    BridgeCabServicesManager services,
    RunnerViewManager<ViewType> views,
    Func<BridgeCabInGameManager> manager,
    FadeGroup? canvasGroup,
    Label textOverScore,
    Label textOverHistory,
    BankedCoins banked,
    Label? title = null
) : RunnerView
{
    public const float FadeSeconds = 1;
    public const float BankDelay = 0.25f;

    public override void OnShow()
    {
        if (canvasGroup is not null)
            ViewTransitions.FadeIn(this, canvasGroup, FadeSeconds);
        views.PlayClickButtonSound();
        var fresh = services.CoinManager.CollectedCoins - banked.Coins;
        if (fresh > 0)
            services.CoinCounter.RewardTotalCoins(fresh, BankDelay);
        banked.Coins += Math.Max(fresh, 0);
        if (title is not null)
            title.Text = manager().GameState == GameState.CompleteLevel ? "过关啦！" : "本局结束";
        GameOver();
    }

    protected override void HideLayout()
    {
        if (canvasGroup is not null)
            canvasGroup.Alpha = 0;
    }

    public void GameOver()
    {
        var level = Prefs.GetInt(BridgeCabKeys.SavedLevel, 1);
        textOverScore.Text = $"{level}";
        ScoreLog.Send($"{level}");
        var best = new BestScore(BridgeCabKeys.History);
        best.Raise(level);
        textOverHistory.Text = best.Text;
    }

    public void OnClickPlayButton() => Leave(BridgeCab.InGameScene);

    public void OnClickHomeButton() => Leave(BridgeCab.HomeScene);

    /// <summary>Goes on from the platform the taxi left, with the full time again.</summary>
    public void OnClickContinueButton()
    {
        views.PlayClickButtonSound();
        manager().SetContinueGame();
    }

    public void OnClickGiveUpButton()
    {
        views.PlayClickButtonSound();
        manager().GameOver();
    }

    private void Leave(string scene)
    {
        views.PlayClickButtonSound();
        views.LoadScene(scene, HomeViewController.LeaveDelay);
    }
}

/// <summary>The coins of a run already banked by one of its views.</summary>
internal sealed class BankedCoins
{
    public int Coins { get; set; }
}
