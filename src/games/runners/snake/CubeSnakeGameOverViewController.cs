/*
 * Runs the game-over screen. The constructor builds its nodes once, and OnHide and OnShow then
 * switch them between two states. OnHide parks the bars outside and shrinks the panel to nothing;
 * OnShow starts its slides from wherever the bars stand, so a hide has to come before a show.
 * While the screen is up, OnUpdate copies the coin figures from the services into the labels. The
 * buttons either claim the run's coins or go through Leave, which names the next scene and then
 * loads the loading scene.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>The end of a run: score, best and farthest run, the coins to collect, and the way back in or home.</summary>
internal sealed class CubeSnakeGameOverViewController : Component
{
    private const float ShowSeconds = 1;
    private const float ClaimDelay = 0.3f;
    /// <summary>
    /// Y grows upward from the anchor, so the top bar hides at a positive y and the bottom bar at a
    /// negative one: the top bar travels from 400 down to -90.
    /// </summary>
    private static readonly Vector2 TopShown = new(0, -90);
    private static readonly Vector2 TopHidden = new(0, 100 + 300);
    private static readonly Vector2 BottomShown = new(0, 100);
    private static readonly Vector2 BottomHidden = new(0, -400);

    private readonly CubeSnakeInGameManager _manager;
    private readonly CubeSnakePlayerController _player;
    private readonly GameOverPanel _resultPanel;
    private readonly Label _currentScore = Ui.Title("0", 96, Theme.Orange);
    private readonly Label _bestScore = Ui.Label("");
    private readonly Label _bestDistance = Ui.Label("");
    private readonly Label _collectedCoins = Ui.Label("");
    private readonly Pill _totalCoins = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText);

    public CubeSnakeGameOverViewController(
        CubeSnakeInGameManager manager,
        CubeSnakePlayerController player,
        GameOverPanel resultPanel
    )
    {
        (_manager, _player, _resultPanel) = (manager, player, resultPanel);
        NewBestScoreImage = Ui.Pill("新纪录！", Icons.Crown, Theme.Pink).Node;
        CollectCoinsButtonView = Ui.Button("领取金币", CollectCoins, Icons.Coin, Theme.Green).Named("Collect").Node;
        InfoViewTrans = Ui.Panel(
                Ui.Label("本局得分"),
                _currentScore,
                NewBestScoreImage,
                Ui.Row(32, _bestScore, _bestDistance),
                Ui.Row(24, _collectedCoins, CollectCoinsButtonView)
            )
            .Wide(900)
            .Anchored(Anchor.Center, 0, 10)
            .Node;
        TopBarTrans = _totalCoins.Anchored(Anchor.Top, TopHidden.X, TopHidden.Y).Node;
        BottomBarTrans = Ui.Row(
                24,
                Ui.Button("主页", Home, Icons.Home).Named("Home"),
                Ui.Button("再玩一次", Restart, Icons.Restart, Theme.Orange).Named("Restart")
            )
            .Anchored(Anchor.Bottom, BottomHidden.X, BottomHidden.Y)
            .Node;
    }

    public Node TopBarTrans { get; }
    public Node BottomBarTrans { get; }
    public Node InfoViewTrans { get; }
    public Node NewBestScoreImage { get; }
    public Node CollectCoinsButtonView { get; }

    /// <summary>
    /// The record pill and the claim button sit inside the info panel and go with it, so only the
    /// three roots are listed.
    /// </summary>
    public IEnumerable<Node> Parts => [TopBarTrans, BottomBarTrans, InfoViewTrans];

    public void OnShow()
    {
        foreach (var part in Parts)
            part.Active = true;
        // CollectCoins switches this button off, so each show has to bring it back.
        CollectCoinsButtonView.Active = true;
        ViewTransitions.ScaleRect(this, InfoViewTrans, Vector2.Zero, Vector2.One, ShowSeconds, Ease.InOutQuart);
        ViewTransitions.MoveRect(this, TopBarTrans, TopShown, ShowSeconds, Ease.InOutQuart);
        ViewTransitions.MoveRect(this, BottomBarTrans, BottomShown, ShowSeconds, Ease.InOutQuart);
        var scores = _manager.Services.ScoreManager;
        _currentScore.Text = $"{scores.CurrentScore}";
        _bestScore.Text = $"最高分：{scores.BestScore}";
        // Equality lights the pill for a run that ties the best as well.
        NewBestScoreImage.Active = scores.CurrentScore == scores.BestScore;
        _bestDistance.Text = $"最远距离：{RunnerText.FloatToMeters(_player.GetBestDistance())}";
        // Kept outside this scene so that the home screen's ShowResults can open the result panel
        // with the same score.
        SnakeChoice.Current.Score = scores.CurrentScore;
        _resultPanel.OpenOverPanel(scores.CurrentScore, false, GameOverPanel.Outcome.KeepGoing);
    }

    public void OnHide()
    {
        foreach (var part in Parts)
            part.Active = false;
        TopBarTrans.Rect.Position = TopHidden;
        BottomBarTrans.Rect.Position = BottomHidden;
        InfoViewTrans.LocalScale = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        _collectedCoins.Text = $"收集金币: {_manager.Services.RewardCoinManager.ShownCollected}";
        _totalCoins.Text = $"{_manager.Services.RewardCoinManager.Shown}";
    }

    private void CollectCoins()
    {
        _manager.Services.PlayOneSound("button");
        var counter = _manager.Services.RewardCoinManager;
        // The amount is read before the removal is started; the other way round, the reward could
        // be worked out from a count already cleared. Both calls get the same delay.
        counter.RewardTotalCoins(_manager.Services.CoinManager.CollectedCoins, ClaimDelay);
        counter.RemoveCollectedCoins(ClaimDelay);
        // With the button gone, a second tap cannot ask for the same coins again.
        CollectCoinsButtonView.Active = false;
    }

    private void Restart() => Leave(CubeSnake.InGameScene);

    private void Home() => Leave(CubeSnake.HomeScene);

    private void Leave(string scene)
    {
        _manager.Services.PlayOneSound("button");
        // The target goes in before the loading scene is requested, since that scene needs to know
        // where to go on to. EnvironmentIndex must be a valid index into Environments here.
        LoadingTarget.SetTargetScene(scene, SnakeModels.Environments[_manager.EnvironmentIndex].Backdrop);
        _manager.LoadScene(CubeSnake.LoadingScene, 0.2f);
    }
}
