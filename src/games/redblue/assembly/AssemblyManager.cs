using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Assembly;

/// <summary>
/// The rules, on the board: a random model is shown; its part tiles lie below with two from other models. A right part
/// dropped on the board shows on the model and scores; a wrong one costs 3 s. Each model has 20 s; the last right part
/// starts the next, and a stage whose time runs out ends the game.
/// </summary>
public sealed class AssemblyManager : Component
{
    public const float FlickerFactor = 0.5f;
    public const float StageSeconds = 20;
    public const float WrongCost = 3;
    public const int WrongTiles = 2;
    public const string ErrorName = "error";

    private readonly Image _reference;
    private readonly ProgressBar _sliderTime;
    private readonly Flicker _playerFlicker;
    private readonly IReadOnlyList<PartTile> _part;
    private readonly FlickerSettings _trainSet;
    private int _levels = -1;
    private int _true;
    private float _remainingTime = StageSeconds;

    public AssemblyManager(
        IReadOnlyList<Player> players,
        IReadOnlyList<PartTile> tiles,
        Image reference,
        Flicker playerFlicker,
        FlickerSettings trainSet
    )
    {
        (Players, _part, _reference, _playerFlicker, _trainSet) = (players, tiles, reference, playerFlicker, trainSet);
        _sliderTime = Ui.ProgressBar(1, 220, Theme.Orange);
        UI = new(GameStart, trainSet, [Ui.Column(8, Ui.Label("本关时间"), _sliderTime, TextTime)]);
        foreach (var tile in tiles)
            tile.Node.Active = false;
    }

    /// <summary>A model: its name and parts; <c>Pictures</c> 0 is the base, 1 to <c>Number</c> the parts on it; <c>Sprites</c> 0
    /// the reference, 1 to <c>Number</c> the part tiles.</summary>
    public sealed record Player(
        string Name,
        int Number,
        IReadOnlyList<SpriteRenderer> Pictures,
        IReadOnlyList<Sprite> Sprites
    )
    {
        public Flicker BaseFlicker => Pictures[0].Node.Get<Flicker>()!;
    }

    public SimultaneousVisionUI UI { get; }
    public IReadOnlyList<Player> Players { get; }
    public Label TextTime { get; } = Ui.Label("20", Theme.TitleText);
    public bool IsMouseInput { get; set; }
    public Player Current => Players[_levels];
    public int Missing => _true;
    public float RemainingTime => _remainingTime;
    public IReadOnlyList<PartTile> Tiles => _part;
    public bool IsPause => UI.IsPause;

    public void GameStart()
    {
        UI.GameStart(new() { Score = 0 });
        _trainSet.TrainSetting();
        _playerFlicker.Switch(_trainSet.PlayerSet, FlickerSettings.FlickerSpeed(FlickerFactor));
        Play();
    }

    /// <summary>A new stage: a random model, its parts and two wrong ones, shuffled; the tiles it does not need hidden.</summary>
    public void Play()
    {
        _remainingTime = StageSeconds;
        _levels = Rng.Range(0, Players.Count);
        var model = Current;
        _true = model.Number;
        _reference.Sprite = model.Sprites[0];
        model.Pictures[0].Node.Active = true;
        model.BaseFlicker.Switch(_trainSet.OtherSet, FlickerSettings.FlickerSpeed(FlickerFactor));
        for (var i = 0; i < _part.Count; i++)
        {
            var tile = _part[i];
            tile.Node.Active = i < model.Number + WrongTiles;
            if (!tile.Node.Active)
                continue;
            if (i < model.Number)
            {
                tile.Picture.Sprite = model.Sprites[i + 1];
                tile.Node.Name = $"{i + 1}";
                model.Pictures[i + 1].Color = TrainingScene.Glasses.RandomTint();
            }
            else
            {
                var other = Players[RandomOther()];
                tile.Picture.Sprite = other.Sprites[Rng.Range(1, other.Number)];
                tile.Node.Name = ErrorName;
            }
            tile.Picture.Color = TrainingScene.Glasses.RandomTint();
        }
        Shuffle(model.Number + WrongTiles);
    }

    public int RandomOther()
    {
        int other;
        do other = Rng.Range(0, Players.Count);
        while (other == _levels);
        return other;
    }

    /// <summary>Mixes the first tiles by swapping their pictures and names; the tiles stay where they lie.</summary>
    private void Shuffle(int count)
    {
        for (var n = count; n >= 2; n--)
        {
            var k = Rng.Range(0, n);
            var (a, b) = (_part[k], _part[n - 1]);
            (a.Picture.Sprite, b.Picture.Sprite) = (b.Picture.Sprite, a.Picture.Sprite);
            (a.Node.Name, b.Node.Name) = (b.Node.Name, a.Node.Name);
        }
    }

    /// <summary>A tile came onto the board: its drag ends, and a right part goes onto the model.</summary>
    public void Dropped(PartTile tile)
    {
        if (UI.IsOver || !tile.Node.Active)
            return;
        tile.PutBack();
        if (tile.Node.Name == ErrorName)
        {
            _remainingTime -= WrongCost;
            Audio.Play(AssemblyArt.ClipFalse);
            return;
        }
        Audio.Play(AssemblyArt.ClipTrue);
        var model = Current;
        model.Pictures[int.Parse(tile.Node.Name, System.Globalization.CultureInfo.InvariantCulture)].Node.Active = true;
        tile.Node.Active = false;
        _true--;
        UI.Score++;
        UI.TextScore.Punch();
        if (_true > 0)
            return;
        for (var i = 0; i <= model.Number; i++)
            model.Pictures[i].Node.Active = false;
        Play();
    }

    protected override void OnUpdate()
    {
        if (IsPause)
            return;
        _remainingTime -= Time.DeltaTime;
        _sliderTime.Value = Math.Clamp(_remainingTime / StageSeconds, 0, 1);
        TextTime.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0:0}",
            MathF.Max(0, _remainingTime)
        );
        if (_remainingTime <= 0)
            UI.GameOver();
    }
}
