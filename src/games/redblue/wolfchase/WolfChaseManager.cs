using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.WolfChase;

/// <summary>
/// The round: the pig runs home, then up to three wolves at a time come from the edges while the cannon shoots them.
/// A shot wolf scores 1, a wolf at the house costs 3; a wolf at the pig, a score below 0 or the end of the 60 s ends it.
/// </summary>
public sealed class WolfChaseManager : Component
{
    public const float PlaySeconds = 60;
    public const int MostWolves = 3;
    public const int HouseCost = 3;

    /// <summary>The pig starts this share of the way from the middle to a random edge point.</summary>
    public const float StartShare = 0.6f;

    private readonly Func<Node> _wolf;
    private readonly SimultaneousVisionUI _ui;
    private readonly IReadOnlyList<IHasNode> _controls;
    private bool _wasSetOpen;

    public WolfChaseManager(Node pigNode, Func<Node> wolf, Pig pig, SafeHouse house, IReadOnlyList<IHasNode> controls)
    {
        (PigNode, _wolf, Pig, House, _controls) = (pigNode, wolf, pig, house, controls);
        House.Manager = this;
        // The pig waits off the field, so that it cannot count as home before it has run there.
        PigNode.Active = false;
        foreach (var control in _controls)
            control.Node.Active = false;
        _ui = new(GameStart, null, keepsPlayViewAtEnd: true);
        _ui.GameEnded += OnGameEnded;
    }

    public Node PigNode { get; }
    public List<Wolf> WolfList { get; } = [];
    public Pig Pig { get; }
    public SafeHouse House { get; }
    public SimultaneousVisionUI Panels => _ui;
    public int Score => _ui.Score;
    public float RemainingTime => _ui.RemainingTime;
    public bool IsOver => _ui.IsOver;
    public bool IsPlaying => !_ui.IsPause;

    public void GameStart()
    {
        _ui.GameStart(new() { Score = 0, Seconds = PlaySeconds });
        Audio.Play(WolfChaseArt.ClipGameHint);
        Pig.Limits();
        PigNode.Position2D = RandomPos() * StartShare;
        PigNode.Active = true;
        foreach (var control in _controls)
            control.Node.Active = true;
    }

    /// <summary>A random point on the edge of the pig's limits, each edge as likely as the others.</summary>
    public Vector2 RandomPos()
    {
        var (play, x, y) = (Pig, 0f, 0f);
        switch (Rng.Range(0, 4))
        {
            case 0:
                (x, y) = (play.MinX, Rng.Range(play.MinY, play.MaxY));
                break;
            case 1:
                (x, y) = (play.MaxX, Rng.Range(play.MinY, play.MaxY));
                break;
            case 2:
                (x, y) = (Rng.Range(play.MinX, play.MaxX), play.MinY);
                break;
            default:
                (x, y) = (Rng.Range(play.MinX, play.MaxX), play.MaxY);
                break;
        }
        return new(x, y);
    }

    protected override void OnUpdate()
    {
        var setOpen = _ui.SetPanel.IsOpen;
        if (_wasSetOpen && !setOpen)
            GameContinue();
        _wasSetOpen = setOpen;
        if (_ui.IsPause)
            return;
        _ui.Tick();
        if (IsOver)
            return;
        if (WolfList.Count < MostWolves && House.InSafeHouse)
            SpawnWolf();
    }

    /// <summary>Closing the settings sets every paused move going again, those of the wolves at the house too.</summary>
    public void GameContinue()
    {
        foreach (var wolf in WolfList)
            wolf.MoveTweenPaused = false;
    }

    public void WolfShot(Wolf wolf)
    {
        Audio.Play(WolfChaseArt.ClipDefeat);
        WolfList.Remove(wolf);
        wolf.Node.Destroy();
        _ui.Score += 1;
        _ui.TextScore.Punch();
    }

    public void WolfAtHouse(Wolf wolf)
    {
        Audio.Play(WolfChaseArt.ClipKnock);
        _ui.Score -= HouseCost;
        // Below 0 the game is over with 0 shown.
        if (_ui.Score < 0)
            _ui.Score = 0;
    }

    public void GameOver() => _ui.GameOver();

    private void SpawnWolf()
    {
        var wolf = Node.Build(_wolf);
        wolf.Position2D = RandomPos();
        wolf.Active = true;
        WolfList.Add(wolf.Get<Wolf>()!);
        Audio.Play(WolfChaseArt.ClipWolfSound, volume: 0.7f);
    }

    private void OnGameEnded()
    {
        foreach (var control in _controls)
            control.Node.Active = false;
        House.ButtonFireBullet.Active = false;
        Audio.Play(WolfChaseArt.ClipOver);
    }
}
