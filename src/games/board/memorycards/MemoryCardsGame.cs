/*
 * Runs one memory game from the stored settings to the result panel. GameInit deals the cards face
 * up and starts the memorising countdown; when that runs out, BeginPlay closes them and the same
 * timer counts the playing time. Each card reports to CardRevealed, which holds the first pick and
 * judges it with the second. A match adds points and takes the pair off the list, a miss costs
 * points, and an empty list, a score of zero or the end of the time leads to GameOver. The phase
 * decides what the clock and the cards may do.
 */
namespace Lumora.Games.Board.MemoryCards;

/// <summary>Deals the cards, runs the two countdowns and judges the pairs.</summary>
public sealed class MemoryCardsGame(CardVariant variant) : Component
{
    private const int FreshScore = 10;
    private const int BundleSkin = 0;

    private readonly List<MemoryCard> _cardList = [];
    /// <summary>
    /// The card that waits for its partner, or null when the next card starts a new pair.
    /// </summary>
    private MemoryCard? _firstPick;
    private Phase _phase;
    private int _diff;
    private int _pointsPerPair;
    private float _gamePlayTime;
    private float _totalTime;
    /// <summary>
    /// Seconds since the current phase began; it counts up towards _totalTime, and BeginPlay sets
    /// it back to zero.
    /// </summary>
    private float _timer;

    /// <summary>A level: <paramref name="Height"/> rows of cards, and its two times in seconds at the hardest difficulty.</summary>
    public sealed record Config(
        string Name,
        int CellSize,
        int Spacing,
        int Height,
        int Width,
        float CountDownTime,
        float GamePlayTime
    );

    /// <summary>A set of distinct pictures.</summary>
    public sealed record SkinConfig(string Name, IReadOnlyList<Sprite> Skin);

    private enum Phase
    {
        Idle,
        Memorising,
        Playing,
    }

    public required GridLayout GridGroup { get; init; }
    public required Node LeftTopLevelGroup { get; init; }

    /// <summary>The start panel, the in-game panel and the game-over panel, with the best score.</summary>
    public required GameRound Round { get; init; }
    public required Dialog PanelChoose { get; init; }
    public required Dialog PanelSet { get; init; }
    public ResultPanel PanelOver => Round.Result;
    public required Dropdown DropdownLevel { get; init; }
    public required Dropdown? DropdownSkin { get; init; }
    public required StatBox TextGameScore { get; init; }
    public required StatBox TextGameTime { get; init; }

    /// <summary>The cards still in play.</summary>
    public IReadOnlyList<MemoryCard> Cards => _cardList;

    public int Score
    {
        get;
        private set => TextGameScore.Show(field = value);
    }

    /// <summary>The score that this copy's next game starts with. It outlives the scene.</summary>
    private int PassLevel
    {
        // A copy that has no entry yet starts with 10. The scene is rebuilt between games, so the
        // score has to be written before the reload for GameInit to find it.
        get => Runtime.Current.Get<CarriedScores>().GetValueOrDefault(variant, FreshScore);
        set => Runtime.Current.Get<CarriedScores>()[variant] = value;
    }

    public void OnPlayClicked()
    {
        if (GameFlow.AsksDifficulty)
            PanelChoose.Open();
        else
            StartGame(_diff);
    }

    /// <summary>
    /// Stores the choices first, because GameInit reads the difficulty, level and pictures back
    /// from the settings. A start without the menu takes the same path with what was stored
    /// earlier.
    /// </summary>
    public void StartGame(int difficulty)
    {
        Prefs.SetInt(variant.DifficultyKey, difficulty);
        if (DropdownSkin is not null)
            Prefs.SetInt(variant.SkinKey, DropdownSkin.Value);
        Prefs.SetInt(variant.LevelKey, DropdownLevel.Value);
        StartAsStored();
    }

    public void NextLevel()
    {
        PassLevel = Score;
        GameFlow.Restart();
    }

    /// <summary>
    /// Starts over with the fresh score, unlike NextLevel, which carries the present score into the
    /// next game.
    /// </summary>
    public void LoadScene(bool withMenu)
    {
        PassLevel = FreshScore;
        GameFlow.Reload(withMenu);
    }

    /// <summary>Called when a card has finished turning face up.</summary>
    public void CardRevealed(MemoryCard card)
    {
        // A card that was still turning when the game ended reports too late and is ignored.
        if (_phase != Phase.Playing)
            return;
        if (_firstPick is not { } first)
        {
            _firstPick = card;
            Audio.Play(MemoryCardsArt.FirstCard);
            return;
        }
        // Emptied before the judging, so that the next card opens a new pair even while these two
        // are closing. A card can't become its own partner, since its button is off while it is
        // face up.
        _firstPick = null;
        if (first.Id == card.Id)
            YesCardMatching([first, card]);
        else
            NoCardMatching([first, card]);
    }

    protected override void OnStart()
    {
        _diff = (int)TrainedCourse.Current.Difficulty;
        if (!variant.UsesBundle)
            SetTagLevel();
        if (!TrainedCourse.Current.ShowsOwnMenu)
            StartAsStored();
    }

