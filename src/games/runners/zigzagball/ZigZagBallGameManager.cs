/*
 * Runs the game as a state machine: ChangeGameState shows the panels for a state and stores it,
 * and OnUpdate turns and moves the ball only in Playing. Reset puts ball, camera, clock and
 * corridor back, then starts the routine that adds or removes wall pairs on a timer. A wall touch
 * sets the state to Over and then calls OverGame for the sound and the result. Choices, unlocks,
 * drops and the best score are stored under keys that begin with the scene's name, so each scene
 * keeps its own.
 */
using System.Globalization;

namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>
/// The game: the panels by state, the ball that climbs diagonally and turns at a tap, the camera that follows it, the
/// corridor kept growing ahead of it, the score and the drops, and the balls that drops unlock.
/// </summary>
public sealed class ZigZagBallGameManager : Component
{
    /// <summary>
    /// These four are positions in ZigZagBallArt.Clips, so the order there (coin, lose, tick,
    /// unlock) must change together with them.
    /// </summary>
    public const int CoinClip = 0;
    public const int OverClip = 1;
    public const int FlipClip = 2;
    public const int UnlockClip = 3;
    /// <summary>
    /// InitMap lays 40 pairs and the refresher adds more up to this cap; after that it removes one
    /// and adds one on alternate ticks.
    /// </summary>
    public const int MostPairs = 60;
    /// <summary>
    /// The view is 130 units high, so a pair this far below the ball is out of sight when it goes.
    /// </summary>
    public const float FarBehind = 400;
    public const float FirstRefresh = 5;

    /// <summary>Shorter than the usual half second, so that at one pair a tick the corridor outruns a fast ball.</summary>
    public const float CreateIntervalTime = 0.1f;

    private readonly Camera _cam;
    private readonly Func<int, Node> _playerPrefab;
    private readonly AudioClip[] _clips;
    private readonly CameraBreathing? _bling;
    /// <summary>
    /// Ball position minus camera position, measured once in OnStart; subtracting it from the
    /// ball's position gives the camera's.
    /// </summary>
    private Vector3 _cameraOffset;
    private Routine? _refresher;

    public ZigZagBallGameManager(
        Camera cam,
        IReadOnlyList<PlayerInfo> playerInfos,
        Func<int, Node> playerPrefab,
        ZigZagCorridor corridor,
        AudioClip[] clips
    )
    {
        (_cam, PlayerInfos, _playerPrefab, Corridor, _clips) = (cam, playerInfos, playerPrefab, corridor, clips);
        _bling = Scenes.Active.Name.Contains(ZigZagBall.RedGreenName, StringComparison.Ordinal)
            ? cam.Node.Add(new CameraBreathing(cam))
            : null;
        Ui = new ZigZagBallPanels(this);
        SelectUi = new BallList(this);
    }

    public IReadOnlyList<PlayerInfo> PlayerInfos { get; }
    public ZigZagCorridor Corridor { get; }
    public ZigZagBallPanels Ui { get; }
    public BallList SelectUi { get; }
    public ScoreClock Clock { get; } = new();
    public GameState GameState { get; private set; }
    public Node? Player { get; private set; }
    public bool IsLeftMove { get; private set; } = true;
    public int CurrentScore => Clock.CurrentScore;

    public static string Key(string suffix) => Scenes.Active.Name + suffix;

    /// <summary>A stored choice that the ball table no longer holds falls back to the first ball.</summary>
    public int CurrentPlayerIndex
    {
        get =>
            Prefs.GetInt(Key("CurrentPlayerIndex")) is var index && index >= 0 && index < PlayerInfos.Count ? index : 0;
        private set => Prefs.SetInt(Key("CurrentPlayerIndex"), value);
    }

    public float Drops
    {
        get => Prefs.GetFloat(Key("DropsCollected"));
        set => Prefs.SetFloat(Key("DropsCollected"), value);
    }

    public BestScore Best => new(Key("HighScore"));

    protected override void OnStart()
    {
        // The order matters: ball 0 is unlocked before the saved list is read or first written,
        // and Reset needs both the ball and the camera offset.
        _bling?.Switch(false);
        PlayerInfos[0].Locked = false;
        SetSavedUnlockedPlayerInfos();
        CreatePlayer(CurrentPlayerIndex);
        _cameraOffset = Player!.Position - _cam.Node.Position;
        Reset(GameState.Idle);
    }

