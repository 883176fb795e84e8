namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The heads-up display of hearts, stars and snowballs, and the drain that takes a heart every few seconds.</summary>
public sealed class SideScrollMenuUI : Component
{
    public const float ReduceHeartSeconds = 3;
    private const float HeartSize = 64;

    private readonly SideScrollGameManager _game;
    private readonly Image[] _hearts;
    private readonly StatBox _stars = Ui.Stat("星星");
    private readonly StatBox _bullets = Ui.Stat("雪球");
    private readonly Node _tutorial;

    public SideScrollMenuUI(SideScrollGameManager game, Node tutorial)
    {
        (_game, _tutorial) = (game, tutorial);
        _hearts =
        [
            .. Enumerable
                .Range(0, SideScrollGameManager.MaxHearts)
                .Select(_ => Ui.Picture(SideScrollArt.Heart, HeartSize)),
        ];
        game.Started += () => _tutorial.Active = false;
    }

    public IHasNode Hearts => Ui.Row(8, _hearts);
    public IHasNode Counters => Ui.Row(_stars, _bullets);

    protected override void OnStart()
    {
        Run(ReduceHeart());
        Draw();
    }

    private IEnumerable<Wait> ReduceHeart()
    {
        while (true)
        {
            yield return Wait.Seconds(ReduceHeartSeconds);
            // Only a running play drains: the wait before the first press, a pause and the end panel hold it.
            if (_game.CurrentState != GameState.Playing)
                continue;
            _game.Hearts--;
            if (_game.Hearts < 1)
            {
                _game.GameOver();
                yield break;
            }
        }
    }

    protected override void OnUpdate() => Draw();

    private void Draw()
    {
        _stars.Show(_game.Stars);
        _bullets.Show(_game.Bullets);
        for (var n = 0; n < _hearts.Length; n++)
            _hearts[n].Node.Active = _game.Hearts >= n + 1;
    }
}
