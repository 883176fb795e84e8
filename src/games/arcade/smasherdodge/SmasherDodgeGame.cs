/*
 * Runs each turn as a small state machine on the UI's GameState. CreateScene fills four lists that
 * share the lane as their index and sets MovingSmashers, and OnUpdate then moves the upper
 * smashers until they arrive. The first arrival places the character and starts SlideDown, which
 * aims the smashers back at their start and sets MovingSmashers again when the time is up. The
 * second arrival means that the character survived, so NewScene scores a point and builds new
 * lanes. GameOver breaks in from a collision, and Restart clears the lanes and begins again.
 */
namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>
/// The turns: the lanes are built, the upper smashers lift, the countdown runs while the character moves lane by lane,
/// and the smashers come down again on every lane but the safe one.
/// </summary>
public sealed class SmasherDodgeGame : Component
{
    public const int MinNumberOfSmashers = 5;
    public const int MaxNumberOfSmashers = 10;

    /// <summary>How much higher the safe lane's upper smasher stops, so the character fits beneath it.</summary>
    public const float SafeGap = 1.5f;

    public const float MoveDistance = 3.2f;

    /// <summary>The share of the way left that the upper smashers cover each frame.</summary>
    public const float SmasherMoveSpeed = 0.12f;

    /// <summary>How far over its lower smasher the character stands, in heights of its own picture.</summary>
    public const float StandHeight = 1.3f;

    private const float ArrivedWithin = 0.001f;
    private const float OverlayDelay = 0.1f;
    private const float TurnPause = 0.6f;
    private const float LowestShare = 0.4f;
    private const float HighestShare = 0.8f;

    private readonly UIManager _ui;
    private readonly ScoreManager _score;
    private readonly SpriteRenderer _player;
    private readonly Collider2D _playerCollider;
    private readonly Node _obstacle;
    private readonly SpriteRenderer _smasherTemplate;
    private readonly SpriteRenderer _gameOverlay;
    private readonly List<Node> _upSmashers = [];
    private readonly List<Node> _bottomSmashers = [];
    private readonly List<float> _startPositions = [];
    private readonly List<float> _targetPositions = [];
    private bool _canMove;
    /// <summary>
    /// False while the lanes are closed, true once they have opened; it flips at each arrival and
    /// so tells which of the two moves has ended.
    /// </summary>
    private bool _position;
    private Routine? _countdown;
    private bool _isRestarting;

    public SmasherDodgeGame(
        UIManager ui,
        ScoreManager score,
        SpriteRenderer player,
        Node obstacle,
        SpriteRenderer smasherTemplate,
        SpriteRenderer gameOverlay,
        Vector2 screenSize
    )
    {
        (_ui, _score, _player, _obstacle, _smasherTemplate, _gameOverlay) = (
            ui,
            score,
            player,
            obstacle,
            smasherTemplate,
            gameOverlay
        );
        _playerCollider = player.Node.Get<Collider2D>()!;
        ScreenSize = screenSize;
        ui.GameManager = this;
    }

