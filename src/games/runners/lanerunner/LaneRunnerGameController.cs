namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Chooses the tunnel's look, brings in the runner once the road stands, and counts the distance.</summary>
public sealed class LaneRunnerGameController(
    RunState run,
    RoadPatternSystem patterns,
    RunnerCamera cameraFollow,
    Tunnel tunnel,
    IReadOnlyList<Func<RunnerController>> characters
) : Component
{
    public const string SelectPlayerKey = "SelectPlayer";

    /// <summary>Just under the camera, so that the runner comes running into the picture.</summary>
    private static readonly Vector3 PosStart = new(0, 0.02f, -3);

    /// <summary>Null while the road is loading.</summary>
    public RunnerController? Player { get; private set; }

    public void ChangeTunnelLook() => tunnel.Show(Rng.Pick(TunnelLook.All));

    protected override void OnStart()
    {
        ChangeTunnelLook();
        Run(WaitLoading(Prefs.GetInt(SelectPlayerKey)));
    }

    private IEnumerable<Wait> WaitLoading(int selectPlayer)
    {
        yield return Wait.Until(() => patterns.LoadingComplete);
        Run(InitPlayer(characters.ElementAtOrDefault(selectPlayer) ?? characters[0]));
    }

    private IEnumerable<Wait> InitPlayer(Func<RunnerController> template)
    {
        Player = Node.Build(() => template().At(PosStart));
        cameraFollow.Target = patterns.Player = Player.Node;
        yield return Wait.Frame;
        Run(UpdatePerDistance(Player.Node));
    }

    private IEnumerable<Wait> UpdatePerDistance(Node player)
    {
        while (true)
        {
            if (run.IsUnderWay && player.Position.Z > 0)
                run.Cover(run.Speed * Time.DeltaTime);
            yield return Wait.Frame;
        }
    }
}
