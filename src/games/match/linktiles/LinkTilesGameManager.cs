/*
 * Runs one board from the menu to its end. The constructor hands these methods to the panels,
 * StartGame stores the choices, StartInit reads them back and calls Spawn, and taps then reach
 * SelectTile. Links and misses change _score through Linked and Missed, and GameOver closes play.
 * _isStartGame gates taps, blinking and a second start. Nothing resets _hasEnded or empties
 * _tiles, so a new board needs a new manager, with the score passing through LinkTilesCarry.
 */
namespace Lumora.Games.Match.LinkTiles;

/// <summary>The link-two-tiles game in both copies: its board, its rules and its flow from the menu to the end.</summary>
public sealed partial class LinkTilesGameManager : Component
{
    private const int HardestDifficulty = 2;
    private const int TintedPoints = 10;
    private const int TintedSeconds = 300;

    private readonly LinkTilesVariant _variant;
    private readonly LinkTilesTemplates _templates;
    private readonly GridLayout _gridGroup;
    private readonly LinkTilesPanels _panels;
    private int _score;
    private int _difficulty;
    private int _scoreStep;
    private bool _isStartGame;
    private bool _hasEnded;
    /// <summary>
    /// Running time for the blink. It is not reset between selections, so a newly chosen tile joins
    /// the blink at whatever phase it had reached.
    /// </summary>
    private float _calTime;

    public LinkTilesGameManager(
        LinkTilesVariant variant,
        LinkTilesTemplates templates,
        GridLayout gridGroup,
        LinkMarker drawLine
    )
    {
        (this._variant, this._templates, this._gridGroup, DrawLine) = (variant, templates, gridGroup, drawLine);
        _panels = new(variant, OnPlay, StartGame, LoadScene, ToggleMusic, NextLevel, () => GameOver(false));
        SetTagLevel();
        // Comes last, because a start without the menu can reach StartInit, which needs _panels
        // and the fields above.
        _panels.Round.MenuOrStart(StartWithoutMenu);
    }

    public LinkMarker DrawLine { get; }
    public LinkTilesPanels Panels => _panels;
    public int Score => _score;
    public bool IsStartGame => _isStartGame;

    public void OnPlay()
    {
        // Difficulties up to 2 start play directly; a higher one lets the player choose in the
        // dialog, which calls StartGame itself.
        if (_difficulty > HardestDifficulty)
            _panels.PanelChoose.Open();
        else
            StartGame(_difficulty);
    }

    public void StartGame(int difficulty)
    {
        // Stored before any tile exists, since StartInit reads both keys and each tinted tile
        // reads the difficulty again in OnStart to pick its wobble.
        Prefs.SetInt(_variant.LevelKey, _panels.DropdownLevel.Value);
        Prefs.SetInt(_variant.DifficultyKey, difficulty);
        if (_variant.UsesBundle)
            LoadSkins();
        else
            StartInit([.. LinkTilesArt.TintedPictures]);
    }

    /// <summary>Sets up play: the board of the stored level from these pictures, the score and the clock.</summary>
    public void StartInit(List<Sprite> pictures)
    {
        if (_isStartGame)
            return;
        _isStartGame = true;
        _panels.Round.Begin();
        var carry = LinkTilesCarry.Current;
        _score = _variant.UsesBundle ? carry.PassLevel : carry.Score;
        var difficulty = Prefs.GetInt(_variant.DifficultyKey);
        _scoreStep = difficulty + 1;
        _spritesList.Clear();
        _spritesList.AddRange(_variant.UsesBundle ? Shuffle.DrawAllFrom(pictures) : Shuffle.CopyOf(pictures));
        // A stored index outside the table falls to its nearest end: with six levels, 9 gives the
        // last.
        var level = _variant.Levels[Math.Clamp(Prefs.GetInt(_variant.LevelKey), 0, _variant.Levels.Count - 1)];
        _panels.Clock.Seconds = _variant.UsesBundle
            ? level.BundleSeconds * DifficultyPace.TimeFactor(difficulty)
            : TintedSeconds;
        _panels.Clock.Start();
        _gridGroup.CellSize = new(level.Size, level.Size);
        DrawLine.Node.Sized(level.Size);
        (_x, _y) = (level.X + 2, level.Y + 2);
        // The ring adds two cells each way: a 4×4 level makes a 6×6 grid, with 20 ring cells and
        // 16 for 8 pairs. The column count must equal _x, as CreateTile adds cells row by row.
        _gridGroup.Columns = _x;
        var count = _variant.UsesBundle ? level.SpawnCount : Math.Min(_spritesList.Count, level.SpawnCount);
        // Spawn indexes _spritesList with numbers below this count, so it must not exceed the
        // pictures at hand.
        Spawn(Math.Min(count, _spritesList.Count));
        ShowScore();
    }

