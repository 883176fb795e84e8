namespace Lumora.Games.Match.Sweets;

/// <summary>The match-three game: its board, rules and flow, for all three copies.</summary>
public sealed partial class SweetsGameManager : Component
{
    private const string DifficultyKey = "PopDiffent";
    private const string LevelKey = "PopDropdownLevel";
    private const string SkinKey = "PopDropdownSkin";
    private const int StartScore = 10;
    private const int SkinSetPictures = 8;
    private const int HardestDifficulty = 2;

    /// <summary>Margin round the board on the stage, in cells.</summary>
    private const float StageMargin = 0.5f;

    private readonly SweetsVariant _variant;
    private readonly Camera _camera;
    private readonly SweetTemplates _templates;
    private readonly SweetsPanels _panels;
    private readonly List<Sprite> _skinList = [];
    private int _score;
    private int _scoreStep;
    private int _xColumn;
    private int _yRow;
    private int _difficulty;
    private float _gameTime;
    private bool _gameOver = true;

    public SweetsGameManager(SweetsVariant variant, Camera camera, SweetTemplates templates)
    {
        (this._variant, this._camera, this._templates) = (variant, camera, templates);
        _panels = new(variant, OnPlayClicked, StartGame, LoadScene, ToggleMusic);
        SetTagLevel();
        _panels.Round.MenuOrStart(StartWithoutMenu);
    }

    public static IReadOnlyList<Config> LevelDataList => SweetsContent.LevelDataList;
    public static IReadOnlyList<SkinConfig> Skin => SweetsContent.Skin;

    public SweetsPanels Panels => _panels;
    public int Score => _score;
    public float GameTime => _gameTime;
    public bool IsGameOver => _gameOver;

    /// <summary>Play: the difficulty choice when the course leaves it open, else the course's difficulty.</summary>
    public void OnPlayClicked()
    {
        if (_difficulty > HardestDifficulty)
            _panels.PanelChoose.Open();
        else
            StartGame(_difficulty);
    }

    public void StartGame(int difficulty)
    {
        Prefs.SetInt(DifficultyKey, difficulty);
        Prefs.SetInt(LevelKey, _panels.DropdownLevel.Value);
        if (_panels.DropdownSkin is { } skins)
            Prefs.SetInt(SkinKey, skins.Value);
        if (_variant.UsesSkinSet)
            LoadSkins(failed: null);
        else
            GameInit(Prefs.GetInt(DifficultyKey));
    }

    public void GameInit(int difficulty)
    {
        _scoreStep = difficulty + 1;
        _panels.Round.Begin();
        var level = LevelDataList[Math.Clamp(_panels.DropdownLevel.Value, 0, LevelDataList.Count - 1)];
        _panels.ShowScore(_score = StartScore);
        (_xColumn, _yRow) = (level.Width, level.Height);
        _gameTime = DifficultyPace.TimeFactor(difficulty) * level.Timer;
        _panels.ShowTime(_gameTime);
        _gameOver = false;
        _camera.HalfHeight = level.Size;
        PlaceBoard();
        BuildGrid();
    }

    public void GameOver(bool IsWin)
    {
        _gameOver = true;
        Audio.Play(IsWin ? SweetsArt.TimeUpClip : SweetsArt.ScoreGoneClip);
        _panels.ShowOver(IsWin, _score);
    }

    /// <summary>Restart (false) or back to the menu (true).</summary>
    public void LoadScene(bool isMain)
    {
        TrainedCourse.Current.ShowsOwnMenu = isMain;
        if (_variant.UsesSkinSet)
            GameScenes.Load(_variant.SceneName);
        else
            GameScenes.Restart();
    }

    public void ToggleMusic(bool toggle) => Audio.Volume = toggle ? 1 : 0;

    /// <summary>The picture of a colour value in this copy.</summary>
    public Sprite GetTypeSprite(int type) =>
        _variant.UsesSkinSet
            ? _skinList[type % _skinList.Count]
            : Skin[Math.Clamp(Prefs.GetInt(SkinKey), 0, Skin.Count - 1)].SkinSprite[type];

    /// <summary>Even colour values are drawn in the first tint and odd ones in the second; the plain copy keeps its pictures' own.</summary>
    public Color TintOf(int type) => _variant.Glasses.Tint(type);

    protected override void OnUpdate()
    {
        if (_gameOver || _panels.PanelSet.IsOpen)
            return;
        _gameTime -= Time.DeltaTime;
        if (_gameTime <= 0)
        {
            _gameTime = 0;
            _panels.ShowTime(0);
            GameOver(true);
            return;
        }
        _panels.ShowTime(_gameTime);
        ReadTouch();
    }

    private void SetTagLevel()
    {
        _difficulty = (int)TrainedCourse.Current.Difficulty;
        if (_panels.LeftTopLevelGroup is { } marks && _difficulty <= HardestDifficulty)
            DifficultyBadge.Show(marks, _difficulty);
    }

    /// <summary>A start without the menu fetches the skin first, and falls back on the menu if it cannot.</summary>
    private void StartWithoutMenu()
    {
        if (_variant.UsesSkinSet)
            LoadSkins(failed: () => _panels.Round.Menu.Open());
        else
            GameInit(Prefs.GetInt(DifficultyKey));
    }

    /// <summary>Eight pictures of the first universal skin, in a new random order each game.</summary>
    private void LoadSkins(Action? failed) =>
        SkinRequest.Load(
            0,
            pictures =>
            {
                if (!_gameOver)
                    return;
                _skinList.Clear();
                _skinList.AddRange(
                    Shuffle.DrawAllFrom(pictures).Take(SkinSetPictures).Select(picture => picture.WithWidth(1))
                );
                GameInit(Prefs.GetInt(DifficultyKey));
            },
            failed
        );

    /// <summary>Centres the board in the room right of the side panel, on a stage of sweets.</summary>
    private void PlaceBoard()
    {
        var unitsPerPixel = _camera.HalfHeight * 2 / Display.Height;
        Node.Position = new(GamePanels.SideRoom / 2 * unitsPerPixel, -0.2f, 0);
        var stage = Stage.InWorld(_xColumn + 2 * StageMargin, _yRow + 2 * StageMargin, Backdrops.CandyLand());
        stage.Node.Position = Node.Position.WithZ(BoardDepth);
    }
}
