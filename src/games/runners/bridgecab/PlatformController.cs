using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// A platform: it rises into place, grows a bridge up from its front edge while the build control is held, tips it over
/// when it is placed, and judges where it landed: short, long, on the next platform, or on its centre marker.
/// </summary>
internal sealed class PlatformController(
    LevelPieces pieces,
    PlatformType platformType,
    PlatformSize platformSize,
    CentreMarker centerController,
    MeshRenderer meshRenderer
) : Component
{
    public const float RiseDepth = 30;
    public const float RiseSeconds = 0.5f;
    public const float LeanSeconds = 0.35f;
    public const float FallSeconds = 0.25f;
    public const float SwingSeconds = 0.5f;
    public const float TrimSeconds = 0.05f;
    public const float RecycleDistance = 25;
    private const float LeanAngle = 250;
    private const float UpAngle = 270;
    private const float DownAngle = 90;

    private readonly List<BridgeBodyController> _listBridgeBody = [];
    private BridgeHeadController? _bridgeHead;
    private float _timeCount;
    private int _coinItem;

    public PlatformType PlatformType => platformType;
    public PlatformSize PlatformSize => platformSize;
    public CentreMarker CenterController => centerController;
    public bool IsFinishPlatform { get; private set; }
    public bool IsReady { get; private set; }
    public bool IsCreatedBridge => _bridgeHead is not null;
    public BridgeHeadController? BridgeHead => _bridgeHead;
    public IReadOnlyList<BridgeBodyController> Pieces => _listBridgeBody;
    public int CoinItem => _coinItem;

    /// <summary>Half the platform's depth along the world's z, whichever way it faces.</summary>
    public float ZSize => meshRenderer.Bounds.Extents.Z;

    public float Yaw => IsFacingForward ? 0 : 270;

    private bool IsFacingForward => (Node.Forward - Vector3.UnitZ).LengthSquared() < 1e-10f;

    public static PlatformController Create(
        Node pool,
        LevelPieces pieces,
        PlatformType type,
        PlatformSize size,
        bool finish
    )
    {
        var node = pool.AddChild(finish ? "FinishPlatform" : $"Platform{type}{size}");
        var renderer = node.Add(new MeshRenderer(BridgeCabModels.Platform(size, type, finish)) { CastsShadow = false });
        var half = BridgeCabModels.HalfSides[(int)size];
        node.Add(
            new BoxCollider3D(half * 2, BridgeCabModels.PillarHeight, half * 2)
            {
                Offset = new(0, -BridgeCabModels.PillarHeight / 2, 0),
            }
        );
        var marker = node.AddChild("Center").At(0, 0, 0);
        var markerRenderer = marker.Add(
            new MeshRenderer(BridgeCabModels.Center, new Material { Color = Color.White }) { CastsShadow = false }
        );
        if (finish)
            markerRenderer.Enabled = false;
        var center = marker.Add(new CentreMarker(markerRenderer));
        return node.Add(new PlatformController(pieces, type, size, center, renderer));
    }

    public void OnSetup(int coinItemAmount, bool finishPlatform)
    {
        _bridgeHead = null;
        (IsReady, IsFinishPlatform, _timeCount, _coinItem) = (false, finishPlatform, 0, coinItemAmount);
        _listBridgeBody.Clear();
        Node.Position -= new Vector3(0, RiseDepth, 0);
        Run(MoveUp());
    }

    /// <summary>Ready again after a failure: the bridge is taken down and a new one may be built.</summary>
    public void OnReset()
    {
        (IsReady, _timeCount) = (true, 0);
        _bridgeHead?.Deactivate();
        _bridgeHead = null;
        _listBridgeBody.Clear();
    }

    /// <summary>A head on the front edge, pointing straight up.</summary>
    public void CreateBridge()
    {
        _bridgeHead = pieces.GetBridgeHeadController();
        _bridgeHead.Node.Position = Node.Position + Node.Forward * ZSize;
        _bridgeHead.Node.Angles = new(UpAngle, Yaw, 0);
        _bridgeHead.Node.Active = true;
        _bridgeHead.UpdateLength(0);
    }

    /// <summary>A piece each time more than one piece's time has gathered; the time beyond it is dropped.</summary>
    public void BuildBridge()
    {
        if (_bridgeHead is null)
            return;
        _timeCount += Time.DeltaTime;
        if (_timeCount <= 1f / pieces.Manager.BridgeBuildingSpeed)
            return;
        pieces.Services.PlaySound("builtBridge");
        _timeCount = 0;
        var piece = pieces.GetBridgeBodyController();
        piece.Node.SetParent(_bridgeHead.Node, keepWorldPose: false);
        piece.Node.LocalAngles = Vector3.Zero;
        piece.Node.LocalPosition = new(0, 0, (_listBridgeBody.Count + 1) * BridgeCabModels.PieceLength);
        piece.Node.Active = true;
        _listBridgeBody.Add(piece);
        _bridgeHead.UpdateLength(_listBridgeBody.Count);
    }

    public void PlaceBridge()
    {
        IsReady = false;
        Run(RotateTheBridge());
    }

    /// <summary>The gap to the next platform and the gap plus its depth, between which a bridge lands on it.</summary>
    public static (float Min, float Max) Landing(float distance, float fromHalf, float toHalf) =>
        (Round2(distance - fromHalf - toHalf), Round2(distance - fromHalf + toHalf));

    public static float LengthOf(int pieces) => Round2((pieces + 1) * BridgeCabModels.PieceLength);

    /// <summary>Where a coin goes on a bridge that missed the centre: the middle piece.</summary>
    public static int MiddlePiece(int pieces) => (int)MathF.Round(pieces * 0.5f, MidpointRounding.ToEven);

    private static float Round2(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);

    private IEnumerable<Wait> MoveUp()
    {
        var start = Node.Position;
        var end = start with { Y = 0 };
        for (var t = 0f; t < RiseSeconds; )
        {
            t += Time.DeltaTime;
            Node.Position = Vector3.Lerp(start, end, Math.Clamp(1 + MathF.Pow(t / RiseSeconds - 1, 3), 0, 1));
            yield return Wait.Frame;
        }
        IsReady = true;
    }

    private IEnumerable<Wait> Turning(Quaternion to, float seconds, Func<float, float> ease)
    {
        var head = _bridgeHead!.Node;
        var from = head.Rotation;
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            head.Rotation = Quaternion.Slerp(from, to, Math.Clamp(ease(t / seconds), 0, 1));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> RotateTheBridge()
    {
        var manager = pieces.Manager;
        var head = _bridgeHead!;
        foreach (var step in Turning(Quaternion.Euler(LeanAngle, Yaw, 0), LeanSeconds, u => 1 + MathF.Pow(u - 1, 3)))
            yield return step;
        foreach (var step in Turning(Quaternion.Euler(0, Yaw, 0), FallSeconds, u => MathF.Pow(u, 5)))
            yield return step;
        if (manager.GameState != GameState.Playing)
            yield break;
        var next = manager.NextPlatform;
        var (minLength, maxLength) = Landing(Vector3.Distance(Node.Position, next.Node.Position), ZSize, next.ZSize);
        var pieceCount = _listBridgeBody.Count;
        var length = LengthOf(pieceCount);
        // A bridge of the head alone has no last piece: the taxi drives to the head's far end instead.
        var end =
            pieceCount > 0
                ? _listBridgeBody[^1].Node.Position
                : head.Node.Position + Node.Forward * BridgeCabModels.PieceLength;
        var player = pieces.Player;
        var steps =
            length < minLength || length > maxLength
                ? Missed(end, length < minLength)
                : Landed(next, head, end, length - minLength);
        foreach (var step in steps)
            yield return step;
        foreach (var step in RecycleOncePassed(player))
            yield return step;
    }

    /// <summary>Too short or too long: the taxi drives to the bridge's end, and a short bridge swings down under it.</summary>
    private IEnumerable<Wait> Missed(Vector3 end, bool tooShort)
    {
        var player = pieces.Player;
        pieces.Manager.Camera.FollowPlayer(false);
        player.MoveToEndOfBridge(end with { Y = 0 });
        if (!tooShort)
            yield break;
        yield return Wait.Seconds(Vector3.Distance(player.Node.Position, end) / player.MovementSpeed);
        foreach (var step in Turning(Quaternion.Euler(DownAngle, Yaw, 0), SwingSeconds, u => 1 + MathF.Pow(u - 1, 3)))
            yield return step;
    }

    /// <summary>
    /// On the next platform: coins on the bridge (more for a tip in the centre), the pieces past the shortest landing
    /// trimmed one by one, and the taxi drives on.
    /// </summary>
    private IEnumerable<Wait> Landed(PlatformController next, BridgeHeadController head, Vector3 end, float spare)
    {
        var pieceCount = _listBridgeBody.Count;
        var tip = end + Node.Forward * BridgeCabModels.PieceLength;
        if (next.CenterController.IsInside(tip with { Y = next.CenterController.Node.Position.Y }))
        {
            pieces.Services.PlaySound("placedCenter");
            next.CenterController.ScaleAndFadeOut();
            var chosen = new List<int>();
            for (var k = Math.Min(pieceCount, _coinItem); chosen.Count < k; )
            {
                var index = Rng.Range(0, pieceCount);
                if (!chosen.Contains(index))
                    chosen.Add(index);
            }
            foreach (var index in chosen)
                PlaceCoin(_listBridgeBody[index]);
        }
        else
        {
            pieces.Services.PlaySound("placedBridge");
            pieces.Effects.CreateSquareFadingEffect();
            if (pieceCount > 0)
                PlaceCoin(_listBridgeBody[MiddlePiece(pieceCount)]);
        }
        for (
            var extra = Round2(spare);
            extra > 0 && _listBridgeBody.Count > 0;
            extra = Round2(extra - BridgeCabModels.PieceLength)
        )
        {
            var last = _listBridgeBody[^1];
            pieces.Effects.CreateBridgeFaderEffect(last.Node.Position, Node.Forward);
            last.Deactivate();
            _listBridgeBody.RemoveAt(_listBridgeBody.Count - 1);
            yield return Wait.Seconds(TrimSeconds);
            head.UpdateLength(_listBridgeBody.Count);
        }
        if (_listBridgeBody.Count > 0)
            _listBridgeBody[^1].ChangeToTail();
        pieces.Player.MoveToNextPlatform();
    }

    /// <summary>Once the living taxi is far enough past it, the platform forgets its bridge and goes back.</summary>
    private IEnumerable<Wait> RecycleOncePassed(PlayerController player)
    {
        while (Node.Active)
        {
            if (
                player.PlayerState == PlayerState.Living
                && Vector3.Distance(player.Node.Position, Node.Position) >= RecycleDistance
            )
            {
                _bridgeHead = null;
                _timeCount = 0;
                _listBridgeBody.Clear();
                Node.Active = false;
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private void PlaceCoin(BridgeBodyController piece)
    {
        var coin = pieces.GetItemController(ItemType.Coin);
        coin.Node.Position = piece.CenterPosition;
        coin.Node.Active = true;
        coin.OnSetup();
    }
}
