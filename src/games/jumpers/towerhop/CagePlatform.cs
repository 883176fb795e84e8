namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>
/// The platform under the last ring. At a normal level's end it shows the next skin's ball in a cage with its locks;
/// the button under the ball breaks one lock and wins the level, the last lock frees the skin.
/// </summary>
public sealed class CagePlatform(CagePlatform.Parts parts) : Component
{
    private const float LockFlight = 0.5f;
    private const float PartFlight = 0.3f;
    private const float TopFlight = 1;
    private const float WinDelay = 3;
    private const float SettleRate = 15;
    private static readonly Vector3 LockGoal = new(0, 2, -1);
    private static readonly Vector3 C1Goal = new(1.155f, 0.224f, -0.483f);
    private static readonly Vector3 C2Goal = new(-1.8f, -0.18f, -1.625f);
    private static readonly Vector3 C3Goal = new(-0.159f, 5.251f, -0.078f);

    private TowerHopGame _game = null!;
    private Body3D? _rig;
    private bool _show;
    private bool _turn;

    /// <summary>The cage (0, 1), its locks (3 first, then 4, then 2), the ball's place and the parts that fly off.</summary>
    public sealed record Parts(
        CageButton Button,
        Node[] CageParts,
        Node SpawnPoint,
        Node C1,
        Node C2,
        Node C3,
        MeshRenderer MeshRenderer
    );

    public bool IsReward { get; private set; }
    public bool IsShown => _show;

    public void Attach(TowerHopGame game, bool isReward)
    {
        (_game, IsReward) = (game, isReward);
        SetColor();
    }

    protected override void OnCreate()
    {
        foreach (var shown in parts.CageParts)
            shown.Active = false;
        parts.Button.Init(Hi);
    }

    protected override void OnUpdate()
    {
        if (_turn)
            Node.Rotation = Quaternion.Slerp(
                Node.Rotation,
                Quaternion.Identity,
                Math.Clamp(SettleRate * Time.DeltaTime, 0, 1)
            );
    }

    public void Show()
    {
        if (_show || IsReward)
            return;
        _show = true;
        if (_game.Profile.Skins.NextCar is not { } next)
            return;
        parts.CageParts[0].Active = parts.CageParts[1].Active = true;
        foreach (var index in LocksShown(next.LockedNum))
            parts.CageParts[index].Active = true;
        var caged = _game.MakeCagedBall(next.Id).Under(parts.SpawnPoint);
        (caged.LocalPosition, caged.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _rig = caged.Get<Body3D>();
        _rig?.Kind = BodyKind.Kinematic;
        caged.Get<TowerBall>()?.Enabled = false;
    }

    /// <summary>The locks shown for so many left: the last to break is lock 3.</summary>
    public static int[] LocksShown(int lockedNum) =>
        lockedNum switch
        {
            3 => [3, 4, 2],
            2 => [3, 4],
            1 => [3],
            _ => [],
        };

    public void Hi()
    {
        _game.Ball.Node.SetParent(Node, keepWorldPose: true);
        _game.Touch.Enabled = false;
        _turn = true;
        var cars = _game.Profile.Skins;
        if (IsReward || cars.NextCar is not { } next)
            return;
        next.LockedNum--;
        var isLocked = next.LockedNum == 0;
        if (isLocked)
            // Stored together with the count, so that leaving now cannot strand a skin with no locks.
            next.Locked = false;
        int? broken = next.LockedNum switch
        {
            2 => 2,
            1 => 4,
            0 => 3,
            _ => null,
        };
        if (broken is { } index)
            Run(BreakLock(parts.CageParts[index], isLocked));
        Node.Build(_game.PartialWin).Position = Vector3.Zero;
        _game.Global.PlayAudio(TowerHopSounds.Win);
        Run(Win(isLocked));
    }

    public IEnumerable<Wait> Win(bool isLocked)
    {
        yield return Wait.Seconds(WinDelay);
        _game.GameWin(isLocked);
    }

    public void SetColor()
    {
        if (_game?.CurrentLook is { } colours)
            parts.MeshRenderer.Material = colours.BottomRing[0];
    }

    private IEnumerable<Wait> BreakLock(Node padlock, bool isLast)
    {
        padlock.SetParent(null, keepWorldPose: true);
        yield return padlock.TweenPosition(LockGoal, LockFlight).Done;
        if (isLast)
        {
            parts.C1.TweenPosition(C1Goal, PartFlight);
            parts.C2.TweenPosition(C2Goal, PartFlight);
            parts.C3.TweenPosition(C3Goal, TopFlight);
            _rig?.Kind = BodyKind.Dynamic;
        }
        _game.Effect(TowerHopGame.LockBurst, padlock.Position);
        padlock.Destroy();
    }
}
