namespace Lumora.Games.Arcade.WhackMole;

/// <summary>One hole: it waits, opens on a picture, waits for a tap, and closes again.</summary>
public sealed class MoleHole : Component
{
    /// <summary>Pictures at indexes below this are targets.</summary>
    public const int Targets = 3;

    public const float Fade = 0.5f;
    private const float ShortestWait = 0.5f;
    private const float HammerDrop = 0.15f;

    private readonly WhackMoleGame _gameManager;
    private readonly SpriteRenderer _sr;
    private readonly BoxCollider2D _box;
    private readonly Node _mark;
    private readonly Node _hammer;
    private Vector3 _hammerInitPos;
    private float _timer;
    private float _randTime;

    public MoleHole(WhackMoleGame gameManager, SpriteRenderer sr, Node mark, Node hammer)
    {
        (_gameManager, _sr, _mark, _hammer) = (gameManager, sr, mark, hammer);
        _box = sr.Node.Get<BoxCollider2D>()!;
    }

    public IReadOnlyList<Sprite> UpSprites { get; private set; } = [];
    public IReadOnlyList<Sprite> HitSprites { get; private set; } = [];
    public int Id { get; private set; }
    public bool IsRandStart { get; private set; }
    public bool IsClickWait { get; private set; }
    public bool IsTarget => Id < Targets;

    /// <summary>Whether a tap now would count.</summary>
    public bool IsTappable => _box.Enabled;

    public void Init()
    {
        _randTime = Rng.Range(ShortestWait, _gameManager.RandTimeRange);
        IsRandStart = true;
    }

    protected override void OnStart()
    {
        (UpSprites, HitSprites) = _gameManager.SkinLists();
        _mark.Active = _hammer.Active = false;
        _hammerInitPos = _hammer.LocalPosition;
        _sr.Color = Color.White.WithAlpha(0);
        _box.Enabled = false;
        _box.Clicked += Tapped;
        Init();
    }

    protected override void OnUpdate()
    {
        if (!_gameManager.IsStartGame || Time.Scale == 0)
            return;
        if (IsRandStart)
        {
            _timer += Time.DeltaTime;
            if (_timer > _randTime)
                Open();
        }
        else if (IsClickWait)
        {
            _timer += Time.DeltaTime;
            if (_timer > _gameManager.ClickWaitTime)
                Close();
        }
    }

    private void Open()
    {
        _timer = 0;
        IsRandStart = false;
        Id = Rng.Range(0, UpSprites.Count);
        _sr.Sprite = UpSprites[Id];
        _sr.TweenAlpha(1, Fade)
            .OnComplete(() =>
            {
                IsClickWait = true;
                _box.Enabled = true;
            });
    }

    private void Close()
    {
        _box.Enabled = false;
        _sr.TweenAlpha(0, Fade).OnComplete(Init);
        _timer = 0;
        IsClickWait = false;
        _mark.Active = false;
    }

    private void Tapped()
    {
        if (!_gameManager.IsStartGame || Time.Scale == 0 || !_box.Enabled)
            return;
        _gameManager.UpdateScore(IsTarget);
        _sr.Sprite = HitSprites[Id];
        _timer = 0;
        _box.Enabled = false;
        _hammer.LocalPosition = _hammerInitPos;
        _hammer.Active = true;
        _hammer
            .Get<SpriteRenderer>()!
            .TweenLocalY(0, HammerDrop)
            .OnComplete(() =>
            {
                _hammer.Active = false;
                _mark.Active = true;
            });
    }
}
