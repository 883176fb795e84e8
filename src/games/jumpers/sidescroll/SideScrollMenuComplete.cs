/*
 * Runs the count-up shown after a win. Show resets the panel and enables the component; each
 * update then adds a fixed step to the shown score until it reaches the game's score. Only then do
 * the buttons appear.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The level-complete panel: counts the score up, lights the stars, then offers the way on.</summary>
public sealed class SideScrollMenuComplete : Component
{
    private const int CountSteps = 90;

    private readonly SideScrollGameManager _game;
    private readonly StarRow _stars = Ui.Stars(0);
    private readonly Label _score = Ui.Title("0");
    private readonly Label _best = Ui.Label("");
    private readonly Node _buttons;
    private readonly PushButton _next;
    private int _scoreRunning = 1;
    private int _shown;

    public SideScrollMenuComplete(SideScrollGameManager game, SideScrollMenuManager menu)
    {
        _game = game;
        _next = Ui.Button("下一关", menu.NextLevel, Icons.Next, Theme.Orange);
        _buttons = Ui.Row(
            Ui.Button("菜单", menu.MainMenu, Icons.Menu),
            Ui.Button("重玩", menu.Restart, Icons.Restart, Theme.Blue),
            _next
        ).Node;
        Panel = Ui.Dialog("过关啦！", _stars, _score, _best, _buttons).Hidden();
    }

    public Dialog Panel { get; }
    public bool FinishedCounting { get; private set; }
    public int Score { get; private set; }
    public int LitStars => _stars.Count;

    public void Show()
    {
        Panel.Open();
        _buttons.Active = false;
        _best.Text = $"最高分：{_game.Best}";
        // Whole-number division: a score of 2000 gives steps of 22 and ends in 91 updates. Below
        // 90 the division gives 0, and the minimum of 1 keeps the count moving.
        _scoreRunning = Math.Max(1, _game.Score / CountSteps);
        (Score, FinishedCounting, _stars.Count) = (0, false, 0);
        Enabled = true;
    }

    /// <summary>
    /// Stays off until Show, or the count would run during play behind the hidden panel.
    /// </summary>
    protected override void OnCreate() => Enabled = false;

    protected override void OnUpdate()
    {
        if (FinishedCounting)
            return;
        Score += _scoreRunning;
        if (Score >= _game.Score)
        {
            // There is no return here: the same update goes on to write the final score and stars,
            // and later updates stop at the top.
            FinishedCounting = true;
            Score = _game.Score;
            _buttons.Active = true;
            // The last level of a world has no next level to offer.
            _next.Node.Active = !_game.IsFinishWorld;
        }
        // The stars follow the counted value but never pass what the final score earns.
        var counted = Math.Min(Score, _game.Score);
        var lit = SideScrollProgress.Rating(counted, _game.Star1, _game.Star2, _game.Star3);
        if (lit > _stars.Count)
            _game.Sounds.PlaySfx(SideScrollArt.StarClip);
        _stars.Count = lit;
        _score.Text = Score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Ticks on every sixth counting update.
        if (++_shown % 6 == 0)
            _game.Sounds.PlaySfx(SideScrollArt.CountClip, 0.4f);
    }
}