    /// <summary>
    /// Half the view's width and height in world units: the lanes run from -X to X and from -Y to
    /// Y.
    /// </summary>
    public Vector2 ScreenSize { get; }
    /// <summary>
    /// The safe lane. Its lower smasher is drawn from the same range of heights as the others; it
    /// is the upper one that sits SafeGap higher.
    /// </summary>
    public int IndexShorterSmasher { get; private set; }
    public int CurrentPosition { get; private set; }
    public int SmasherCount { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>The countdown of this turn, in seconds.</summary>
    public float TotalWaitTime { get; private set; }

    /// <summary>What is left of the countdown, while it runs.</summary>
    public float SecondsLeft { get; private set; }

    public int CurrentScore => _score.CurrentScore;
    public IReadOnlyList<Node> UpSmashers => _upSmashers;
    public IReadOnlyList<Node> BottomSmashers => _bottomSmashers;
    public Vector2 PlayerPosition => _player.Node.Position2D;
    public GameState State => _ui.GameState;

    /// <summary>A new game; a second press while one is being set up is ignored, as a greyed start button would be.</summary>
    public void RestartGame()
    {
        if (!_isRestarting)
            Run(Restart(true));
    }

    public void AllowMove() => _canMove = true;

    /// <summary>
    /// Time runs on in a pause: the flag holds back steering, the smashers and the countdown, but
    /// not the waits between turns.
    /// </summary>
    public void Pause() => IsPaused = true;

    public void Continue() => IsPaused = false;

    /// <summary>The character is caught under a closing smasher.</summary>
    public void GameOver()
    {
        // ShowGameOver sets the state to GameOver, so a further contact in the same fall returns
        // here and the round is not ended twice.
        if (State is not (GameState.Playing or GameState.MovingSmashers))
            return;
        // Comes before the restart below, which would otherwise be stopped with the countdown.
        StopRoutines();
        _countdown = null;
        Audio.Play(SmasherDodgeArt.GameOverClip);
        Audio.Play(SmasherDodgeArt.Smash);
        _ui.ShowGameOver();
        _player.Enabled = false;
        _score.UpdateScoreGameOver();
        if (GameFlow.IsVr)
            Run(Restart(true));
    }

    protected override void OnStart()
    {
        IsPaused = false;
        Run(CreateScene());
    }

    protected override void OnUpdate()
    {
        Moves();
        if (State == GameState.MovingSmashers && !IsPaused)
            MoveSmashers();
        // A release arms the steering again. It is read after Moves, so a tap that starts and ends
        // in one frame moves one lane and leaves the next press ready.
        if (
            State == GameState.Playing
            && (Input.PointerUp || GameControls.LeftArrowUp() || GameControls.RightArrowUp())
        )
            _canMove = true;
    }

    private void Moves()
    {
        var (pointer, left, right) = (Input.PointerDown, GameControls.LeftArrowDown(), GameControls.RightArrowDown());
        if (State != GameState.Playing || !(pointer || left || right) || !_canMove || IsPaused)
            return;
        _ui.TextTip.Node.Active = false;
        // A press on a control belongs to it; keys and pad buttons always steer.
        if (pointer && !left && !right && _ui.IsButton())
            return;
        // Right wins when both keys go down together. A pointer press steers by the half of the
        // screen it falls in, but gives 0 when hands-free.
        var step =
            right ? 1
            : left ? -1
            : GameFlow.IsHandsFree ? 0
            : Input.PointerPosition.X > Display.Size.X / 2 ? 1
            : -1;
        var lane = Math.Clamp(CurrentPosition + step, 0, SmasherCount - 1);
        if (lane != CurrentPosition)
            Audio.Play(SmasherDodgeArt.ButtonClick);
        CurrentPosition = lane;
        _canMove = false;
        PlacePlayer();
    }

    private void MoveSmashers()
    {
        var share = Maths.Clamp01(SmasherMoveSpeed);
        for (var i = 0; i < _upSmashers.Count; i++)
        {
            var smasher = _upSmashers[i];
            var y = smasher.Position.Y;
            // The step is per frame, not per second. From 3.2 away, a share of 0.12 leaves 2.816,
            // then about 2.478, and some 64 frames bring it within ArrivedWithin.
            smasher.Position = smasher.Position with { Y = y + (_targetPositions[i] - y) * share };
        }
        // The first smasher speaks for the rest, as they start equally far from their targets and
        // cover the same share. The count is tested first, since an empty list has no item 0.
        if (_upSmashers.Count == 0 || MathF.Abs(_upSmashers[0].Position.Y - _targetPositions[0]) > ArrivedWithin)
            return;
        for (var i = 0; i < _upSmashers.Count; i++)
            _upSmashers[i].Position = _upSmashers[i].Position with { Y = _targetPositions[i] };
        _position = !_position;
        if (_position)
            Opened();
        else
            Run(NewScene());
    }

    private void Opened()
    {
        CurrentPosition = Rng.Range(0, SmasherCount);
        // Placed before it is shown, so that the collider comes on in the new lane and not in the
        // last one.
        PlacePlayer();
        ShowPlayer();
        // Behind the menu the lanes stay open and no countdown starts, so the smashers do not come
        // down.
        if (_ui.IsMenuShowing)
        {
            _ui.GameState = GameState.Menu;
            return;
        }
        _countdown = Run(SlideDown());
        _ui.GameState = GameState.Playing;
    }

    private void PlacePlayer()
    {
        var lower = _bottomSmashers[CurrentPosition];
        var height = lower.Get<BoxCollider2D>()!.Size.Y;
        // Measured from the lower smasher's top. A picture 0.8 high has its centre 1.04 above that
        // and its own top at 1.44, just under the 1.5 left by the closed safe lane.
        var y = lower.Position.Y + height / 2 + StandHeight * _player.Sprite!.Size.Y;
        _player.Node.Position = new(lower.Position.X, y, 0);
    }

    private void ShowPlayer() => (_player.Enabled, _playerCollider.Enabled) = (true, true);

    private void HidePlayer() => (_player.Enabled, _playerCollider.Enabled) = (false, false);

    private IEnumerable<Wait> CreateScene()
    {
        // The collider goes off too, so the character left in its old lane cannot be hit while the
        // lanes are rebuilt and lifted.
        HidePlayer();
        _position = false;
        _ui.GameState = GameState.CreatingScene;
        var (sx, sy) = (ScreenSize.X, ScreenSize.Y);
        SmasherCount = Rng.Range(MinNumberOfSmashers, MaxNumberOfSmashers + 1);
        IndexShorterSmasher = Rng.Range(0, SmasherCount);
        // The lanes share the full width. With X = 8 and 5 lanes, each is 3.2 wide and the centres
        // lie at -6.4, -3.2, 0, 3.2 and 6.4.
        var width = 2 * sx / SmasherCount;
        for (var i = 0; i < SmasherCount; i++)
        {
            // Tints the template, whose colour MakeSmasher copies, so it has to come first.
            _ui.RandomColor();
            var height = Rng.Range(LowestShare * sy, HighestShare * sy);
            _bottomSmashers.Add(
                MakeSmasher(new(width * (i + 0.5f) - sx, height / 2 - sy), new(width, height), isUpper: false)
            );
        }
        for (var i = 0; i < SmasherCount; i++)
        {
            _ui.RandomColor();
            var lower = _bottomSmashers[i];
            var lowerHeight = lower.Get<BoxCollider2D>()!.Size.Y;
            // A closed pair fills the view's height. With Y = 5 and a lower height of 3, the lower
            // top is at -2 and the upper smasher is 7 high with its centre at 1.5, or at 3 in the
            // safe lane.
            var height = 2 * sy - lowerHeight;
            var y = lower.Position.Y + lowerHeight / 2 + height / 2 + (i == IndexShorterSmasher ? SafeGap : 0);
            _upSmashers.Add(MakeSmasher(new(lower.Position.X, y), new(width, height), isUpper: true));
            _startPositions.Add(y);
            _targetPositions.Add(y + MoveDistance);
        }
        Audio.Play(SmasherDodgeArt.Slide);
        _ui.GameState = GameState.MovingSmashers;
        yield return Wait.Seconds(OverlayDelay);
        _gameOverlay.TweenAlpha(0, SmasherDodgeArt.OverlaySeconds);
    }

    private Node MakeSmasher(Vector2 at, Vector2 size, bool isUpper)
    {
        var smasher = _obstacle.AddChild($"Obstacle{_obstacle.Children.Count}").At(at);
        smasher.Add(
            new SpriteRenderer(_smasherTemplate.Sprite, _smasherTemplate.SortingOrder)
            {
                Size = size,
                Color = _smasherTemplate.Color,
                FlipY = isUpper,
            }
        );
        smasher.Add(new BoxCollider2D(size));
        return smasher;
    }

    private IEnumerable<Wait> SlideDown()
    {
        Audio.Play(SmasherDodgeArt.Counter);
        // The targets become the closed heights now, but nothing moves until the state turns to
        // MovingSmashers at the end.
        for (var i = 0; i < _targetPositions.Count; i++)
            _targetPositions[i] = _startPositions[i];
        TotalWaitTime = _ui.DifficultyLevel switch
        {
            0 => 10.8f,
            1 => 6.8f,
            2 => 3.8f,
            _ => TotalWaitTime,
        };
        SecondsLeft = TotalWaitTime;
        // The cast drops the fraction: 3.8 shows as 3, and less than a second left shows as 0.
        _ui.TextTime.Text = $"{(int)TotalWaitTime}";
        for (var elapsed = 0f; elapsed < TotalWaitTime; )
        {
            yield return Wait.Frame;
            if (IsPaused)
                continue;
            elapsed += Time.DeltaTime;
            SecondsLeft = Math.Max(TotalWaitTime - elapsed, 0);
            _ui.TextTime.Text = $"{(int)SecondsLeft}";
        }
        _ui.TextTime.Text = "0";
        _countdown = null;
        Audio.Play(SmasherDodgeArt.Slide);
        _ui.GameState = GameState.MovingSmashers;
    }

    private IEnumerable<Wait> NewScene()
    {
        // Leaves MovingSmashers before the pause, or OnUpdate would find the smashers arrived
        // again and start another move.
        _ui.GameState = GameState.CreatingScene;
        _score.UpdateScore(1);
        yield return Wait.Seconds(TurnPause);
        ClearScene();
        yield return Wait.For(CreateScene());
    }

    private IEnumerable<Wait> Restart(bool startGame)
    {
        _isRestarting = true;
        _countdown?.Stop();
        _countdown = null;
        IsPaused = false;
        // The overlay takes 0.35 seconds to turn black and the wait is 0.6, so the lanes are
        // swapped out of sight.
        _gameOverlay.TweenAlpha(1, SmasherDodgeArt.OverlaySeconds);
        yield return Wait.Seconds(TurnPause);
        _ui.RandomSprite();
        // ShowGameplay sets the state to Playing, so it must run before CreateScene, which sets
        // CreatingScene.
        if (startGame)
            _ui.ShowGameplay();
        ClearScene();
        _score.ResetCurrentScore();
        _isRestarting = false;
        yield return Wait.For(CreateScene());
    }

    private void ClearScene()
    {
        foreach (var smasher in _obstacle.Children.ToArray())
            smasher.Destroy();
        // The four lists are emptied together: CreateScene appends to them, so a leftover item
        // would shift the lanes' indexes.
        _upSmashers.Clear();
        _bottomSmashers.Clear();
        _startPositions.Clear();
        _targetPositions.Clear();
    }
}
