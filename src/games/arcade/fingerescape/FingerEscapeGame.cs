/*
 * Runs a round of a finger-following game, from menu through play to result. The constructor
 * builds the panels. OnCreate then works out the field's measures, makes the parent nodes and the
 * character, and opens the menu. Buttons move the game on through ChangeState, which sets the
 * state and opens or closes panels to match. While the state is Playing, OnUpdate runs the three
 * spawners and then the level clock, whose level-ups change the limits and intervals the spawners
 * read. ResetGame empties the field between rounds.
 */
namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>
/// The rules of the finger escape: the state and its panels, the values that grow with every level, the score and the
/// best, the colours of each skin and the flashes. The spawners and pools are in the other half of the class.
/// </summary>
public sealed partial class FingerEscapeGame : Component
{
    public const float StartSpeed = 5;
    public const float StartObstacleSpeed = 2;
    public const float FirstLevelUp = 20;
    public const float LevelUpGain = 0.3f;
    public const float IntervalCut = 0.1f;
    public const float ShortestInterval = 1;

    /// <summary>
    /// Counted in tenths and compared with a draw from 0 to 9: 0 to 5 give the second colour, 6 to
    /// 9 give red.
    /// </summary>
    private const float RedShare = 6;
    private const float EffectFrameSeconds = 0.3f;
    private const int EffectOrder = 9;
    /// <summary>
    /// This share and the two below are multiples of enemy picture 0's height. An enemy 0.9 high
    /// gives a margin of 0.72, a clear radius of 3.6 and a gate margin of 2.25.
    /// </summary>
    private const float SafeDistanceShare = 0.8f;
    private const float SafeRadiusShare = 4;
    private const float SafeObstaclesShare = 2.5f;

    private readonly EscapeTemplates _templates;
    private readonly EscapeSkin _skin;
    private readonly Camera _camera;
    private readonly StatBox _gameScoreText = Ui.Stat("得分");
    private readonly Node _gameUi;
    private readonly Dialog _setPanel;
    private readonly GameRound _round;
    /// <summary>
    /// The nodes declared null! here are filled in OnCreate, not in the constructor, so methods
    /// that use them must wait until then.
    /// </summary>
    private Node _player = null!;
    private Node _enemyLaunchParent = null!;
    /// <summary>
    /// Null until the spawner first draws a chaser. A reset hides it instead of destroying it, and
    /// the same node is shown again later.
    /// </summary>
    private Node? _enemyFollow;
    private Node _enemyFollowParent = null!;
    private Node _keyParent = null!;
    private Node _obstacleParent = null!;
    private Node _effectParent = null!;
    private float _levelUpCountTimer;

