namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>
/// The rules of the brick breaker: two levels, each to be cleared of its number of bricks before its time runs out,
/// the main ball and the ball count, the pickups that broken bricks drop, the score and the panels.
/// </summary>
public sealed class BricksBreakerGameManager : Component
{
    public const string PlayerWord = "Player";
    public const string BrickWord = "brick";
    public const string BonusWord = "bridge";
    public const string TopWord = "top";
    public const string BottomWord = "bottom";
    public const int BrickPoints = 100;
    public const int BonusPoints = 1000;

    /// <summary>A roll from 0 to 99 above this drops nothing: 24 bricks in 100 drop a pickup.</summary>
    public const int HighestDrop = 23;

    private const float HighBallDrop = 10;
    private const float SideInset = 1;
    private const float TipHeight = 150;

    private readonly BricksBreakerTemplates _templates;
    private readonly StatBox _gameScoreText = Ui.Stat("得分");
    private readonly StatBox _timeText = Ui.Stat("时间");
    private readonly Label _tip = Ui.Label("点一下屏幕发球", Theme.TitleText).Named("Tip");
    private readonly Dialog _setPanel;
    private readonly Node _gameUi;
    private readonly GameRound _round;
    private float _timeTotal;
    private float _timeCount;

    public BricksBreakerGameManager(
        BricksBreakerSkin skin,
        BricksBreakerTemplates templates,
        (Node Left, Node Right, Node Top, Node Bottom) walls,
        Node ballParent
    )
    {
        (Skin, _templates, this.BallParent) = (skin, templates, ballParent);
        (Left, Right, Top, Bottom) = walls;
        _setPanel = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, OnClickAudioToggle)],
            resume: OnClickResume,
            restart: OnClickRestart,
            menu: OnClickGoHome,
            stopsTime: false
        );
        _gameUi = GamePanels.Side(
            [_gameScoreText, _timeText],
            GamePanels.PauseButton(OnClickSetting),
            GamePanels.MenuButton(OnClickGoHome)
        );
        GamePanels.Canvas(_tip.Anchored(Anchor.Bottom, 0, TipHeight));
        _round = new(
            GamePanels.Start(OnClickPlaying),
            GamePanels.Result(OnClickRestart, OnClickGoHome),
            new($"{skin.Scene}HighScore", "历史最高分: {0}")
        )
        {
            LogsScore = false,
        };
    }

    public BricksBreakerSkin Skin { get; }
    public Node Left { get; }
    public Node Right { get; }
    public Node Top { get; }
    public Node Bottom { get; }
    public Node BallParent { get; }
    public BricksBreakerPlayer Player { get; set; } = null!;
    public Node? CurrentLevelInstance { get; private set; }
    public BricksBreakerGameState CurrentState { get; private set; }
    public float SafeDisToBorder { get; private set; }
    public int BreakBricks { get; set; }
    public int NormalBricks { get; private set; }
    public int Score { get; private set; }
    public int Level { get; private set; } = 1;
    public int BallCount { get; set; }
    public bool IsClickToStart { get; set; }
    public float TimeLeft => _timeCount;
    public BricksBreakerBall? MainBall { get; private set; }
    public Color Color1 => Skin.FirstColour;
    public GameRound Round => _round;

    /// <summary>The balls in play, those about to go left out.</summary>
    public IEnumerable<BricksBreakerBall> Balls =>
        BallParent.Children.Where(node => !node.IsDoomed).Select(node => node.Get<BricksBreakerBall>()!);

    public void OnClickPlaying()
    {
        ChangeState(BricksBreakerGameState.Interval);
        ResetGame(Level, true);
    }

    public void OnClickSetting()
    {
        ChangeState(BricksBreakerGameState.Setting);
        foreach (var ball in Balls)
        {
            ball.LastVel = ball.Body.Velocity;
            ball.Body.Velocity = Vector2.Zero;
        }
    }

    public void OnClickResume()
    {
        ChangeState(BricksBreakerGameState.Playing);
        foreach (var ball in Balls)
            ball.Body.Velocity = ball.LastVel;
    }

    public void OnClickRestart()
    {
        ChangeState(BricksBreakerGameState.Interval);
        ResetGame(1, false);
        foreach (var ball in Balls)
            ball.Body.Velocity = Vector2.Zero;
        MainBall!.ResetGame(true);
    }

    public void OnClickGoHome() => GameScenes.Restart();

    public void OnClickAudioToggle(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    public void ChangeState(BricksBreakerGameState state)
    {
        CurrentState = state;
        if (state == BricksBreakerGameState.Menu)
            _round.Menu.Open();
        else
            _round.Menu.Close();
        _gameUi.Active = state != BricksBreakerGameState.Menu;
        if (state == BricksBreakerGameState.Setting)
            _setPanel.Open();
        else
            _setPanel.Close();
        if (state == BricksBreakerGameState.GameOver)
            UpdateOverUIScore();
        else
            _round.Result.Close();
    }

    public void SetScore(int score, bool isAdd)
    {
        Score = isAdd ? Score + score : score;
        _gameScoreText.Show(Score);
        if (isAdd && score > 0)
            _gameScoreText.Punch();
    }

    /// <summary>Builds a level afresh: its layout, time and target, one main ball waiting and the paddle in its place.</summary>
    public void ResetGame(int level, bool continuePlay)
    {
        CurrentLevelInstance?.Destroy();
        IsClickToStart = false;
        Level = level;
        var data = Skin.For(level);
        (_timeTotal, NormalBricks) = (data.Seconds, data.Bricks);
        (BreakBricks, BallCount) = (0, 1);
        SetScore(0, false);
        ShowTime(_timeTotal);
        _timeCount = _timeTotal;
        CurrentLevelInstance = Node.Build(() => _templates.Level(level)).At(0, 0);
        CurrentLevelInstance.Name = "CurrentLevel";
        if (Skin.DrawsColour)
        {
            foreach (var child in CurrentLevelInstance.Children)
                Tint(child);
            if (MainBall is { } main)
                Tint(main.Node);
            Tint(Player.Node);
        }
        foreach (var ball in Balls.Where(ball => !ball.IsMainGame).ToList())
            ball.Node.Destroy();
        EnsureMainBallExists();
        Player.ResetPlayer();
        foreach (var ball in Balls)
            ball.Park();
        if (continuePlay)
            MainBall!.ResetGame(true);
    }

    /// <summary>A ball has broken a brick: points, and now and then a pickup that falls towards the paddle.</summary>
    public void SetBallCount()
    {
        SetScore(BrickPoints, true);
        BreakBricks++;
        if (CurrentState != BricksBreakerGameState.Playing)
            return;
        var roll = Rng.Range(0, 100);
        if (roll > HighestDrop)
            return;
        var x = Rng.Range(Left.Position.X + SideInset, Right.Position.X - SideInset);
        DropPickup(BricksBreakerPickups.Words[roll % BricksBreakerPickups.Words.Count], x);
    }

    /// <summary>A pickup appears at x and falls; the extra ball's starts higher in level 2.</summary>
    public Node DropPickup(string word, float x)
    {
        var y = word == BricksBreakerPickups.Balls && Level != 1 ? HighBallDrop : 0;
        // The extra ball counts when it is caught and made, not when its pickup appears.
        var pickup = Node.Build(() => _templates.Pickup(word));
        pickup.Get<Body2D>()!.Position = new(x, y);
        if (Skin.DrawsColour)
            Tint(pickup);
        return pickup;
    }

    /// <summary>The main ball is still there, or the first other ball takes its place, or a new one is made.</summary>
    public void EnsureMainBallExists()
    {
        if (MainBall is { Node: { IsAlive: true, IsDoomed: false } })
            return;
        var balls = Balls.ToList();
        MainBall = balls.FirstOrDefault(ball => ball.IsMainGame) ?? balls.FirstOrDefault();
        if (MainBall is null)
        {
            MainBall = Node.Build(() => _templates.MainBallTemplate(BallParent)).Get<BricksBreakerBall>()!;
            if (Skin.DrawsColour)
                Tint(MainBall.Node);
        }
        MainBall.IsMainGame = true;
    }

    /// <summary>A ball has reached the bottom: the last one ends the game, any other is lost.</summary>
    public void BallLost(BricksBreakerBall ball)
    {
        if (BallCount == 1)
        {
            EndGame();
            return;
        }
        BallCount--;
        ball.Node.Destroy();
        if (ball == MainBall)
        {
            EnsureMainBallExists();
            Player.UpdateMainBallReference();
        }
    }

    /// <summary>Time up, the last ball lost or the death pickup caught: the end panel, and level 1 rebuilt behind it.</summary>
    public void EndGame()
    {
        ChangeState(BricksBreakerGameState.GameOver);
        ResetGame(1, false);
    }

    public void CompleteLevel()
    {
        CurrentState = BricksBreakerGameState.Interval;
        foreach (var ball in Balls)
            ball.Body.Velocity = Vector2.Zero;
        _timeCount = _timeTotal;
        ShowTime(_timeTotal);
        if (Level >= 2)
        {
            ChangeState(BricksBreakerGameState.GameOver);
            return;
        }
        ResetGame(Level + 1, false);
        MainBall!.ResetGame(true);
    }

    /// <summary>Shows the score over the best, storing it at once if it is higher.</summary>
    public void UpdateOverUIScore()
    {
        var cleared = Level >= 2 && BreakBricks >= NormalBricks;
        if (_round.End(Score, won: cleared ? true : null))
            Prefs.Save();
    }

    protected override void OnStart()
    {
        SafeDisToBorder = Right.Get<BoxCollider2D>()!.Size.Y;
        Level = 1;
        IsClickToStart = false;
        EnsureMainBallExists();
        foreach (var ball in Balls)
            ball.Park();
        ChangeState(BricksBreakerGameState.Menu);
    }

    protected override void OnUpdate()
    {
        _tip.Node.Active = IsClickToStart && CurrentState == BricksBreakerGameState.Interval;
        if (IsClickToStart && Input.PointerDown)
        {
            IsClickToStart = false;
            ChangeState(BricksBreakerGameState.Playing);
            MainBall!.Launch();
        }
        if (CurrentState != BricksBreakerGameState.Playing)
            return;
        if (BreakBricks >= NormalBricks)
        {
            CompleteLevel();
            Player.EndLaserBurst();
            return;
        }
        if (_timeCount >= 0)
        {
            _timeCount -= Time.DeltaTime;
            ShowTime(_timeCount);
        }
        else
            EndGame();
        if (MainBall is not { Node: { IsAlive: true, IsDoomed: false } })
        {
            EnsureMainBallExists();
            Player.UpdateMainBallReference();
        }
    }

    private void ShowTime(float seconds) => _timeText.Show((int)MathF.Ceiling(seconds));

    /// <summary>The skin's colour six times in ten, red otherwise.</summary>
    private void Tint(Node node)
    {
        if ((node.Get<SpriteRenderer>() ?? node.Children.FirstOrDefault()?.Get<SpriteRenderer>()) is { } sprite)
            sprite.Color = Rng.Range(0, 10) < 6 ? Color1 : Color.Red;
    }
}
