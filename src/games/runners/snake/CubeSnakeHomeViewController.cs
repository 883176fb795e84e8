using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>
/// The home screen: title, best score and coins above, the ways on below. A tap on the empty screen opens the choice of
/// world, unless a panel or the settings are open.
/// </summary>
internal sealed class CubeSnakeHomeViewController(
    CubeSnakeServicesManager services,
    RunnerViewManager<string> views,
    CubeSnakeHomeParts parts,
    CubeSnakeEnvironmentViewController environmentView,
    DailyRewardPanel dailyReward,
    GameOverPanel resultPanel
) : RunnerView
{
    public const float SlideSeconds = 0.5f;
    private const float BarHiddenTop = 150;
    private const float BarHiddenBottom = -150;
    private const float SettingsOut = 10;
    private const float SettingsIn = -350;
    private const float TitleRaised = 100;
    private const float WarningDelay = 0.5f;

    private const Ease Curve = Ease.InOutQuart;

    public bool IsLocked { get; private set; }

    public override void OnShow()
    {
        Slide(parts.TopBar, 0);
        Slide(parts.BottomBar, 0);
        parts.BestScore.Text = $"最高分：{services.ScoreManager.BestScore}";
        IsLocked = false;
        environmentView.OnClose();
        ShowSwitches();
        After(WarningDelay, CheckAndEnableWarning);
    }

    protected override void HideLayout()
    {
        ViewTransitions.PlaceY(parts.TopBar, BarHiddenTop);
        ViewTransitions.PlaceY(parts.BottomBar, BarHiddenBottom);
        ViewTransitions.PlaceY(parts.GameName, 0);
    }

    protected override void OnUpdate()
    {
        // A press on a button selects it; only a press on the empty screen opens the worlds.
        if (!Input.PointerDown || IsLocked || Pointer.Selected is not null)
            return;
        IsLocked = true;
        views.PlayClickButtonSound();
        environmentView.Node.Active = true;
        environmentView.OnShow();
        Slide(parts.TopBar, BarHiddenTop);
        Slide(parts.BottomBar, BarHiddenBottom);
    }

    public void SettingButton()
    {
        IsLocked = true;
        views.PlayClickButtonSound();
        Slide(parts.Settings, SettingsOut);
    }

    public void CloseSettingViewButton()
    {
        IsLocked = false;
        views.PlayClickButtonSound();
        Slide(parts.Settings, SettingsIn);
    }

    public void ToggleSound()
    {
        views.PlayClickButtonSound();
        services.SoundManager.ToggleSound();
        ShowSwitches();
    }

    public void ToggleMusic()
    {
        views.PlayClickButtonSound();
        services.SoundManager.ToggleMusic();
        ShowSwitches();
    }

    public void RewardButton()
    {
        IsLocked = true;
        views.PlayClickButtonSound();
        Slide(parts.BottomBar, BarHiddenBottom);
        Slide(parts.GameName, TitleRaised);
        dailyReward.OnShow();
        parts.Warning.Active = false;
    }

    public void OnDailyRewardViewClose()
    {
        IsLocked = false;
        Slide(parts.GameName, 0);
        Slide(parts.BottomBar, 0);
        CheckAndEnableWarning();
    }

    public void OnEnvironmentViewClose()
    {
        IsLocked = false;
        Slide(parts.GameName, 0);
        Slide(parts.TopBar, 0);
        Slide(parts.BottomBar, 0);
        CheckAndEnableWarning();
    }

    public void CharacterButton()
    {
        views.PlayClickButtonSound();
        LoadingTarget.Go(CubeSnake.LoadingScene, CubeSnake.CharacterScene);
    }

    /// <summary>The last run's score on the shared result panel, whose best is kept apart under the home's name.</summary>
    public void ShowResults() =>
        resultPanel.OpenOverPanel(SnakeChoice.Current.Score, false, GameOverPanel.Outcome.KeepGoing);

    /// <summary>The mark on the reward button tells of a reward waiting, found as the home starts.</summary>
    public void CheckAndEnableWarning() => parts.Warning.Active = dailyReward.IsRewardAvailable;

    private void ShowSwitches()
    {
        parts.SoundOn.Active = !services.SoundManager.IsSoundOff();
        parts.SoundOff.Active = services.SoundManager.IsSoundOff();
        parts.MusicOn.Active = !services.SoundManager.IsMusicOff();
        parts.MusicOff.Active = services.SoundManager.IsMusicOff();
    }

    private void Slide(Node element, float y) => ViewTransitions.MoveRectY(views, element, y, SlideSeconds, Curve);
}

/// <summary>The parts of the home screen that move or switch.</summary>
internal sealed record CubeSnakeHomeParts(
    Node TopBar,
    Node BottomBar,
    Node GameName,
    Node Settings,
    Node Warning,
    Label BestScore,
    Node SoundOn,
    Node SoundOff,
    Node MusicOn,
    Node MusicOff
);