    public FingerEscapeGame(EscapeTemplates templates, Camera camera)
    {
        (_templates, _camera) = (templates, camera);
        // The scene's name picks the skin, the best score's key and the way the bar is measured,
        // so it has to be read before the lines below.
        _sceneName = Scenes.Active.Name;
        _skin = EscapeSkin.For(_sceneName);
        var settings = GamePanels.SettingsButton(OnClickSetting);
        var bar = Ui.Row(settings, GamePanels.Gauge(Pictures.Get(_skin.Key), _gameScoreText))
            .Anchored(Anchor.Top, 0, -Theme.Gap);
        _gameUi = Ui.Group(bar).Named("GameUI");
        GamePanels.Canvas(_gameUi);
        _setPanel = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, OnClickAudioToggle)],
            resume: OnClickResume,
            restart: OnClickRestart,
            menu: OnClickGoHome,
            stopsTime: false,
            title: "设置"
        );
        // The key begins with the scene's name, so scenes with different names keep separate
        // bests.
        _round = new(
            GamePanels.Start(OnClickResume),
            GamePanels.Result(OnClickRestart, OnClickGoHome),
            new($"{_sceneName}HighScore")
        )
        {
            LogsScore = false,
        };
    }

    public float Speed { get; set; }
    public float ObstacleSpeed { get; set; }
    /// <summary>
    /// Setting this directly leaves the panels as they were; ChangeState moves both together.
    /// </summary>
    public GameState CurrentState { get; set; }

    /// <summary>Half the world size of the view: the field reaches this far from the centre each way.</summary>
    public Vector2 HalfView { get; set; }
    public int AddScore { get; set; }
    /// <summary>
    /// The bar's length in world units. It sets where a gate's two bars may start, and how far
    /// outside the field an object goes before it returns to its pool.
    /// </summary>
    public float ObstacleLen { get; set; }

    public int Level => _level;
    public int Score => _score;
    public int HighScore => _round.Best.Value;
    public float LevelUpTimer => _levelUpTimer;
    public int MaxEnemyCount => _maxEnemyCount;
    public int MaxKeyCount => _maxKeyCount;
    public int MaxObstacleCount => _maxObstacleCount;
    public float EnemyCreateTimer => _enemyCreateTimer;
    public Node Player => _player;
    public Node? Chaser => _enemyFollow;
    public IReadOnlyList<Node> Enemies => _enemyExistsList;
    public IReadOnlyList<Node> EnemyPool => _enemyPoolList;
    public IReadOnlyList<Node> Keys => _keyExistsList;
    public IReadOnlyList<Gate> Gates => _obstacleExistsList;
    public IReadOnlyList<Gate> GatePool => _obstaclePoolList;
    public Node EffectParent => _effectParent;
    public GameRound Round => _round;

    public void ChangeState(GameState state)
    {
        CurrentState = state;
        if (state == GameState.Menu)
            _round.Menu.Open();
        else
            _round.Menu.Close();
        _gameUi.Active = state is not GameState.Menu;
        if (state == GameState.Setting)
            _setPanel.Open();
        else
            _setPanel.Close();
        if (state != GameState.GameOver)
        {
            _round.Result.Close();
            return;
        }
        // The score has to be handed over before ResetGame sets it to zero.
        UpdateOverUIScore();
        ResetGame();
    }

    public void OnClickSetting() => ChangeState(GameState.Setting);

    /// <summary>
    /// Serves both the start menu and the pause panel, so it clears nothing; a round left in the
    /// settings goes on where it stood.
    /// </summary>
    public void OnClickResume() => ChangeState(GameState.Playing);

    public void OnClickRestart()
    {
        ResetGame();
        ChangeState(GameState.Playing);
    }

    public void OnClickGoHome()
    {
        ResetGame();
        ChangeState(GameState.Menu);
    }

    /// <summary>
    /// Switching on sets full volume, whatever level was set before.
    /// </summary>
    public void OnClickAudioToggle(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    public void SetScore(int score, bool isAdd)
    {
        _score = isAdd ? _score + score : score;
        _gameScoreText.Show(_score);
        // Setting the score outright, as a reset does, updates the number without the punch.
        if (isAdd && score > 0)
            _gameScoreText.Punch();
    }

    /// <summary>Shows the score over the best, storing the score first if it beats the best.</summary>
    public void UpdateOverUIScore() => _round.End(_score);

    /// <summary>Clears the field and the score; the level, speeds, limits and intervals reached stay.</summary>
    public void ResetGame()
    {
        RemoveAllEnemy();
        RemoveAllKey();
        RemoveAllObstacle();
        RemoveAllEffect();
        ResetPlayer();
        // Ends bursts still under way, which would go on adding enemies to the cleared field, and
        // flashes whose nodes have just been destroyed.
        StopRoutines();
        SetScore(0, false);
    }

    public void ResetPlayer()
    {
        _player.Get<SpriteRenderer>()!.Sprite = Rng.Pick(_templates.PlayerSpritesList);
        _player.Position = Vector3.Zero;
        ColourBySkin(_player);
        _player.Active = true;
    }

    /// <summary>
    /// Without a living character the centre stands in, so drawing a free spot still has a point to
    /// measure from.
    /// </summary>
    public Vector3 GetPosition() => _player is { IsAlive: true } ? _player.Position : Vector3.Zero;

    /// <summary>The world point under the finger or the mouse, kept inside the field.</summary>
    public Vector3 PointerInField()
    {
        var point = _camera.ScreenToWorld(Input.PointerPosition);
        var (w, h) = (HalfView.X, HalfView.Y);
        // Clamp throws when its lower bound exceeds the upper, so neither half of HalfView may be
        // negative.
        return new(Math.Clamp(point.X, -w, w), Math.Clamp(point.Y, -h, h), 0);
    }

    public void PlayEffect(Vector3 position) => Run(EffectSprites(position));

    /// <summary>Colours the object and everything under it, each picture drawn on its own.</summary>
    public void ChangeAllChildColor(Node node, Color colour1, Color colour2)
    {
        ChangeColor(colour1, colour2, node);
        foreach (var child in node.Children)
            ChangeAllChildColor(child, colour1, colour2);
    }

    /// <summary>Colour 2 six times in ten, colour 1 otherwise.</summary>
    public static void ChangeColor(Color colour1, Color colour2, Node node)
    {
        var colour = Rng.Range(0, 10) < RedShare ? colour2 : colour1;
        // The first renderer found, in the order sprite, label, mesh, takes the colour; a node
        // with none of them is left as it is.
        if (node.Get<SpriteRenderer>() is { } sprite)
            sprite.Color = colour;
        else if (node.Get<Label>() is { } label)
            label.Color = colour;
        else if (node.Get<MeshRenderer>() is { } mesh)
            mesh.Color = colour;
    }

    protected override void OnCreate()
    {
        InitValue();
        InitPlayer();
        ChangeState(GameState.Menu);
    }

    protected override void OnUpdate()
    {
        // Outside Playing the spawn and level timers keep their values, so a pause neither loses
        // nor gains progress.
        if (CurrentState != GameState.Playing)
            return;
        CreateEnemy();
        CreateKey();
        CreateObstacle();
        LevelClock();
    }

    private void InitValue()
    {
        Speed = StartSpeed;
        ObstacleSpeed = StartObstacleSpeed;
        AddScore = 1;
        _level = 1;
        _score = 0;
        _levelUpTimer = FirstLevelUp;
        _levelUpCountTimer = 0;
        // The world point of the screen's far corner equals half the view as long as the camera is
        // centred on the origin.
        HalfView = _camera.ScreenToWorld(Display.Size);
        var enemyHeight = _templates.EnemySpritesList[0].Size.Y;
        _safeDistance = SafeDistanceShare * enemyHeight;
        _safeRadius = SafeRadiusShare * enemyHeight;
        _safeObstaclesDistance = SafeObstaclesShare * enemyHeight;
        var (barSprite, barDrawn) = _templates.Bar;
        // In the flame scene the picture is one short tile repeated along the bar, so its own
        // height would be far less than the bar's length.
        ObstacleLen = _sceneName.Contains(EscapeSkin.RedGreenScene, StringComparison.Ordinal)
            ? barDrawn.Y
            : barSprite.Size.Y;
        // Reads HalfView, ObstacleLen and the gate margin, so it must follow them.
        InitObstacleRanges();
        _enemyLaunchParent = Scenes.Active.Add("EnemyParent");
        _enemyFollowParent = Scenes.Active.Add("EnemyFollowParent");
        _keyParent = Scenes.Active.Add("KeyParent");
        _obstacleParent = Scenes.Active.Add("ObstacleParent");
        _effectParent = Scenes.Active.Add("EffectParent");
    }

    private void InitPlayer()
    {
        _player = Node.Build(() => _templates.PlayerTemplate(this, Scenes.Active.Add("PlayerParent")));
        ResetPlayer();
    }

    private void LevelClock()
    {
        _levelUpCountTimer += Time.DeltaTime;
        if (_levelUpCountTimer > _levelUpTimer)
            LevelUp();
    }

    /// <summary>One level harder: faster, more of everything, sooner.</summary>
    internal void LevelUp()
    {
        _level++;
        Speed += LevelUpGain;
        ObstacleSpeed += LevelUpGain;
        _maxEnemyCount += 3;
        _maxKeyCount++;
        _maxObstacleCount++;
        // Intervals fall by 0.1 a level down to 1 second: the enemies' goes from 8 to 7.9, and the
        // gates' 4 reaches the floor after about 30 levels.
        _enemyCreateTimer = Shortened(_enemyCreateTimer);
        _keyCreateTimer = Shortened(_keyCreateTimer);
        _obstacleCreateTimer = Shortened(_obstacleCreateTimer);
        _levelUpCountTimer = 0;
        // Uses the level just raised, so the wait grows from 20 to about 21.4 seconds at level 2
        // and 23.1 at level 3.
        _levelUpTimer += MathF.Sqrt(_level);

        static float Shortened(float interval) => MathF.Max(interval - IntervalCut, ShortestInterval);
    }

    /// <summary>The skin's colours on the object and all its pictures; nothing where pictures keep their own.</summary>
    private void ColourBySkin(Node node)
    {
        if (_skin.SecondColour is { } second)
            ChangeAllChildColor(node, Color.Red, second);
    }

    private IEnumerable<Wait> EffectSprites(Vector3 position)
    {
        var numbers = EscapeNumbers.Current;
        // Hanging the flash under the effect parent lets RemoveAllEffect find it if a reset comes
        // before it ends.
        var effect = _effectParent.AddChild($"Effect{numbers.Effect++}").At(position);
        var colour = _skin.DrawsColour ? Color.White : FingerEscapeArt.PlainFlash;
        var picture = effect.Add(new SpriteRenderer(null, EffectOrder) { Color = colour });
        foreach (var frame in _templates.EffectSpritesList)
        {
            picture.Sprite = frame;
            // The wait follows each picture, so the last one also gets its full time before the
            // node goes; three frames last about 0.9 seconds.
            yield return Wait.Seconds(EffectFrameSeconds);
        }
        effect.Destroy();
    }
}
