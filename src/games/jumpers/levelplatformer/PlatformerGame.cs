/*
 * Runs a scene from load to level: `OnStart` reads the saved level index, shows its backdrop and
 * either stops at the menu or goes on to `StartGame`. The choice rests on the session's `IsMenu`,
 * which outlives the scene; `NextLevel` and `RestartGame` clear it before reloading, and `OnStart`
 * sets it again once the level runs. The level index travels between loads through the
 * preferences, so a reload picks up whatever was last saved.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// The menu or a level at once, the level's making and colours, and the buttons that move on: next level, again, home,
/// and the sound switch. Progress is kept per skin under keys that start with the scene's name.
/// </summary>
public sealed class PlatformerGame : Component
{
    /// <summary>
    /// An index counted from zero, so there are five levels, 0 to 4.
    /// </summary>
    public const int LastLevel = 4;

    private readonly PlatformerSession _session;
    private readonly Node _player;
    private readonly SpriteRenderer _playerSprite;
    private readonly PlayerHealth _health;
    private readonly IReadOnlyList<PlatformLevelTemplate> _levels;
    private readonly Action<int> _showBackdrop;

    internal PlatformerGame(
        PlatformerSession session,
        Node player,
        SpriteRenderer playerSprite,
        PlayerHealth health,
        IReadOnlyList<PlatformLevelTemplate> levels,
        Action<int> showBackdrop
    ) =>
        (_session, _player, this._playerSprite, this._health, _levels, this._showBackdrop) = (
            session,
            player,
            playerSprite,
            health,
            levels,
            showBackdrop
        );

    public Dialog MainPanel { get; set; } = null!;
    public Node GamePanel { get; set; } = null!;
    public Dialog LevelPanel { get; set; } = null!;
    public Toggle ToggleMusic { get; set; } = null!;

    public int CurrentLevel { get; private set; }

    /// <summary>The level being played, once one has started.</summary>
    public Node? Level { get; private set; }

    /// <summary>
    /// Looked up afresh at each use; null in a scene without a skin, where nothing is saved and the
    /// defaults apply.
    /// </summary>
    private static LevelPlatformerSkin? Skin => LevelPlatformerSkin.Of(Scenes.Active.Name);

    protected override void OnStart()
    {
        SetAudio();
        CurrentLevel = Skin is { } skin ? Prefs.GetInt(skin.CurrentLevelKey) : 0;
        _showBackdrop(CurrentLevel);
        if (_session.IsMenu)
            return;
        StartGame();
        // Set back at once, so that a later plain reload, as in `Home`, lands in the menu.
        _session.IsMenu = true;
    }

    public void SetAudio()
    {
        // Sound is on until a 0 has been saved, because a missing key reads as 1.
        var on = Skin is not { } skin || Prefs.GetInt(skin.AudioKey, 1) == 1;
        ToggleMusic.SetQuietly(on);
        Audio.Volume = on ? 1 : 0;
    }

    public void ToggleAudio()
    {
        Audio.Volume = ToggleMusic.IsOn ? 1 : 0;
        if (Skin is { } skin)
            Prefs.SetInt(skin.AudioKey, ToggleMusic.IsOn ? 1 : 0);
    }

    public void StartGame()
    {
        var template = _levels[CurrentLevel];
        // The colours must be drawn before `Create` runs, as it copies `TileColour` into the new
        // tile map.
        if (Skin is { IsTinted: true } skin)
            (_playerSprite.Color, template.TileColour) = skin.DrawColours(Rng.Source);
        MainPanel.Close();
        LevelPanel.Close();
        GamePanel.Active = true;
        // A checkpoint of another level or skin must not call the chick back there.
        _health.ClearCheckpoint();
        _showBackdrop(CurrentLevel);
        Level = Node.Build(() => template.Create(CurrentLevel));
        var start = template.Level.Start;
        _health.StartPosition = start;
        // Each build brings its own `StarManager`, so the health component must be handed the new
        // one or stars would count towards the old level.
        _health.Stars = Level.Get<StarManager>();
        _player.Position = start.WithZ(0);
        _player.Active = true;
    }

    public void LoadLevel(int index)
    {
        // Saved before the level starts, because `StarManager` and `NextLevel` read the level
        // being played from this key.
        if (Skin is { } skin)
            Prefs.SetInt(skin.CurrentLevelKey, index);
        CurrentLevel = index;
        StartGame();
    }

    public void NextLevel()
    {
        if (Skin is { } skin)
        {
            // After saved level 4 comes 0; after 2 comes 3. Only the saved value changes here, and
            // `OnStart` reads it after the reload.
            var next = Prefs.GetInt(skin.CurrentLevelKey) == LastLevel ? 0 : CurrentLevel + 1;
            Prefs.SetInt(skin.CurrentLevelKey, next);
        }
        _session.IsMenu = false;
        GameScenes.Restart();
    }

    public void RestartGame()
    {
        _session.IsMenu = false;
        GameScenes.Restart();
    }

    public void Home() => GameScenes.Restart();
}
