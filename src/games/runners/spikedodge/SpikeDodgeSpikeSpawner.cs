namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>
/// Lays the spikes up the two walls and, on a collider below the well, takes each spike that has slid past and puts it
/// back above the highest thing placed, now and then with a star or a diamond before it.
/// </summary>
public sealed class SpikeDodgeSpikeSpawner : Component
{
    /// <summary>Same-wall spikes never stand closer than this at the start.</summary>
    public const float SameWallStartGap = 0.8f;
    public static readonly (float From, float To) CrossingGap = (3.2f, 4.2f);
    public static readonly (float From, float To) AfterPickUpGap = (5, 7);
    public static readonly (float From, float To) PickUpGap = (3, 5);
    public const float PickUpX = 0.6f;
    public const float PickUpScale = 1.2f;

    /// <summary>One draw in five of 1 to 99 brings a pick-up.</summary>
    private const int PickUpDivisor = 5;
    private const int MostSameWall = 2;

    private readonly XDirection[] _xDir;
    private int _lastColourChangerIndex;
    private int _directionCount;
    private int _randObstacle;

    public SpikeDodgeSpikeSpawner(
        IReadOnlyList<Node> obstacles,
        IReadOnlyList<Node> bonusItems,
        XDirection[] xDir,
        float startingPos,
        float minY,
        float maxY
    )
    {
        (Obstacles, BonusItems, _xDir) = (obstacles, bonusItems, xDir);
        (StartingPos, MinY, MaxY) = (startingPos, minY, maxY);
    }

    public IReadOnlyList<Node> Obstacles { get; }
    public IReadOnlyList<Node> BonusItems { get; }
    public float StartingPos { get; }
    public float MinY { get; }
    public float MaxY { get; }
    public int CurrentDirection { get; private set; }
    public int LastDirection { get; private set; }
    public int LastObsIndex { get; private set; }
    public Node? LastObject { get; private set; }

    /// <summary>When set, the next recycled spike keeps a wider gap; only the recycling clears it.</summary>
    public bool IsLastNodeColorChanger { get; set; }

    /// <summary>The wall that a spike's x belongs to.</summary>
    public int WallOf(Node spike) => spike.Position.X * _xDir[0].MinX > 0 ? 0 : 1;

    protected override void OnCreate() => Node.Get<Collider2D>()!.ContactBegan += Recycle;

    protected override void OnEnable()
    {
        if (LastObject is null)
            InitialSpawn();
    }

    public void InitialSpawn()
    {
        for (var index = 0; index < Obstacles.Count; index++)
        {
            ChooseDirection();
            var position = SetThePosition(index);
            Place(Obstacles[index], position, _xDir[CurrentDirection].ScaleX);
        }
        LastObsIndex = Obstacles.Count - 1;
    }

    /// <summary>Draws a wall; the third draw in a row of the same wall, and each one after it, goes to the other.</summary>
    public void ChooseDirection()
    {
        var drawn = Rng.Range(0, 2);
        CurrentDirection = drawn;
        if (drawn == LastDirection)
        {
            _directionCount++;
            if (_directionCount >= MostSameWall)
                CurrentDirection = 1 - drawn;
        }
        else
            _directionCount = 0;
    }

    public Vector2 SetThePosition(int index)
    {
        var x = _xDir[CurrentDirection].MinX;
        var least = CurrentDirection == LastDirection ? SameWallStartGap : MinY;
        var y = index == 0 ? StartingPos : LastObject!.Position.Y + Rng.Range(least, MaxY);
        LastDirection = CurrentDirection;
        LastObject = Obstacles[index];
        return new(x, y);
    }

    public void ReArrangeObstacle(Node spike)
    {
        _randObstacle = Rng.Range(1, 100);
        if (_randObstacle % PickUpDivisor != 0)
            GenerateObstacle(spike);
        else
            GenerateColorChanger(spike);
    }

    public void GenerateObstacle(Node spike)
    {
        ChooseDirection();
        var x = _xDir[CurrentDirection].MinX;
        var gap =
            IsLastNodeColorChanger ? Rng.Range(AfterPickUpGap.From, AfterPickUpGap.To)
            : CurrentDirection == LastDirection ? Rng.Range(MinY, MaxY)
            : Rng.Range(CrossingGap.From, CrossingGap.To);
        IsLastNodeColorChanger = false;
        var y = LastObject!.Position.Y + gap;
        LastObsIndex = IndexOf(spike);
        Place(spike, new(x, y), _xDir[CurrentDirection].ScaleX);
        LastObject = spike;
        LastDirection = CurrentDirection;
    }

    /// <summary>A star or a diamond in the middle of the well, then the spike above it; the wall order goes on as before.</summary>
    public void GenerateColorChanger(Node spike)
    {
        var x = Rng.Chance(0.5f) ? PickUpX : -PickUpX;
        var y = LastObject!.Position.Y + Rng.Range(PickUpGap.From, PickUpGap.To);
        var item = BonusItems[_lastColourChangerIndex];
        item.Position = new(x, y, 0);
        item.LocalScale = new(x > 0 ? PickUpScale : -PickUpScale, PickUpScale, PickUpScale);
        item.Active = true;
        LastObject = item;
        _lastColourChangerIndex = (_lastColourChangerIndex + 1) % BonusItems.Count;
        GenerateObstacle(spike);
    }

    private void Recycle(Contact contact)
    {
        var spike = contact.Other.Node;
        if (spike.Name.Contains(SpikeDodgeScene.SpikeName, StringComparison.Ordinal) && IndexOf(spike) >= 0)
            ReArrangeObstacle(spike);
    }

    private int IndexOf(Node spike)
    {
        for (var index = 0; index < Obstacles.Count; index++)
        {
            if (Obstacles[index] == spike)
                return index;
        }
        return -1;
    }

    private static void Place(Node spike, Vector2 position, float scaleX)
    {
        spike.Position = position.WithZ(0);
        spike.LocalScale = spike.LocalScale with { X = scaleX };
    }
}