    /// <summary>Ends the game once, whichever way it ends first.</summary>
    public void GameOver(bool IsWin)
    {
        if (_hasEnded)
            return;
        _hasEnded = true;
        _isStartGame = false;
        _panels.Clock.Stop();
        Audio.Play(IsWin ? LinkTilesArt.WinClip : LinkTilesArt.LoseClip);
        _panels.Round.End(_score, won: IsWin);
        var carry = LinkTilesCarry.Current;
        if (_variant.UsesBundle)
            return;
        if (IsWin)
        {
            // The next board starts at once, with the score carried on.
            carry.Score = _score;
            GameFlow.Restart();
        }
        else
            carry.Score = _variant.FirstScore;
    }

    /// <summary>The skin-bundle copy's next board, with the score carried on.</summary>
    public void NextLevel()
    {
        LinkTilesCarry.Current.PassLevel = _score;
        TrainedCourse.Current.ShowsOwnMenu = false;
        GameScenes.Load(LinkTilesVariant.BundleScene);
    }

    /// <summary>Restart (false) or back to the menu (true); either way the score starts afresh.</summary>
    public void LoadScene(bool isMain)
    {
        TrainedCourse.Current.ShowsOwnMenu = isMain;
        if (_variant.UsesBundle)
        {
            LinkTilesCarry.Current.PassLevel = _variant.FirstScore;
            GameScenes.Load(LinkTilesVariant.BundleScene);
        }
        else
        {
            LinkTilesCarry.Current.Score = _variant.FirstScore;
            GameScenes.Restart();
        }
    }

    /// <summary>
    /// The toggle's meaning flips between the copies: on gives volume 0 in the tinted copy and 1 in
    /// the skin-bundle copy.
    /// </summary>
    public void ToggleMusic(bool toggle) => Audio.Volume = toggle == _variant.ToggleMutes ? 0 : 1;

    protected override void OnUpdate()
    {
        if (!_isStartGame || _panels.PanelSet.IsOpen || _tileA is null)
            return;
        _calTime += Time.DeltaTime;
        _tileA.Blink(_calTime);
    }

    private void SetTagLevel()
    {
        _difficulty = (int)TrainedCourse.Current.Difficulty;
        if (_panels.LeftTopLevelGroup is { } marks && _difficulty <= HardestDifficulty)
            DifficultyBadge.Show(marks, _difficulty);
    }

    /// <summary>A start without the menu keeps the stored level and difficulty, and fetches the skin first.</summary>
    private void StartWithoutMenu()
    {
        if (_variant.UsesBundle)
            LoadSkins();
        else
            StartInit([.. LinkTilesArt.TintedPictures]);
    }

    /// <summary>One request for two taps, and one start: a second delivery finds play running.</summary>
    private void LoadSkins() => SkinRequest.Load(0, StartInit, failed: _panels.Round.Menu.Open);

    private void ShowScore() => _panels.TextGameScore.Show(_score);

    private void Linked()
    {
        // Difficulty 2 makes the step 3. Link calls this before it moves the marker, so the last
        // pair is already counted by then.
        var points = _variant.UsesBundle ? _scoreStep : TintedPoints;
        _score += points;
        Audio.Play(LinkTilesArt.LinkClips[Rng.Range(0, LinkTilesArt.LinkClips.Count)]);
    }

    private void Missed()
    {
        Audio.Play(LinkTilesArt.WrongClip);
        _score -= _variant.UsesBundle ? _scoreStep : TintedPoints;
        // In the skin-bundle copy, 10 points with a step of 3 go to 7, 4, 1 and then -2, which
        // ends the game and is set to 0 before GameOver reports it.
        if (_score >= 1)
            return;
        if (_variant.UsesBundle)
            _score = 0;
        GameOver(false);
    }
}
