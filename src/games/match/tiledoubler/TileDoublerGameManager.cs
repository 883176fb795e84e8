namespace Lumora.Games.Match.TileDoubler;

/// <summary>The tile-doubling game in all its copies: the board, and a game's start and end in their panels.</summary>
public sealed partial class TileDoublerGameManager : Component
{
    /// <summary>The key that the shell's menu keeps the plain copy's skin under.</summary>
    private const string ShellSkinKey = TileDoublerVariant.PlainScene + "SkinsDropdown";
    private const string MaxScoreKey = "maxscore";
    private const int LastLevel = 11;

    private readonly TileDoublerVariant _variant;
    private readonly TileDoublerTemplates _templates;
    private readonly SoundSource _audioSource;
    private readonly TileDoublerPanels? _panels;
    private readonly GameSidePanel? _gameBase;
    private readonly GameOverPanel? _results;
    private bool _hasEnded;

    public TileDoublerGameManager(TileDoublerVariant variant, TileDoublerTemplates templates, SoundSource audioSource)
    {
        (this._variant, this._templates, this._audioSource) = (variant, templates, audioSource);
        if (variant.UsesShell)
        {
            GameStartPanel.Create(Init);
            _gameBase = GameSidePanel.Create();
            _results = GameOverPanel.Create();
            return;
        }
        _panels = new(variant, Init, LoadScene, ToggleMusic);
        // The red/green copy starts at once in a headset, as every copy here does with no menu to tap.
        _panels.Round.MenuOrStart(Init);
    }

    /// <summary>How a game ended: the board filled up with no pair left, or a 4096 tile was made.</summary>
    public enum EndState
    {
        Stuck = 1,
        Reached = 2,
    }

    public TileDoublerPanels? Panels => _panels;

    /// <summary>The highest score of this scene's game at its latest merge, in the plain copy.</summary>
    public int MaxScore { get; private set; }

    /// <summary>Set once the game has ended.</summary>
    public EndState? Ended { get; private set; }

    /// <summary>Starts a game: the menu's start button, or the scene's start when it has no menu.</summary>
    public void Init()
    {
        if (_panels is not null)
        {
            Prefs.SetInt(_variant.SkinKey, _panels.Skin.Value);
            _panels.Round.Begin();
        }
        InitBoard();
    }

    public void UpdateScore()
    {
        if (_panels is not null)
            _panels.TextGameScore.Show(Score);
        else
            _gameBase!.SetValueText(0, ShortNumber.Of(Score));
    }

    /// <summary>A tile has grown: its new value scores, and the 4096 tile ends the game.</summary>
    public void Grew(NumberTile tile)
    {
        Score += 1 << (tile.Level + 1);
        UpdateScore();
        Audio.Play(TileDoublerArt.MergeClip, pitch: Notes.Climb(tile.Level));
        if (_variant.UsesShell && MaxScore < Score)
        {
            MaxScore = Score;
            new BestScore(MaxScoreKey).Store(Score);
        }
        if (tile.Level >= LastLevel)
            EndGame(EndState.Reached);
    }

    /// <summary>Ends the game once: a move that makes 4096 and also fills the board keeps its first result.</summary>
    public void EndGame(EndState state)
    {
        if (_hasEnded)
            return;
        (_hasEnded, Ended) = (true, state);
        Audio.Play(state == EndState.Reached ? TileDoublerArt.WinClip : TileDoublerArt.StuckClip);
        if (_panels is null)
        {
            _isStart = false;
            var prompt = state == EndState.Reached ? GameOverPanel.Outcome.PassLevel : GameOverPanel.Outcome.FailLevel;
            _results!.OpenOverPanel(Score, true, prompt);
            return;
        }
        _panels.ShowOver(Score, state == EndState.Reached);
    }

    /// <summary>Restart (false) or back to the menu (true), both by loading the copy's scene.</summary>
    public void LoadScene(bool toMenu)
    {
        TrainedCourse.Current.ShowsOwnMenu = toMenu;
        GameScenes.Load(_variant.ReloadScene);
    }

    /// <summary>The toggle means mute.</summary>
    public void ToggleMusic(bool toggle) => Audio.Volume = toggle ? 0 : 1;

    public Sprite GetTileSprite(int index)
    {
        var skins = _variant.UsesShell ? TileDoublerArt.PlainSkins : TileDoublerArt.TintedSkins;
        var skin = _variant.UsesShell ? Prefs.GetInt(ShellSkinKey) : _panels!.Skin.Value;
        return skins[Math.Clamp(skin, 0, skins.Count - 1)].Skin[index];
    }

    /// <summary>A random swipe sound after every move.</summary>
    public void PlayMusic() =>
        _audioSource.Play(TileDoublerArt.SoundClips[Rng.Range(0, TileDoublerArt.SoundClips.Count)]);

    protected override void OnUpdate()
    {
        var reads = _panels is null
            ? _isStart && Time.Scale != 0
            : _isStart && !_panels.SettingsPanel.IsOpen && !_panels.Round.IsOver;
        if (reads)
            FindTouch();
    }
}
