using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>What this game adds to the shop's screens: the leaderboard button, which opens the app's game-over panel.</summary>
public sealed class FlockScreens : Component, IShopScreenExtras
{
    public const string LeaderboardCaption = "成绩";
    private const int CanvasOrder = 45;

    private readonly ScoreManager _score;
    private readonly GameOverPanel _results;

    public FlockScreens(ScoreManager score, RunnerSoundManager sounds)
    {
        _score = score;
        _results = GameOverPanel.Create();
        var button = Ui.Button(
            LeaderboardCaption,
            () =>
            {
                sounds.PlaySound(sounds.Sounds.Button);
                OpenResults();
            },
            Icons.Trophy,
            Theme.Violet
        );
        button.Sound = null;
        LeaderboardButton = button.Named("Leaderboard").Node;
        Ui.Canvas("Leaderboard", CanvasOrder, LeaderboardButton.Anchored(Anchor.TopRight, -48, -160));
    }

    public Node LeaderboardButton { get; }

    /// <summary>The app's panel with this run's score; its button only closes it.</summary>
    public void OpenResults() => _results.OpenOverPanel(_score.CurrentScore, false, GameOverPanel.Outcome.KeepGoing);

    public void Reset() => LeaderboardButton.Active = true;

    public void ShowStart() { }

    public void ShowGame() { }

    public void ShowGameOver() { }

    public void EachFrame() { }
}
