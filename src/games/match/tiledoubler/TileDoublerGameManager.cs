namespace Lumora.Games.Match.TileDoubler;

/// <summary>The tile-doubling game in all its copies: the board, and a game's start and end in their panels.</summary>
public sealed partial class TileDoublerGameManager : Component
{
    /// <summary>The key that the shell's menu keeps the plain copy's skin under.</summary>
    private const string ShellSkinKey = TileDoublerVariant.PlainScene + "SkinsDropdown";
    private const string MaxScoreKey = "maxscore";
    private const int LastLevel = 11;

    private readonly TileDoublerVariant variant;
    private readonly TileDoublerTemplates templates;
    private readonly SoundSource audioSource;
    private readonly TileDoublerPanels? panels;
    private readonly GameSidePanel? gameBase;
    private readonly GameOverPanel? shellSettlement;
    private bool _hasEnded;

    public TileDoublerGameManager(TileDoublerVariant variant, TileDoublerTemplates templates, SoundSource audioSource)
    {
        (this.variant, this.templates, this.audioSource) = (variant, templates, audioSource);
        if (variant.UsesShell)
        {
            GameStartPanel.Create(Init);
            gameBase = GameSidePanel.Create();
            shellSettlement = GameOverPanel.Create();
            return;
        }
        panels = new(variant, Init, LoadScene, ToggleMusic);
        // The red/green copy starts at once in a headset, as every copy here does with no menu to tap.
        panels.Round.MenuOrStart(Init);
    }

    /// <summary>How a game ended: the board filled up with no pair left, or a 4096 tile was made.</summary>
    public enum EndState
    {
        Stuck = 1,
        Reached = 2,
    }

    public TileDoublerPanels? Panels => panels;

    /// <summary>The highest score of this scene's game at its latest merge, in the plain copy.</summary>
    public int MaxScore { get; private set; }

    /// <summary>Set once the game has ended.</summary>
    public EndState? Ended { get; private set; }

    /// <summary>Starts a game: the menu's start button, or the scene's start when it has no menu.</summary>
    public void Init()
    {
        if (panels is not null)
        {
            Prefs.SetInt(variant.SkinKey, panels.Skin.Value);
            panels.Round.Begin();
        }
        InitBoard();
    }

    public void UpdateScore()
    {
        if (panels is not null)
            panels.TextGameScore.Show(Score);
        else
            gameBase!.SetValueText(0, ShellTool.ToKMB(Score));
    }

    /// <summary>A tile has grown: its new value scores, and the 4096 tile ends the game.</summary>
    public void Grew(NumberTile tile)
    {
        Score += 1 << (tile.Level + 1);
        UpdateScore();
        Audio.Play(TileDoublerArt.MergeClip, pitch: Notes.Climb(tile.Level));
        if (variant.UsesShell && MaxScore < Score)
        {
            MaxScore = Score;
            Prefs.SetInt(MaxScoreKey, Score);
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
        if (panels is null)
        {
            isStart = false;
            var prompt = state == EndState.Reached ? GameOverPanel.Outcome.PassLevel : GameOverPanel.Outcome.FailLevel;
            shellSettlement!.OpenOverPanel(Score, true, prompt);
            return;
        }
        panels.ShowOver(Score, state == EndState.Reached);
    }

    /// <summary>Restart (false) or back to the menu (true), both by loading the copy's scene.</summary>
    public void LoadScene(bool toMenu)
    {
        GameStatic.IsGameMain = toMenu;
        UtilityTool.SceneUtility.LoadScene(variant.ReloadScene);
    }

    /// <summary>The toggle means mute.</summary>
    public void ToggleMusic(bool toggle) => Audio.Volume = toggle ? 0 : 1;

    public Sprite GetTileSprite(int index)
    {
        var skins = variant.UsesShell ? TileDoublerArt.PlainSkins : TileDoublerArt.TintedSkins;
        var skin = variant.UsesShell ? Prefs.GetInt(ShellSkinKey) : panels!.Skin.Value;
        return skins[Math.Clamp(skin, 0, skins.Count - 1)].Skin[index];
    }

    /// <summary>A random swipe sound after every move.</summary>
    public void PlayMusic() =>
        audioSource.Play(TileDoublerArt.SoundClips[Rng.Range(0, TileDoublerArt.SoundClips.Count)]);

    protected override void OnUpdate()
    {
        var reads = panels is null
            ? isStart && Time.Scale != 0
            : isStart && !panels.SettingsPanel.IsOpen && !panels.Round.IsOver;
        if (reads)
            FindTouch();
    }
}
