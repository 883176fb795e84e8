namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>One ring of the tower: solid parts the ball hops on, glass parts it breaks, and what was placed on it.</summary>
public sealed class TowerRing(TowerRing.Parts parts) : Component
{
    private const float SettleRate = 15;
    private static readonly Quaternion TargetQua = Quaternion.Euler(0, 180, 0);

    private TowerHopGame? _game;
    private bool _getReward;

    /// <summary>What a ring model is made of.</summary>
    public sealed record Parts(
        bool CanLock,
        bool IsReward,
        Node LockPoint,
        Node[] WallPoints,
        Node[] Pieces,
        Node[] RewardPieces,
        MeshRenderer[] SolidSegments,
        MeshRenderer[] GlassSegments,
        List<Node> SpawnPoints
    );

    public bool CanLock => parts.CanLock;
    public bool IsReward => parts.IsReward;
    public Node LockPoint => parts.LockPoint;
    public IReadOnlyList<Node> Pieces => parts.Pieces;
    public List<Node> SpawnPoints => parts.SpawnPoints;
    public bool Locked { get; set; }
    public bool IsTurned { get; private set; }

    /// <summary>Broken already: a second glass contact in the same step breaks nothing more.</summary>
    public bool IsCleared { get; private set; }

    /// <summary>The obstacles and the lock placed on the ring, which its unlock removes.</summary>
    public List<Node> Spawned { get; private set; } = [];

    public void Attach(TowerHopGame game)
    {
        _game = game;
        SetColor();
    }

    protected override void OnEnable() => SetColor();

    protected override void OnUpdate()
    {
        if (IsTurned)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, TargetQua, Math.Clamp(SettleRate * Time.DeltaTime, 0, 1));
    }

    public void SetPieces(bool shown)
    {
        if (IsTurned)
            return;
        foreach (var piece in parts.IsReward ? parts.RewardPieces : parts.Pieces)
            piece.Active = shown;
    }

    public void Spawn()
    {
        if (IsTurned || _game is null)
            return;
        Spawned = [];
        _game.Spawner.Fill(this, parts.SpawnPoints, parts.WallPoints);
    }

    /// <summary>Sets the ring free of the tower: it settles with its glass under the ball and loses its obstacles.</summary>
    public void Turn()
    {
        SetPieces(false);
        IsTurned = true;
        if (_game is not null)
            Node.SetParent(_game.Node, keepWorldPose: true);
        OnButtonContact();
    }

    public void OnButtonContact()
    {
        foreach (var placed in Spawned)
            placed.Destroy();
        Spawned.Clear();
        Locked = false;
    }

    public void Clear()
    {
        if (IsCleared)
            return;
        IsCleared = true;
        if (parts.IsReward && !_getReward)
        {
            _game?.GetReward();
            _getReward = true;
        }
        foreach (var segment in parts.SolidSegments)
        {
            segment.Node.SetParent(null, keepWorldPose: true);
            segment.Node.Add(new FallingPiece());
        }
        Node.Destroy();
    }

    public void SetColor()
    {
        if (_game?.CurrentLook is not { } colours)
            return;
        foreach (var segment in parts.SolidSegments)
            segment.Material = colours.SolidRing;
        foreach (var glass in parts.GlassSegments)
            glass.Material = colours.GlassRing;
    }
}
