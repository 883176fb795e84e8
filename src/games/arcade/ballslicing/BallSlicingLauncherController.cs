namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// Decides the salvos: every interval, a plain salvo of balls that grows by one each time, or a mixed salvo of balls and
/// bombs; in the timed mode balls alone. Each throw of a salvo waits its own random moment.
/// </summary>
public sealed class BallSlicingLauncherController(BallSlicingLauncherController.Settings settings)
    : SceneSingleton<BallSlicingLauncherController>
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
        int MaxBombSalvoAmt,
        int BombSalvoAmount
    );

    private const float ChillLastLaunch = 1.5f;
    private const float SideRushWait = 5;

    private readonly List<Node> _bottomBallLaunchers = [];
    private readonly List<Node> _sideBallLaunchers = [];
    private readonly List<BallSlicingBallLauncher> _bottomLaunchersScriptReference = [];
    private readonly List<BallSlicingBallLauncher> _sideLaunchersScriptReference = [];
    private BallSlicingCountdownTimer _timer = null!;

    public int bottomLauncherSalvoAmount { get; set; } = settings.BottomLauncherSalvoAmount;
    public float minWaitTime => settings.MinWaitTime;
    public float maxWaitTime => settings.MaxWaitTime;
    public float timeBetweenLaunches { get; set; } = settings.TimeBetweenLaunches;
    public int maximumSimultaneousBallLaunches => settings.MaximumSimultaneousBallLaunches;
    public int resetBallLauncherAmount => settings.ResetBallLauncherAmount;
    public int chillModeExtraBalls => settings.ChillModeExtraBalls;
    public int maxBombSalvoAmt => settings.MaxBombSalvoAmt;
    public int BombSalvoAmount { get; set; } = settings.BombSalvoAmount;
    public float initialTimeBetweenLaunches { get; private set; }
    public int cycleThruSideLaunchersForSideRush { get; private set; }
    public IReadOnlyList<Node> bottomBallLaunchers => _bottomBallLaunchers;
    public IReadOnlyList<Node> sideBallLaunchers => _sideBallLaunchers;

    /// <summary>The last salvo decided, for the tests: balls and bombs asked for.</summary>
    public (int Balls, int Bombs) LastSalvo { get; private set; }

    /// <summary>The launch step, one frame of a running game.</summary>
    public void ReduceLaunchTimersAndLaunchObjects()
    {
        timeBetweenLaunches -= Time.DeltaTime;
        if (timeBetweenLaunches > 0)
            return;
        var r = Rng.Range(0, 3);
        var controller = BallSlicingGameController.Alive;
        if (controller?.gameModes == BallSlicingGameModes.ChillGameMode)
        {
            if (_timer.timeLeft > ChillLastLaunch)
            {
                RequestBallSalvoFromBottom(bottomLauncherSalvoAmount + chillModeExtraBalls);
                LastSalvo = (bottomLauncherSalvoAmount + chillModeExtraBalls, 0);
                bottomLauncherSalvoAmount++;
                timeBetweenLaunches = initialTimeBetweenLaunches;
            }
            if (bottomLauncherSalvoAmount == maximumSimultaneousBallLaunches)
                bottomLauncherSalvoAmount = resetBallLauncherAmount + chillModeExtraBalls;
            return;
        }
        if (BallSlicingGameVariables.Current.BallsMissed > 2)
            return;
        switch (r)
        {
            case 0:
                RequestBallSalvoFromBottom(bottomLauncherSalvoAmount);
                LastSalvo = (bottomLauncherSalvoAmount, 0);
                bottomLauncherSalvoAmount++;
                timeBetweenLaunches = initialTimeBetweenLaunches;
                break;
            case 1:
                MixedSalvo(BombSalvoAmount + 2, BombSalvoAmount - 1);
                break;
            default:
                MixedSalvo(BombSalvoAmount + 1, BombSalvoAmount);
                break;
        }
        if (bottomLauncherSalvoAmount == maximumSimultaneousBallLaunches)
            bottomLauncherSalvoAmount = resetBallLauncherAmount;
    }

    public void RequestBallSalvoFromBottom(int numOfBall)
    {
        for (var i = 0; i < numOfBall; i++)
            Run(FromBottom(bomb: false));
    }

    public void RequestBombSalvoFromBottomLauncher(int numOfBombs)
    {
        for (var i = 0; i < numOfBombs; i++)
            Run(FromBottom(bomb: true));
    }

    public void RequestBallSalvoFromSide(int numOfBalls)
    {
        for (var i = 0; i < numOfBalls; i++)
            Run(FromSide());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _timer = Node.Require<BallSlicingCountdownTimer>();
        foreach (var mark in BallSlicingTag.All())
        {
            if (mark.ItemType == BallSlicingTag.Tag.BottomBallLaunchers)
                _bottomBallLaunchers.Add(mark.Node);
            else if (mark.ItemType == BallSlicingTag.Tag.SideBallLauchers)
                _sideBallLaunchers.Add(mark.Node);
        }
        _bottomLaunchersScriptReference.AddRange(
            _bottomBallLaunchers.Select(node => node.Require<BallSlicingBallLauncher>())
        );
        _sideLaunchersScriptReference.AddRange(
            _sideBallLaunchers.Select(node => node.Require<BallSlicingBallLauncher>())
        );
    }

    protected override void OnStart() => initialTimeBetweenLaunches = timeBetweenLaunches;

    private void MixedSalvo(int balls, int bombs)
    {
        RequestBallSalvoFromBottom(balls);
        RequestBombSalvoFromBottomLauncher(bombs);
        LastSalvo = (Math.Max(balls, 0), Math.Max(bombs, 0));
        BombSalvoAmount++;
        timeBetweenLaunches = initialTimeBetweenLaunches;
        if (BombSalvoAmount > maxBombSalvoAmt)
            BombSalvoAmount = Rng.Range(1, maxBombSalvoAmt);
    }

    private IEnumerable<Wait> FromBottom(bool bomb)
    {
        yield return Wait.Seconds(Rng.Range(minWaitTime, maxWaitTime));
        if (_bottomLaunchersScriptReference.Count == 0)
            yield break;
        var launcher = _bottomLaunchersScriptReference[Rng.Range(0, _bottomLaunchersScriptReference.Count)];
        if (bomb)
            launcher.LoadAndFireBomb();
        else
            launcher.LoadAndFireRandomBall();
    }

    private IEnumerable<Wait> FromSide()
    {
        yield return Wait.Seconds(Rng.Range(0, SideRushWait));
        if (_sideLaunchersScriptReference.Count == 0)
            yield break;
        if (cycleThruSideLaunchersForSideRush >= _sideLaunchersScriptReference.Count)
            cycleThruSideLaunchersForSideRush = 0;
        _sideLaunchersScriptReference[cycleThruSideLaunchersForSideRush].LoadAndFireRandomBall();
        cycleThruSideLaunchersForSideRush++;
    }
}