    /// <summary>
    /// With nothing saved, writes the indices of the unlocked balls: 0 and 3 give "0;3". Otherwise
    /// it unlocks the saved ones and skips parts that are not a valid index; it never locks a ball
    /// again.
    /// </summary>
    public void SetSavedUnlockedPlayerInfos()
    {
        var key = Key("UnlockedPlayerInfos");
        var saved = Prefs.GetString(key);
        if (saved.Length == 0)
        {
            var built = "";
            for (var index = 0; index < PlayerInfos.Count; index++)
            {
                if (PlayerInfos[index].Locked)
                    continue;
                built += (index != 0 ? ";" : "") + index.ToString(CultureInfo.InvariantCulture);
                Prefs.SetString(key, built);
            }
            return;
        }
        foreach (var part in saved.Split(';'))
        {
            if (
                int.TryParse(part, CultureInfo.InvariantCulture, out var index)
                && index >= 0
                && index < PlayerInfos.Count
            )
                PlayerInfos[index].Locked = false;
        }
    }

    /// <summary>
    /// Only the stored list changes, not PlayerInfos. A repeated index does no harm, because
    /// loading just unlocks the same ball twice.
    /// </summary>
    public void AddUnlocked(int index) =>
        Prefs.SetString(Key("UnlockedPlayerInfos"), Prefs.GetString(Key("UnlockedPlayerInfos")) + ";" + index);

    public void Play() => ChangeGameState(GameState.Playing);

    public void ChangeGameState(GameState state)
    {
        Ui.Show(state);
        SelectUi.Show(state == GameState.PlayerSelect);
        _bling?.Switch(state is GameState.WaitToStart or GameState.Pause or GameState.Playing or GameState.Over);
        // Set last, so code run by the Show calls above still sees the previous state.
        GameState = state;
    }

    public void Reset(GameState state)
    {
        // Destroys only the pooled coins; those lying in the corridor are children of wall pieces
        // and go with them in InitMap.
        Corridor.RemoveCoins();
        Player!.Position = Vector3.Zero;
        _cam.Node.Position = Player.Position - _cameraOffset;
        ChangeGameState(state);
        // Comes after ChangeGameState, which hides the button in all states but WaitToStart. It
        // stays hidden in Idle, where the game panel is closed.
        Ui.ShowClickToStart(true);
        Clock.Reset();
        // Set before InitMap, so that the first stretch leads the way the ball first moves.
        IsLeftMove = true;
        Corridor.InitMap(IsLeftMove);
        // One refresher at a time: an earlier run's would otherwise tick on beside this one.
        _refresher?.Stop();
        _refresher = Run(RefreshMap());
        Recolour();
    }

    public void OverGame()
    {
        PlayerAudio(OverClip);
        Ui.InitOverUI();
    }

    public void PlayerAudio(int index) => Audio.Play(_clips[index]);

    public void SwapPlayer(int index)
    {
        CurrentPlayerIndex = index;
        CreatePlayer(index);
        Recolour();
    }

    protected override void OnUpdate()
    {
        if (GameState != GameState.Playing)
            return;
        if (Input.PointerDown && !Pointer.IsOverUi)
        {
            PlayerAudio(FlipClip);
            IsLeftMove = !IsLeftMove;
        }
        var step = Clock.MoveSpeed;
        // X and Y change by the same amount, so the ball travels at 45° like the walls, and a tap
        // only flips the sign of X.
        Player!.Position += new Vector3(IsLeftMove ? step : -step, step, 0);
        _cam.Node.Position = Player.Position - _cameraOffset;
        Clock.Frame(Time.DeltaTime);
    }

    private void CreatePlayer(int index)
    {
        // A replacement ball takes over the old one's place; the first ball starts at the origin.
        var at = Player?.Position ?? Vector3.Zero;
        Player?.Destroy();
        Player = _playerPrefab(index);
        Player.Position = at;
    }

    private IEnumerable<Wait> RefreshMap()
    {
        yield return Wait.Seconds(FirstRefresh);
        while (true)
        {
            // The direction passed here counts only while the corridor is empty; otherwise each
            // pair turns opposite to the last. Adding goes on in all states, while removal waits
            // for Playing.
            if (Corridor.Pairs.Count < MostPairs)
                Corridor.CreateSingleRoad(IsLeftMove);
            else if (
                Corridor.Pairs[0].First.Position.Y < Player!.Position.Y - FarBehind
                && GameState == GameState.Playing
            )
                Corridor.RemoveFirstWall();
            yield return Wait.Seconds(CreateIntervalTime);
        }
    }

    /// <summary>In the filter scenes each picture of the ball draws its colour: the second six times in ten, else red.</summary>
    private void Recolour()
    {
        var name = Scenes.Active.Name;
        if (name.Contains(ZigZagBall.PlainName, StringComparison.Ordinal))
            return;
        var second = name.Contains(ZigZagBall.RedBlueName, StringComparison.Ordinal) ? Color.Blue : Color.Green;
        foreach (var picture in Player!.AllInChildren<SpriteRenderer>())
            picture.Color = Rng.Range(0, 10) < 6 ? second : Color.Red;
    }
}
