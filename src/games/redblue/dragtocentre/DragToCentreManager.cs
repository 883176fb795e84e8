using System.Globalization;

namespace Lumora.Games.RedBlue.DragToCentre;

/// <summary>
/// The rules: sixteen tiles round a centre that shows two of their pictures, one red and one blue. A tile dragged into
/// the centre merges and scores when its picture shows there, and costs a point otherwise; both matched bring a new
/// puzzle. The score starts at 5; play ends when it reaches 0, or after 60 s.
/// </summary>
public sealed class DragToCentreManager : Component
{
    public const int StartScore = 5;
    public const float GameSeconds = 60;
    public const int Tiles = 16;
    public const int UpperTiles = 8;

    private readonly GameRound _round;
    private readonly List<Sprite> _snowSprites = [.. DragToCentreArt.SnowSprites];

    public DragToCentreManager(CentrePiece centerItem, IReadOnlyList<PictureTile> moveItems)
    {
        (CenterItem, PictureTiles) = (centerItem, moveItems);
        foreach (var tile in moveItems)
            tile.Manager = this;
        SetPanel = GamePanels.Pause(
            [GamePanels.SoundToggle()],
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            title: "设置"
        );
        GamePanel = GamePanels.Side([TextScore, TextTime], GamePanels.SettingsButton(SetPanel.Open));
        _round = new(
            GamePanels.Start(InitGameItem),
            GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true)),
            new(HistoryKey),
            GamePanel
        )
        {
            LogsScore = false,
        };
        MainPanel.Node.Active = IsMain;
        if (!IsMain)
            Scenes.Active.Add("AutoStart").Add(new Hooks { WhenStarted = InitGameItem, Order = int.MaxValue });
        Score = StartScore;
        TextScore.Show(Score);
        ShowTime();
    }

    /// <summary>Whether the next load of the scene shows the start menu; it lasts for the whole run of the app.</summary>
    public static bool IsMain
    {
        get => Runtime.Current.Get<Flags>().IsMain;
        set => Runtime.Current.Get<Flags>().IsMain = value;
    }

    public static string HistoryKey => $"{Scenes.Active.Name}History";

    public CentrePiece CenterItem { get; }
    public IReadOnlyList<PictureTile> PictureTiles { get; }
    public IReadOnlyList<Sprite> SnowSprites => _snowSprites;
    public Dialog MainPanel => _round.Menu;
    public Node GamePanel { get; }
    public Dialog SetPanel { get; }
    public ResultPanel GameOverPanel => _round.Result;
    public StatBox TextScore { get; } = Ui.Stat("得分");
    public StatBox TextTime { get; } = Ui.Stat("时间");

    /// <summary>A tile is being dragged.</summary>
    public bool IsMouseInput { get; set; }

    public int Score { get; private set; }
    public float RemainingTime { get; private set; } = GameSeconds;
    public int Puzzles { get; private set; }

    /// <summary>Tiles take a press while the play view shows and no panel covers it.</summary>
    public bool IsPlaying => GamePanel.Active && !SetPanel.IsOpen && !GameOverPanel.IsOpen;

    /// <summary>A puzzle: the centre's colours, the pictures shuffled, one right tile among the first eight and one among the rest.</summary>
    public void InitGameItem()
    {
        if (!GamePanel.Active)
            _round.Begin();
        Puzzles++;
        var (top, down) = Rng.Chance(0.5f) ? (Color.Red, Color.Blue) : (Color.Blue, Color.Red);
        (CenterItem.TopSprite.Color, CenterItem.DownSprite.Color) = (top, down);
        var shuffled = Shuffle.DrawAllFrom(_snowSprites);
        _snowSprites.AddRange(shuffled);
        var a = Rng.Range(0, UpperTiles);
        var b = Rng.Range(UpperTiles, Tiles);
        for (var i = 0; i < _snowSprites.Count; i++)
        {
            var tile = PictureTiles[i];
            tile.Node.Active = true;
            tile.Sprite.Sprite = _snowSprites[i];
            tile.IsMatching = i == a || i == b;
            tile.Sprite.Color = Rng.Chance(0.5f) ? Color.Red : Color.Blue;
            if (!tile.IsMatching)
                continue;
            if (i < UpperTiles)
                CenterItem.TopSprite.Sprite = _snowSprites[i];
            else
                CenterItem.DownSprite.Sprite = _snowSprites[i];
        }
    }

    /// <summary>A tile merged into the centre: a point, and with both matched a new puzzle.</summary>
    public void Matched()
    {
        var another = PictureTiles.Any(tile => tile.IsMatching);
        ScoreSet(1);
        if (another)
        {
            Audio.Play(DragToCentreArt.ClipRight);
            return;
        }
        InitGameItem();
        Audio.Play(DragToCentreArt.ClipWin);
    }

    /// <summary>Changes the score; a wrong tile's point also sounds, and at 0 or below the game ends at 0.</summary>
    public void ScoreSet(int delta)
    {
        Score += delta;
        if (delta == -1)
            Audio.Play(DragToCentreArt.ClipWrong);
        if (Score <= 0)
        {
            Score = 0;
            GameOver();
        }
        ScoreLog.Send(Score);
        TextScore.Show(Score);
        if (delta > 0)
            TextScore.Punch();
    }

    /// <summary>Stores whether the next load shows the menu, and reloads: false plays at once.</summary>
    public static void LoadScene(bool isMain)
    {
        IsMain = isMain;
        GameScenes.Restart();
    }

    protected override void OnUpdate()
    {
        if (SetPanel.IsOpen || !GamePanel.Active)
            return;
        RemainingTime -= Time.DeltaTime;
        if (RemainingTime <= 0)
        {
            RemainingTime = 0;
            GameOver();
        }
        ShowTime();
    }

    private void GameOver()
    {
        if (GameOverPanel.IsOpen)
            return;
        _round.End(Score);
    }

    private void ShowTime() => TextTime.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}", RemainingTime);

    private sealed class Flags
    {
        public bool IsMain { get; set; } = true;
    }
}
