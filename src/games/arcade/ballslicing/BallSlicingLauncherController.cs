/*
 * Turns elapsed time into throws. The game controller calls ReduceLaunchTimersAndLaunchObjects
 * once a frame while a round runs; when the interval is used up, it picks a salvo and starts one
 * FromBottom coroutine for each ball or bomb. Each coroutine waits a random moment and fires from
 * a random launcher. The salvo sizes change after each salvo and wrap round at their limits.
 * OnCreate must have found the launchers by tag and the countdown timer on the same node first.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// Decides the salvos: every interval, a plain salvo of balls that grows by one each time, or a mixed salvo of balls and
/// bombs; in the timed mode balls alone. Each throw of a salvo waits its own random moment.
/// </summary>
public sealed class BallSlicingLauncherController(
    BallSlicingLauncherController.Settings settings,
    BallSlicingGameModes mode
) : Component
{
    /// <summary>The numbers that a scene sets.</summary>
    public sealed record Settings(
        int BottomLauncherSalvoAmount,
        float MinWaitTime,
        float MaxWaitTime,
        float TimeBetweenLaunches,
        int MaximumSimultaneousBallLaunches,
        int ResetBallLauncherAmount,
        int ChillModeExtraBalls,
        int MaxBombSalvoAmount,
        int BombSalvoAmount
    );

    private const float ChillLastLaunch = 1.5f;

    private readonly List<Node> _bottomBallLaunchers = [];
    private readonly List<BallSlicingBallLauncher> _bottomLaunchersScriptReference = [];
    private BallSlicingCountdownTimer _timer = null!;

    public int BottomLauncherSalvoAmount { get; set; } = settings.BottomLauncherSalvoAmount;
    public float MinWaitTime => settings.MinWaitTime;
    public float MaxWaitTime => settings.MaxWaitTime;
    /// <summary>
    /// Doubles as the running countdown: it starts at the full interval, falls every frame and is
    /// refilled from InitialTimeBetweenLaunches after a salvo.
    /// </summary>
    public float TimeBetweenLaunches { get; set; } = settings.TimeBetweenLaunches;
    public int MaximumSimultaneousBallLaunches => settings.MaximumSimultaneousBallLaunches;
    public int ResetBallLauncherAmount => settings.ResetBallLauncherAmount;
    public int ChillModeExtraBalls => settings.ChillModeExtraBalls;
    public int MaxBombSalvoAmount => settings.MaxBombSalvoAmount;
    public int BombSalvoAmount { get; set; } = settings.BombSalvoAmount;
    public float InitialTimeBetweenLaunches { get; private set; }
    public IReadOnlyList<Node> BottomBallLaunchers => _bottomBallLaunchers;

    /// <summary>The last salvo decided, for the tests: balls and bombs asked for.</summary>
    public (int Balls, int Bombs) LastSalvo { get; private set; }

    /// <summary>The launch step, one frame of a running game.</summary>
    public void ReduceLaunchTimersAndLaunchObjects()
    {
        TimeBetweenLaunches -= Time.DeltaTime;
        if (TimeBetweenLaunches > 0)
            return;
        var r = Rng.Range(0, 3);
        if (mode == BallSlicingGameModes.ChillGameMode)
        {
            // With 1.5 s or less on the clock no salvo starts, so that throws do not begin at the
            // very end. The interval is not refilled then, and this test simply runs again on the
            // next frame.
            if (_timer.TimeLeft > ChillLastLaunch)
            {
                RequestBallSalvoFromBottom(BottomLauncherSalvoAmount + ChillModeExtraBalls);
                LastSalvo = (BottomLauncherSalvoAmount + ChillModeExtraBalls, 0);
                BottomLauncherSalvoAmount++;
                TimeBetweenLaunches = InitialTimeBetweenLaunches;
            }
            // Tests for equality, which works because the count rises by one at a time from below
            // the maximum. A start or reset value above the maximum would never wrap.
            if (BottomLauncherSalvoAmount == MaximumSimultaneousBallLaunches)
                BottomLauncherSalvoAmount = ResetBallLauncherAmount + ChillModeExtraBalls;
            return;
        }
        if (BallSlicingGameVariables.Current.BallsMissed > 2)
            return;
        switch (r)
        {
            case 0:
                RequestBallSalvoFromBottom(BottomLauncherSalvoAmount);
                LastSalvo = (BottomLauncherSalvoAmount, 0);
                BottomLauncherSalvoAmount++;
                TimeBetweenLaunches = InitialTimeBetweenLaunches;
                break;
            case 1:
                // One ball more and one bomb fewer than the default case. With BombSalvoAmount at
                // 1, 2 and 3 this asks for 3, 4 and 5 balls with 0, 1 and 2 bombs; the default
                // asks for 2, 3 and 4 balls with 1, 2 and 3 bombs.
                MixedSalvo(BombSalvoAmount + 2, BombSalvoAmount - 1);
                break;
            default:
                MixedSalvo(BombSalvoAmount + 1, BombSalvoAmount);
                break;
        }
        if (BottomLauncherSalvoAmount == MaximumSimultaneousBallLaunches)
            BottomLauncherSalvoAmount = ResetBallLauncherAmount;
    }

    public void RequestBallSalvoFromBottom(int numOfBall)
    {
        // A count of zero or less starts nothing.
        for (var i = 0; i < numOfBall; i++)
            Run(FromBottom(bomb: false));
    }

    public void RequestBombSalvoFromBottomLauncher(int numOfBombs)
    {
        for (var i = 0; i < numOfBombs; i++)
            Run(FromBottom(bomb: true));
    }

    protected override void OnCreate()
    {
        _timer = Node.Require<BallSlicingCountdownTimer>();
        foreach (var mark in BallSlicingTag.All())
        {
            if (mark.ItemType == BallSlicingTag.Tag.BottomBallLaunchers)
                _bottomBallLaunchers.Add(mark.Node);
        }
        _bottomLaunchersScriptReference.AddRange(
            _bottomBallLaunchers.Select(node => node.Require<BallSlicingBallLauncher>())
        );
    }

    /// <summary>
    /// Keeps the full interval before the first frame begins to count it down; every refill depends
    /// on this value.
    /// </summary>
    protected override void OnStart() => InitialTimeBetweenLaunches = TimeBetweenLaunches;

    private void MixedSalvo(int balls, int bombs)
    {
        RequestBallSalvoFromBottom(balls);
        RequestBombSalvoFromBottomLauncher(bombs);
        LastSalvo = (Math.Max(balls, 0), Math.Max(bombs, 0));
        BombSalvoAmount++;
        TimeBetweenLaunches = InitialTimeBetweenLaunches;
        // Past the maximum the count restarts at random. The upper bound is left out of the draw,
        // so a maximum of 3 gives 1 or 2.
        if (BombSalvoAmount > MaxBombSalvoAmount)
            BombSalvoAmount = Rng.Range(1, MaxBombSalvoAmount);
    }

    private IEnumerable<Wait> FromBottom(bool bomb)
    {
        // Each throw draws its own delay, which spreads a salvo over up to 0.9 s with the game
        // scene's numbers.
        yield return Wait.Seconds(Rng.Range(MinWaitTime, MaxWaitTime));
        if (_bottomLaunchersScriptReference.Count == 0)
            yield break;
        // Chosen separately for each throw, so two throws of a salvo may leave from the same
        // launcher.
        var launcher = _bottomLaunchersScriptReference[Rng.Range(0, _bottomLaunchersScriptReference.Count)];
        if (bomb)
            launcher.LoadAndFireBomb();
        else
            launcher.LoadAndFireRandomBall();
    }
}