    protected override void OnUpdate()
    {
        // An open pause panel holds the countdown here; the panel itself is built not to stop
        // time.
        if (PanelSet.IsOpen || _phase == Phase.Idle)
            return;
        _timer += Time.DeltaTime;
        // Rounded up, so 0.2 seconds left still shows 1, and 0 appears only when the time is
        // really over.
        var left = Maths.CeilToInt(_totalTime - _timer);
        TextGameTime.Show(left);
        if (left > 0)
            return;
        if (_phase == Phase.Playing)
            GameOver(false);
        else
            BeginPlay();
    }

    /// <summary>
    /// Clamps the stored index to the table: with six picture sets, a stored 9 gives the last one
    /// and a negative number the first.
    /// </summary>
    private static T Stored<T>(IReadOnlyList<T> table, string key) =>
        table[Math.Clamp(Prefs.GetInt(key), 0, table.Count - 1)];

    /// <summary>
    /// The first level has 2 seconds to memorise and 15 to play, which makes 6 and 45 at difficulty
    /// 0, and 4 and 30 at difficulty 1.
    /// </summary>
    private static float TimeFactor(int difficulty) =>
        difficulty switch
        {
            0 => 3,
            1 => 2,
            _ => 1,
        };

    private void SetTagLevel() => DifficultyBadge.Show(LeftTopLevelGroup, _diff);

    private void StartAsStored()
    {
        if (variant.UsesBundle)
            SkinRequest.Load(BundleSkin, GameInit);
        else
            GameInit([.. Stored(CardTables.SkinList, variant.SkinKey).Skin]);
    }

    private void GameInit(List<Sprite> pictures)
    {
        var difficulty = Prefs.GetInt(variant.DifficultyKey);
        var level = Stored(CardTables.LevelDataList, variant.LevelKey);
        _pointsPerPair = difficulty + 1;
        Round.Begin();
        // The pictures are mixed before the deal, because RandomCards takes them from the front
        // and a small level would otherwise keep to the first few of the set.
        RandomCards(level, Shuffle.DrawAllFrom(pictures));
        _totalTime = TimeFactor(difficulty) * level.CountDownTime;
        _gamePlayTime = TimeFactor(difficulty) * level.GamePlayTime;
        _phase = Phase.Memorising;
        (GridGroup.CellSize, GridGroup.Gap, GridGroup.Columns) = (
            new Vector2(level.CellSize),
            level.Spacing,
            level.Width
        );
        Score = PassLevel;
    }

    /// <summary>Only whole pairs are dealt, and no more than there are pictures.</summary>
    private void RandomCards(Config level, List<Sprite> pictures)
    {
        var pairs = Math.Min(level.Height * level.Width / 2, pictures.Count);
        // Gives every number twice: three pairs make 0, 0, 1, 1, 2, 2. The number is both the
        // index of the picture and the Id that CardRevealed compares.
        var numbers = Enumerable.Range(0, pairs * 2).Select(i => i / 2).ToList();
        foreach (var number in Shuffle.CopyOf(numbers))
        {
            var card = MemoryCard.Create(this, variant.Glasses, level.CellSize).Under(GridGroup);
            card.SetSpriteOrIndex(number, pictures[number]);
            _cardList.Add(card);
        }
    }

    private void BeginPlay()
    {
        // The playing time starts at once, while the cards are still closing and can't be clicked
        // yet.
        _cardList.ForEach(card => card.CloseCard());
        (_phase, _timer, _totalTime) = (Phase.Playing, 0, _gamePlayTime);
        TextGameTime.Caption.Text = "剩余时间";
        Audio.Play(MemoryCardsArt.TurnAll);
    }

    private void YesCardMatching(MemoryCard[] picks)
    {
        Score += _pointsPerPair;
        Audio.Play(Rng.Pick(MemoryCardsArt.Pairs));
        foreach (var card in picks)
        {
            // The pair leaves only the list, which counts what is still to be found. The cards
            // stay in the grid, face up and locked, so the others keep their places.
            _cardList.Remove(card);
            card.Celebrate();
        }
        if (_cardList.Count == 0)
            GameOver(true);
    }

    private void NoCardMatching(MemoryCard[] picks)
    {
        foreach (var card in picks)
        {
            card.CloseCard();
            card.PunchAngle(5);
        }
        // Never drops below zero, and zero loses the game. At difficulty 2 a miss costs 3, so a
        // fresh score goes 10, 7, 4, 1, 0 and the fourth miss in a row ends it.
        Score = Math.Max(Score - _pointsPerPair, 0);
        Audio.Play(MemoryCardsArt.WrongPair);
        if (Score < 1)
            GameOver(false);
    }

    private void GameOver(bool isWin)
    {
        Audio.Play(isWin ? MemoryCardsArt.Won : MemoryCardsArt.Lost);
        _phase = Phase.Idle;
        // A card that finishes turning can end the game while the pause panel is open, so the
        // panel is closed before the result comes.
        PanelSet.Close();
        Round.End(Score, isWin);
    }

    private sealed class CarriedScores : Dictionary<CardVariant, int>;
}
