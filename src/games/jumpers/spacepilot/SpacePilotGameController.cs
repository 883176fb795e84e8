/*
 * Drives a flight from PlayTime, which grows only while the game is not stopped. Each time it
 * passes _startTime, a tick places a door and may start the delayed coroutines for scenery and
 * lasers; a separate check on the same clock raises the level. The shared SpacePilotState carries
 * speed, interval, score and the GameOver flag, which this code reads but does not set. Once that
 * flag is seen, spawning ends and ProcessGameOver runs once: it saves the score, flies the ship
 * back and opens the panel.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>Runs the flight: spawns doors, lasers and scenery on a clock, raises the level every 15 s, and ends the game.</summary>
public sealed class SpacePilotGameController(SpacePilotGameController.Setup setup, SpacePilotState state) : Component
{
    public const float LevelJump = 15;
    public const int TopLevel = 10;
    public const string BestSuffix = "bestScore";
    public const string LastSuffix = "lastScore";
    public const string BestPrefix = "历史最佳：";
    private const float LaserFrom = 26.5f;
    private const float FlightBack = -16;
    private const float ShownBehind = -7.5f;

    private float _levelStartTime;
    /// <summary>
    /// PlayTime at which the next tick is due; the first comes after one second.
    /// </summary>
    private float _startTime = 1;
    /// <summary>
    /// GameOver stays visible to OnUpdate frame after frame, so this keeps the closing sequence
    /// from starting again.
    /// </summary>
    private bool _gameOverFlag;
    /// <summary>
    /// False while the matching coroutine waits, so that ticks arriving meanwhile do not pile up
    /// more of them.
    /// </summary>
    private bool _createVisualLayer = true;
    private bool _createLaser = true;
    private bool _createDecal = true;

    /// <summary>What the scene gives the controller.</summary>
    public sealed record Setup(
        Func<Node>[] DoorArrayRight,
        Func<Node>[] DoorArrayLeft,
        Func<Node>[] TwinDoorArray,
        Func<Node>[] LaserArray,
        Func<Node>[] VisualArrays,
        AudioClip LevelAdvanceSfx,
        AudioClip GameOverSfx,
        Dialog GameOverPanel,
        Node Player,
        Label BestScoreText,
        Label NewScoreText
    );

    public int BestScore { get; private set; }
    public bool IsGameOverShown => setup.GameOverPanel.IsOpen;

    public SpacePilotState State => state;

    protected override void OnCreate() => setup.GameOverPanel.Close();

    protected override void OnUpdate()
    {
        var state = State;
        if (state.GameOver)
        {
            // Repeated on each game-over frame, even when stopped, so the label picks up the best
            // score once SaveScore has written it.
            BestScore = Prefs.GetInt(Scenes.Active.Name + BestSuffix);
            setup.BestScoreText.Text = BestPrefix + ShortNumber.Of(BestScore);
            setup.NewScoreText.Text = ShortNumber.Of(state.PlayerScore);
        }
        // While this is set the clock stands still, and the game-over sequence cannot start
        // either.
        if (state.IsStopGame)
            return;
        state.PlayTime += Time.DeltaTime;
        if (state.PlayTime > _startTime && !state.GameOver)
        {
            CloneDoor();
            if (_createVisualLayer)
                Run(CloneVisualTopLayer());
            if (_createDecal)
                Run(CloneDecal());
            if (_createLaser)
                Run(CloneLaser());
            // Adds to the due time, not to PlayTime, so a late frame does not push back later
            // ticks: an interval of 2 gives ticks after 1, 3 and 5 s.
            _startTime += state.CloneInterval;
        }
        else if (state.GameOver && !_gameOverFlag)
        {
            _gameOverFlag = true;
            Run(ProcessGameOver());
        }
        if (!state.GameOver)
            ModifyLevelDifficulty();
    }

    /// <summary>The level clock leaves paused time out, so that a long pause does not skip levels on resuming.</summary>
    private void ModifyLevelDifficulty()
    {
        var state = State;
        // Starting from level 1, level 2 comes after 15 s and level 10 after 135 s. Those nine
        // rises add 4.5 to the speed and take 2.7 off the interval, so the starting interval must
        // exceed 2.7.
        if (state.PlayTime > _levelStartTime + LevelJump && state.CurrentLevel < TopLevel)
        {
            state.CurrentLevel++;
            Audio.Play(setup.LevelAdvanceSfx);
            state.MoveSpeed += 0.5f;
            state.CloneInterval -= 0.3f;
            _levelStartTime += LevelJump;
        }
    }

    private void CloneDoor()
    {
        // With an even draw, about 40% are right doors, 35% left and 25% twin. A draw of exactly 0
        // also falls through to twin.
        var r = Rng.Value;
        var (templates, at) =
            r > 0 && r < 0.4f ? (setup.DoorArrayRight, new Vector3(2.7f, 0.4f, Rng.Range(8f, 14f)))
            : r >= 0.4f && r < 0.75f ? (setup.DoorArrayLeft, new Vector3(-2.7f, 0.4f, Rng.Range(8f, 14f)))
            : (setup.TwinDoorArray, new Vector3(0, 0.4f, Rng.Range(8f, 10f)));
        Place(Rng.Pick(templates), at, recolour: true);
    }

    private IEnumerable<Wait> CloneVisualTopLayer()
    {
        _createVisualLayer = false;
        // The upper bound is exclusive, so k is 0 to 4 and two draws in five give the short wait.
        var k = Rng.Range(0, 5);
        yield return Wait.Seconds(k <= 1 ? Rng.Range(3f, 4f) : Rng.Range(10f, 11f));
        _createVisualLayer = true;
        Place(Rng.Pick(setup.VisualArrays), new(0, 0.4f, 16), recolour: true);
    }

    private IEnumerable<Wait> CloneDecal()
    {
        _createDecal = false;
        yield return Wait.Seconds(Rng.Range(1f, 2.5f));
        _createDecal = true;
    }

    private IEnumerable<Wait> CloneLaser()
    {
        // Leaves _createLaser true, so later ticks keep trying until the scene has been loaded for
        // 26.5 s.
        if (Time.SinceSceneLoad < LaserFrom)
            yield break;
        _createLaser = false;
        yield return Wait.Seconds(Rng.Range(3.5f, 7f));
        _createLaser = true;
        var at = new Vector3(0, 0.4f, Rng.Range(6.5f, 8.5f));
        // Only the red-green flight matches here; in the red-blue one lasers keep their template's
        // colours.
        Place(
            Rng.Pick(setup.LaserArray),
            at,
            recolour: Scenes.Active.Name.Contains(SpacePilot.RedGreenMenu, StringComparison.Ordinal)
        );
    }

    private Node Place(Func<Node> template, Vector3 at, bool recolour)
    {
        var placed = Node.Build(template);
        placed.Position = at;
        if (recolour)
            SpacePilotColours.ChangeAllChildColor(placed);
        return placed;
    }

    private IEnumerable<Wait> ProcessGameOver()
    {
        // Saved before the flight back, so leaving the scene during those two seconds does not
        // lose the score.
        SaveScore();
        var ship = setup.Player;
        var start = ship.Position;
        ship.Position = start.WithY(1.5f);
        Audio.Play(setup.GameOverSfx);
        var t = 0f;
        while (t <= 1)
        {
            // Half a unit per second makes the flight last two seconds. The last pass takes t
            // above 1, so the clamp is what lands the ship exactly on FlightBack.
            t += Time.DeltaTime * 0.5f;
            var s = Math.Clamp(t, 0, 1);
            // Starts and ends gently: s = 0.25 gives 0.1875 - 0.03125 = 0.15625, which from z 0
            // puts the ship at -2.5.
            var eased = 3 * s * s - 2 * s * s * s;
            ship.Position = ship.Position.WithZ((1 - eased) * start.Z + eased * FlightBack);
            yield return Wait.Frame;
        }
        if (ship.Position.Z < ShownBehind)
            setup.GameOverPanel.Open();
    }

    private void SaveScore()
    {
        var scene = Scenes.Active.Name;
        var score = State.PlayerScore;
        // The last score is overwritten each time, while the best is only raised. Both keys start
        // with the scene name, so each skin keeps its own scores.
        Prefs.SetInt(scene + LastSuffix, score);
        new BestScore(scene + BestSuffix).Raise(score);
    }

    /// <summary>The scene to open: the game's menu, the menu's game, or the scene itself.</summary>
    public static string GetSceneName(bool isInGame, bool isToGame)
    {
        var active = Scenes.Active.Name;
        (string Menu, string Game)[] pairs =
        [
            (SpacePilot.PlainMenu, SpacePilot.PlainGame),
            (SpacePilot.RedBlueMenu, SpacePilot.RedBlueGame),
            (SpacePilot.RedGreenMenu, SpacePilot.RedGreenGame),
        ];
        // From DerovGame this gives Derov. With no matching pair, FirstOrDefault returns a tuple
        // of nulls and the active scene's name is used instead.
        if (isInGame && !isToGame)
            return pairs.FirstOrDefault(pair => pair.Game == active).Menu ?? active;
        if (!isInGame && isToGame)
            return pairs.FirstOrDefault(pair => pair.Menu == active).Game ?? active;
        return active;
    }

    public static void ClickOnMenuButton() => Scenes.Load(GetSceneName(true, false));

    /// <summary>
    /// Two equal flags make GetSceneName return the active scene, so this loads it afresh.
    /// </summary>
    public static void ClickOnRestartButton() => Scenes.Load(GetSceneName(true, true));
}
