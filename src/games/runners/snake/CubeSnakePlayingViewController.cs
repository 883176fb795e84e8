/*
 * Shows the running score, coins and distance, and handles pausing, the count before play resumes
 * and the magnet's bar. The constructor builds the bars off screen; OnShow slides them in and
 * OnHide puts them back at once. Texts are read afresh each frame, while the two countdowns run as
 * coroutines. Each countdown carries a generation number, and raising the shared counter makes
 * older ones give way without having to be stopped directly.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>The bars over a run: score, coins and distance above; pause, resume with a count of three, the magnet's time.</summary>
internal sealed class CubeSnakePlayingViewController : Component
{
    private const float ShowSeconds = 1;
    private const int CountFrom = 3;
    private static readonly Vector2 TopShown = new(0, -100);
    /// <summary>
    /// Offsets are from the anchored edge with up as positive, so 280 lies above the top of the
    /// screen, just as -285 lies below the bottom.
    /// </summary>
    private static readonly Vector2 TopHidden = new(0, 80 + 200);
    private static readonly Vector2 BottomShown = new(0, 20 + 90);
    private static readonly Vector2 BottomHidden = new(0, -285);

    private readonly CubeSnakeInGameManager _manager;
    private readonly CubeSnakePlayerController _player;
    private readonly Label _score = Ui.Title("0", 72, Color.White);
    private readonly Pill _coins = Ui.Pill("0", Pictures.Get("coin"));
    private readonly Pill _distance = Ui.Pill("0 M", Icons.Flag);
    private readonly Label _countDown = Ui.Title("3", 220, Color.White);
    private readonly ProgressBar _magnet = Ui.ProgressBar(1, 420, Theme.Red);
    /// <summary>
    /// Raised by a pause, by hiding the view and by each new count; a count goes on only while its
    /// own number is still the current one.
    /// </summary>
    private int _countGeneration;
    private int _magnetGeneration;

    public CubeSnakePlayingViewController(CubeSnakeInGameManager manager, CubeSnakePlayerController player)
    {
        (_manager, _player) = (manager, player);
        _score.Outline = new(Theme.Ink, 8);
        _countDown.Outline = new(Theme.Ink, 10);
        TopBar = Ui.Row(24, _coins, _score, _distance).Anchored(Anchor.Top, TopHidden.X, TopHidden.Y).Node;
        PauseButtonView = Ui.IconButton(Icons.Pause, PauseButton, size: 120).Named("Pause").Node;
        UnPauseButtonView = Ui.Button("继续", UnPauseButton, Icons.Play, Theme.Orange).Named("Resume").Node;
        MagnetView = Ui.Row(Ui.Picture(Pictures.Get("magnet"), 72), _magnet).Node;
        BottomBar = Ui.Column(16, MagnetView, Ui.Row(PauseButtonView, UnPauseButtonView))
            .Anchored(Anchor.Bottom, BottomHidden.X, BottomHidden.Y)
            .Node;
        UnPauseCountDownView = _countDown.Anchored(Anchor.Center, 0, 200).Node;
    }

    public Node TopBar { get; }
    public Node BottomBar { get; }
    public Node PauseButtonView { get; }
    public Node UnPauseButtonView { get; }
    public Node UnPauseCountDownView { get; }
    public Node MagnetView { get; }

    /// <summary>
    /// Only the outermost nodes; the buttons and the magnet's row sit inside BottomBar and are
    /// switched on their own.
    /// </summary>
    public IEnumerable<Node> Parts => [TopBar, BottomBar, UnPauseCountDownView];

    public void OnShow()
    {
        // The loop also turns on the count's label, so the assignment after it must come second to
        // hide it again and to reset the buttons from an earlier run.
        foreach (var part in Parts)
            part.Active = true;
        (UnPauseButtonView.Active, UnPauseCountDownView.Active, MagnetView.Active, PauseButtonView.Active) = (
            false,
            false,
            false,
            true
        );
        ViewTransitions.MoveRect(this, TopBar, TopShown, ShowSeconds, Ease.InOutQuart);
        ViewTransitions.MoveRect(this, BottomBar, BottomShown, ShowSeconds, Ease.InOutQuart);
    }

    public void OnHide()
    {
        // Set without motion, so that the next OnShow has the full way to slide.
        TopBar.Rect.Position = TopHidden;
        BottomBar.Rect.Position = BottomHidden;
        foreach (var part in Parts)
            part.Active = false;
        // Ends a count still running, which would otherwise resume the game after the view is
        // gone.
        _countGeneration++;
    }

    protected override void OnUpdate()
    {
        _score.Text = $"{_manager.Score}";
        _coins.Text = $"{_manager.Services.CoinManager.CollectedCoins}";
        _distance.Text = RunnerText.FloatToMeters(_player.Node.Position.Z);
    }

    public void PauseButton()
    {
        _manager.Services.PlayOneSound("button");
        (UnPauseButtonView.Active, PauseButtonView.Active) = (true, false);
        // Pausing during the count cancels it, so that play never resumes with both buttons hidden.
        _countGeneration++;
        UnPauseCountDownView.Active = false;
        _manager.PauseGame();
    }

    public void UnPauseButton()
    {
        _manager.Services.PlayOneSound("button");
        (UnPauseButtonView.Active, PauseButtonView.Active) = (false, true);
        // The buttons swap at once but the game stays paused until the count ends, which is why
        // the pause button can be pressed during it.
        Run(UnPauseCountDown(++_countGeneration));
    }

    private IEnumerable<Wait> UnPauseCountDown(int generation)
    {
        UnPauseCountDownView.Active = true;
        var counter = CountFrom;
        // Shows 3, 2 and 1 for a second each; after the third wait the counter is 0 and play
        // resumes, three seconds after the press.
        while (generation == _countGeneration)
        {
            _countDown.Text = $"{counter}";
            _manager.Services.PlayOneSound("tick");
            counter--;
            yield return Wait.Seconds(1);
            // Checked again after the wait, because a pause pressed within that second must stop
            // the count before it can reach UnPauseGame.
            if (generation != _countGeneration)
                yield break;
            if (counter < 1)
            {
                UnPauseCountDownView.Active = false;
                _manager.UnPauseGame();
                yield break;
            }
        }
    }

    public void CountDownMagnetMode(float time) => Run(MagnetCountDown(++_magnetGeneration, time));

    private IEnumerable<Wait> MagnetCountDown(int generation, float time)
    {
        _magnet.Value = 1;
        MagnetView.Active = true;
        // A time of zero skips the loop, so the division below never meets it.
        for (var t = 0f; t < time; )
        {
            t += Time.DeltaTime;
            // After a second magnet the older countdown leaves the bar to the newer one. With 10
            // seconds in all, 2.5 seconds gone show 0.75; the clamp holds the last frame's
            // overshoot at empty.
            if (generation == _magnetGeneration)
                _magnet.Value = 1 - Math.Clamp(t / time, 0, 1);
            yield return Wait.Frame;
        }
        // An older countdown must not hide the row while a newer one is still filling it.
        if (generation == _magnetGeneration)
            MagnetView.Active = false;
        _player.SetMagnetMode(false);
    }
}
