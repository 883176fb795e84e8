using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Radish;

/// <summary>
/// The rules: nine holes, three of them showing a rabbit, a mole, a bomb or a carrot at a time. A mole scores, a rabbit
/// costs 2 (never below 0), a carrot scores on every tap, and a bomb left to run out ends the game; otherwise it lasts
/// 120 s.
/// </summary>
public sealed class RadishManager : Component
{
    /// <summary>What a hole shows.</summary>
    public enum ItemState
    {
        Rabbit = 0,
        BurrowMole = 1,
        Bomb = 2,
        Carrot = 3,
    }

    public const float FlickerFactor = 0.5f;
    public const int StartScore = 3;
    public const float RoundSeconds = 120;
    public const int HoleCount = 9;
    public const int Showing = 3;

    /// <summary>The chance of each kind, in the order of <see cref="ItemState"/>.</summary>
    public static readonly float[] KindChances = [0.3f, 0.4f, 0.1f, 0.2f];

    /// <summary>Where each kind's picture stands in <see cref="RadishArt.HoleSprites"/>, which keeps another order.</summary>
    private static readonly int[] PictureOf = [0, 2, 1, 3];

    private readonly Func<HoleContent> _newHole;
    private readonly FlickerSettings _trainSet;
    private readonly SimultaneousVisionUI _ui;
    private readonly List<HoleContent> _entitys = [];
    private int _score;

    public RadishManager(Func<HoleContent> newHole, FlickerSettings trainSet)
    {
        (_newHole, _trainSet) = (newHole, trainSet);
        _ui = new(GameStart, trainSet);
        _ui.GameEnded += () => Audio.Play(RadishArt.ClipBomb);
    }

    public int Score
    {
        get => _score;
        set => _ui.Score = _score = value;
    }

    public bool IsPause => _ui.IsPause;
    public bool IsOver => _ui.IsOver;
    public IReadOnlyList<HoleContent> Holes => _entitys;
    public SimultaneousVisionUI Panels => _ui;

    /// <summary>The first kind whose running sum of chances reaches the draw; the last kind when none does.</summary>
    public static ItemState PickByChance(float[] p, float draw)
    {
        var sum = 0f;
        for (var i = 0; i < p.Length; i++)
        {
            sum += p[i];
            if (draw <= sum)
                return (ItemState)i;
        }
        return (ItemState)(p.Length - 1);
    }

    public void GameStart()
    {
        _ui.GameStart(new() { Score = StartScore, Seconds = RoundSeconds });
        _score = StartScore;
        _trainSet.TrainSetting();
        var speed = FlickerSettings.FlickerSpeed(FlickerFactor);
        for (var number = 0; number < HoleCount; number++)
        {
            var hole = _newHole();
            hole.Hole.HoleFlicker.Switch(_trainSet.OtherSet, speed);
            hole.Hole.Picture.Color = TrainingScene.Glasses.RandomTint();
            hole.Hole.Player.Name = $"{number}";
            _entitys.Add(hole);
        }
        for (var i = 0; i < Showing; i++)
            GetEntity();
    }

    /// <summary>Fills a hole whose thing is hidden; with every hole busy there is none, and nothing is filled.</summary>
    public void GetEntity()
    {
        var free = _entitys.Where(hole => !hole.IsShown).ToList();
        if (free.Count == 0)
            return;
        var hole = free[Rng.Range(0, free.Count)];
        var kind = PickByChance(KindChances, Rng.Range(0f, 1f));
        var hasBar = kind is ItemState.Bomb or ItemState.Carrot;
        hole.SetEntity(
            kind,
            hasBar,
            RadishArt.HoleSprites[PictureOf[(int)kind]],
            _trainSet.PlayerSet,
            FlickerSettings.FlickerSpeed(FlickerFactor)
        );
    }

    public void GameOver() => _ui.GameOver();

    protected override void OnUpdate()
    {
        if (!IsPause)
            _ui.Tick();
    }
}
