namespace Lumora.Games.Match.LinkTiles;

/// <summary>The link-two-tiles game in both copies: its board, its rules and its flow from the menu to the end.</summary>
public sealed partial class LinkTilesGameManager : Component
{
    private const int HardestDifficulty = 2;
    private const int TintedPoints = 10;
    private const int TintedSeconds = 300;

    private readonly LinkTilesVariant variant;
    private readonly LinkTilesTemplates templates;
    private readonly GridLayout gridGroup;
    private readonly LinkTilesPanels panels;
    private int score;
    private int _difficulty;
    private int _scoreStep;
    private bool isStartGame;
    private bool _hasEnded;
    private float calTime;

    public LinkTilesGameManager(
        LinkTilesVariant variant,
        LinkTilesTemplates templates,
        GridLayout gridGroup,
        LinkMarker drawLine
    )
    {
        (this.variant, this.templates, this.gridGroup, DrawLine) = (variant, templates, gridGroup, drawLine);
        panels = new(variant, OnPlay, StartGame, LoadScene, ToggleMusic, NextLevel, () => GameOver(false));
        SetTagLevel();
        panels.Round.MenuOrStart(StartWithoutMenu);
    }

    public LinkMarker DrawLine { get; }
    public LinkTilesPanels Panels => panels;
    public int Score => score;
    public bool IsStartGame => isStartGame;

    public void OnPlay()
    {
        if (_difficulty > HardestDifficulty)
            panels.PanelChoose.Open();
        else
            StartGame(_difficulty);
    }

    public void StartGame(int difficulty)
    {
        Prefs.SetInt(variant.LevelKey, panels.DropdownLevel.Value);
        Prefs.SetInt(variant.DifficultyKey, difficulty);
        if (variant.UsesBundle)
            LoadSkins();
        else
            StartInit([.. LinkTilesArt.TintedPictures]);
    }

    /// <summary>Sets up play: the board of the stored level from these pictures, the score and the clock.</summary>
    public void StartInit(List<Sprite> pictures)
    {
        if (isStartGame)
            return;
        isStartGame = true;
        panels.Round.Begin();
        var carry = LinkTilesCarry.Current;
        score = variant.UsesBundle ? carry.PassLevel : carry.Score;
        var difficulty = Prefs.GetInt(variant.DifficultyKey);
        _scoreStep = difficulty + 1;
        SpritesList.Clear();
        SpritesList.AddRange(
            variant.UsesBundle
                ? UtilityTool.StashUtility.RandomSortA(pictures)
                : UtilityTool.StashUtility.RandomSortB(pictures)
        );
        var level = variant.Levels[Math.Clamp(Prefs.GetInt(variant.LevelKey), 0, variant.Levels.Count - 1)];
        panels.Clock.Seconds = variant.UsesBundle ? level.BundleSeconds * TimeFactor(difficulty) : TintedSeconds;
        panels.Clock.Start();
        gridGroup.CellSize = new(level.Size, level.Size);
        DrawLine.Node.Sized(level.Size);
        (x, y) = (level.X + 2, level.Y + 2);
        gridGroup.Columns = x;
        var count = variant.UsesBundle ? level.SpawnCount : Math.Min(SpritesList.Count, level.SpawnCount);
        Spawn(Math.Min(count, SpritesList.Count));
        ShowScore();
    }

    /// <summary>Ends the game once, whichever way it ends first.</summary>
    public void GameOver(bool IsWin)
    {
        if (_hasEnded)
            return;
        _hasEnded = true;
        isStartGame = false;
        panels.Clock.Stop();
        Audio.Play(IsWin ? LinkTilesArt.WinClip : LinkTilesArt.LoseClip);
        panels.Round.End(score, won: IsWin);
        var carry = LinkTilesCarry.Current;
        if (variant.UsesBundle)
            return;
        if (IsWin)
        {
            // The next board starts at once, with the score carried on.
            carry.Score = score;
            GameFlow.Restart();
        }
        else
            carry.Score = variant.FirstScore;
    }

    /// <summary>The skin-bundle copy's next board, with the score carried on.</summary>
    public void NextLevel()
    {
        LinkTilesCarry.Current.PassLevel = score;
        GameStatic.IsGameMain = false;
        UtilityTool.SceneUtility.LoadScene(LinkTilesVariant.BundleScene);
    }

    /// <summary>Restart (false) or back to the menu (true); either way the score starts afresh.</summary>
    public void LoadScene(bool isMain)
    {
        GameStatic.IsGameMain = isMain;
        if (variant.UsesBundle)
        {
            LinkTilesCarry.Current.PassLevel = variant.FirstScore;
            UtilityTool.SceneUtility.LoadScene(LinkTilesVariant.BundleScene);
        }
        else
        {
            LinkTilesCarry.Current.Score = variant.FirstScore;
            UtilityTool.SceneUtility.LoadLocalScene();
        }
    }

    public void ToggleMusic(bool toggle) => Audio.Volume = toggle == variant.ToggleMutes ? 0 : 1;

    protected override void OnUpdate()
    {
        if (!isStartGame || panels.PanelSet.IsOpen || tileA is null)
            return;
        calTime += Time.DeltaTime;
        tileA.Blink(calTime);
    }

    private static int TimeFactor(int difficulty) =>
        difficulty switch
        {
            0 => 3,
            1 => 2,
            _ => 1,
        };

    private void SetTagLevel()
    {
        _difficulty = GameStatic.GameTrainDifficulty;
        if (panels.LeftTopLevelGroup is { } marks && _difficulty <= HardestDifficulty)
            DifficultyBadge.Show(marks, _difficulty);
    }

    /// <summary>A start without the menu keeps the stored level and difficulty, and fetches the skin first.</summary>
    private void StartWithoutMenu()
    {
        if (variant.UsesBundle)
            LoadSkins();
        else
            StartInit([.. LinkTilesArt.TintedPictures]);
    }

    /// <summary>One request for two taps, and one start: a second delivery finds play running.</summary>
    private void LoadSkins() => SkinRequest.Load(0, StartInit, failed: panels.Round.Menu.Open);

    private void ShowScore() => panels.TextGameScore.Show(score);

    private void Linked()
    {
        var points = variant.UsesBundle ? _scoreStep : TintedPoints;
        score += points;
        Audio.Play(LinkTilesArt.LinkClips[Rng.Range(0, LinkTilesArt.LinkClips.Count)]);
    }

    private void Missed()
    {
        Audio.Play(LinkTilesArt.WrongClip);
        score -= variant.UsesBundle ? _scoreStep : TintedPoints;
        if (score >= 1)
            return;
        if (variant.UsesBundle)
            score = 0;
        GameOver(false);
    }
}
