namespace Lumora.Games.Board.BoxPushing;

/// <summary>The box-pushing game's panels, skin choice and progress through the levels.</summary>
public sealed class BoxPushingCanvas : Component
{
    /// <summary>What every key of the game starts with.</summary>
    public const string KeyPrefix = "ILTuiXiang";
    public const string LevelKey = "ILTuiXiangLevel";
    public const string SkinKey = "ILTuiXiangDropdownSkin";
    public const string HistoryKey = "ILTuiXiangZiHistory";

    private const float CheerSeconds = 1.4f;

    private BoxPushingPlayer? _player;
    private int _level;

    /// <summary>A picture set, with the ground that it stands on.</summary>
    public sealed record Skin(string Name, Sprite Wall, Sprite Play, Sprite Box, Sprite Target)
    {
        public Color Floor { get; init; }
        public Sprite? Backdrop { get; init; }
    }

    public required Glasses Glasses { get; init; }
    public required IReadOnlyList<Skin> Skins { get; init; }
    public required IReadOnlyList<BoxLevel> Maps { get; init; }

    /// <summary>The start panel, the in-game panel and the game-over panel, with the best score.</summary>
    public required GameRound Round { get; init; }

    /// <summary>The pad of arrow buttons.</summary>
    public required Node ArrowPad { get; init; }
    public required Node Cheer { get; init; }
    public required Label TextGameScore { get; init; }
    public required Label TextGameLevel { get; init; }
    public required Dropdown DropdownSkin { get; init; }

    public void StartGame()
    {
        Round.Begin();
        Prefs.SetInt(SkinKey, DropdownSkin.Value);
        Scenes.Active.Add(new BoxPushingMap(this, Maps[_level].Map));
    }

    public void LeftArrow() => _player?.LeftArrow();

    public void RightArrow() => _player?.RightArrow();

    public void UpArrow() => _player?.UpArrow();

    public void DownArrow() => _player?.DownArrow();

    public Skin GetSkin() => Skins[Math.Clamp(Prefs.GetInt(SkinKey), 0, Skins.Count - 1)];

    public void SetPlayer(BoxPushingPlayer player) => _player = player;

    public void SetBox(string box) => TextGameScore.Text = box;

    /// <summary>Goes straight into the next level, which does the cheering.</summary>
    public void LevelSolved()
    {
        Prefs.SetInt(LevelKey, Prefs.GetInt(LevelKey) + 1);
        Runtime.Current.Get<LastLevel>().WasSolved = true;
        GameFlow.Restart();
    }

    /// <summary>Ends the game on a score. No rule calls this: the levels follow each other without end.</summary>
    public void GameOver(int score) => Round.End(score);

    protected override void OnStart()
    {
        _level = Prefs.GetInt(LevelKey);
        if (_level < 0 || _level >= Maps.Count)
            Prefs.SetInt(LevelKey, _level = 0);
        Log.Warning($"当前关卡:{_level}");
        SetBox("0/0");
        TextGameLevel.Text = $"关卡 {_level}/{Maps.Count}";
        ArrowPad.Active = true;
        if (!TrainedCourse.Current.ShowsOwnMenu)
            StartGame();

        var last = Runtime.Current.Get<LastLevel>();
        if (last.WasSolved)
            Celebrate();
        last.WasSolved = false;
    }

    private void Celebrate()
    {
        Audio.Play(BoxPushingArt.Solved);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center), 1.2f, Glasses == Glasses.None ? null : Color.White);
        Cheer.Active = true;
        Cheer.Scaled(0).TweenScale(1, 0.3f).Eased(Ease.OutBack);
        After(CheerSeconds, () => Cheer.Active = false);
    }

    private sealed class LastLevel
    {
        public bool WasSolved;
    }
}
