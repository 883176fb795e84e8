namespace Lumora.Games.Arcade.FingerEscape;

// The spawners of enemies, keys and gates, their pools, and where each new one is placed.
public sealed partial class FingerEscapeGame
{
    public const int EnemyIndex = 0;
    public const int ObstacleIndex = 1;
    public const float BurstGap = 0.5f;

    /// <summary>How often a free spot or a gate's gap is drawn again before the best draw so far is taken.</summary>
    public const int MostDraws = 40;

    private const float GapLowShare = 2.5f;
    private const float GapHighShareY = 6;
    private const float GapHighShareX = 8;
    private const int ChaserPicture = 0;
    private const int LaunchedPicture = 1;
    private const float EscapeFireColliderShift = 0.25f;
    private const int NameKept = 9;

    private readonly List<Node> _enemyPoolList = [];
    private readonly List<Node> _enemyExistsList = [];
    private readonly List<Node> _keyPoolList = [];
    private readonly List<Node> _keyExistsList = [];
    private readonly List<Gate> _obstaclePoolList = [];
    private readonly List<Gate> _obstacleExistsList = [];
    private readonly string _sceneName;
    private int _level = 1;
    private int _score;
    private float _levelUpTimer = FirstLevelUp;
    private float _safeDistance;
    private float _safeRadius;
    private float _safeObstaclesDistance;
    private int _maxEnemyCount = 15;
    private float _enemyCreateTimer = 8;
    private float _enemyCreateCountTimer;
    private int _maxKeyCount = 5;
    private float _keyCreateTimer = 5;
    private float _keyCreateCountTimer;
    private int _maxObstacleCount = 30;
    private float _obstacleCreateTimer = 4;
    private float _obstacleCreateCountTimer;
    private float _obstacle1HighRange;
    private float _obstacle1LowRange;
    private float _obstacle2HighRange;
    private float _obstacle2LowRange;
    private float _obstacle1LeftRange;
    private float _obstacle1RightRange;
    private float _obstacle2LeftRange;
    private float _obstacle2RightRange;
    private float _obstacleMinDistanceRangeY;
    private float _obstacleMaxDistanceRangeY;
    private float _obstacleMinDistanceRangeX;
    private float _obstacleMaxDistanceRangeX;

    private float HalfWidth => HalfView.X;
    private float HalfHeight => HalfView.Y;
    private Vector3 Parked => new(-10 - HalfWidth, -10 - HalfHeight, 0);

    public void CreateEnemy()
    {
        _enemyCreateCountTimer += Time.DeltaTime;
        if (_enemyCreateCountTimer <= _enemyCreateTimer || _enemyExistsList.Count >= _maxEnemyCount)
            return;
        if (Rng.Range(0, 2) == 1 && _enemyFollow is not { Active: true })
        {
            _enemyFollow ??= InitEnemy(_enemyFollowParent, ChaserPicture);
            // The clock runs on, so the spawner draws again next frame.
            ResetEnemyOrKey(_enemyFollow);
            return;
        }
        var (a, b) = (Rng.Range(0, 5), Rng.Range(2, 5));
        if (a == 4 && _enemyPoolList.Count + b < _maxEnemyCount)
            Run(LaunchEnemy(_enemyExistsList, b));
        else
            GetLaunchEnemyPool();
        _enemyCreateCountTimer = 0;
    }

    public void CreateKey()
    {
        _keyCreateCountTimer += Time.DeltaTime;
        if (_keyCreateCountTimer <= _keyCreateTimer || _keyExistsList.Count >= _maxKeyCount)
            return;
        GetKeyPool();
        _keyCreateCountTimer = 0;
    }

    public void CreateObstacle()
    {
        _obstacleCreateCountTimer += Time.DeltaTime;
        if (_obstacleCreateCountTimer <= _obstacleCreateTimer || _obstacleExistsList.Count >= _maxObstacleCount)
            return;
        GetObstaclePool();
        _obstacleCreateCountTimer = 0;
    }

    /// <summary>A launched enemy from the pool or a new one, placed and fading in; none while the pool is full.</summary>
    public Node? GetLaunchEnemyPool()
    {
        if (_enemyPoolList.Count >= _maxEnemyCount)
            return null;
        Node enemy;
        if (_enemyPoolList.Count > 0)
        {
            enemy = _enemyPoolList[^1];
            _enemyPoolList.RemoveAt(_enemyPoolList.Count - 1);
        }
        else
        {
            enemy = InitEnemy(_enemyLaunchParent, LaunchedPicture);
            enemy.Name = $"{Character.EnemyWord}{++EscapeNumbers.Current.Enemy}";
        }
        enemy.Get<Character>()!.EnemyType = EnemyType.Launch;
        _enemyExistsList.Add(enemy);
        ResetEnemyOrKey(enemy);
        return enemy;
    }

    /// <summary>A radial burst: its members appear one by one at one spot and fly apart evenly round the circle.</summary>
    public IEnumerable<Wait> LaunchEnemy(IReadOnlyList<Node>? enemies, int count)
    {
        var step = 360 / count;
        var point = GetRandomPosition();
        for (var j = 0; j < count; j++)
        {
            if (GetLaunchEnemyPool() is { } enemy)
            {
                enemy.Position = point.WithZ(0);
                var member = enemy.Get<Character>()!;
                member.EnemyType = EnemyType.LaunchByAngle;
                member.Angle = step * j;
            }
            yield return Wait.Seconds(BurstGap);
        }
    }

    public Node InitEnemy(Node parent, int index)
    {
        var enemy = Node.Build(() => _templates.EnemyTemplate(this, parent));
        enemy.Position = Parked;
        enemy.Get<SpriteRenderer>()!.Alpha = 0;
        enemy.LocalScale = new(0, 0, 1);
        enemy.Get<SpriteRenderer>()!.Sprite = _templates.EnemySpritesList[index];
        enemy.Get<Character>()!.EnemyType = index == ChaserPicture ? EnemyType.Follow : EnemyType.Launch;
        if (
            index == LaunchedPicture
            && _sceneName.Contains(EscapeSkin.RedGreenScene, StringComparison.Ordinal)
            && enemy.Get<BoxCollider2D>() is { } box
        )
            box.Offset -= new Vector2(EscapeFireColliderShift * box.Size.Y, 0);
        return enemy;
    }

    /// <summary>Puts an enemy or a key on a free spot in the skin's colours and shows it, which starts its fade-in.</summary>
    public void ResetEnemyOrKey(Node node)
    {
        node.Position = GetRandomPosition().WithZ(0);
        ColourBySkin(node);
        node.Active = true;
    }

    /// <summary>
    /// A spot inside the margins with nothing within the clear radius, the character and every shown object included.
    /// After <see cref="MostDraws"/> draws the one farthest from the character is taken.
    /// </summary>
    public Vector2 GetRandomPosition()
    {
        var best = Vector2.Zero;
        var bestDistance = -1f;
        var player = GetPosition().XY;
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var point = new Vector2(
                Rng.Range(_safeDistance - HalfWidth, HalfWidth - _safeDistance),
                Rng.Range(_safeDistance - HalfHeight, HalfHeight - _safeDistance)
            );
            if (Physics2D.OverlapCircle(point, _safeRadius) is null)
                return point;
            var distance = Vector2.Distance(point, player);
            if (distance > bestDistance)
                (best, bestDistance) = (point, distance);
        }
        return best;
    }

    public Node GetKeyPool()
    {
        Node key;
        if (_keyPoolList.Count > 0)
        {
            key = _keyPoolList[^1];
            _keyPoolList.RemoveAt(_keyPoolList.Count - 1);
        }
        else
            key = InitKey();
        _keyExistsList.Add(key);
        ResetEnemyOrKey(key);
        return key;
    }

    public Node InitKey()
    {
        var key = Node.Build(() => _templates.KeyTemplate(this, _keyParent));
        key.Position = Parked;
        key.LocalScale = new(0, 0, 1);
        key.Get<SpriteRenderer>()!.Alpha = 0;
        return key;
    }

    /// <summary>A gate from the pool or a new one, placed on a random side; gives its first bar.</summary>
    public Node GetObstaclePool()
    {
        Gate gate;
        if (_obstaclePoolList.Count > 0)
        {
            gate = _obstaclePoolList[^1];
            _obstaclePoolList.RemoveAt(_obstaclePoolList.Count - 1);
        }
        else
            gate = InitObstacle();
        _obstacleExistsList.Add(gate);
        ResetObstacle(gate.First, gate.Second);
        return gate.First;
    }

    public Gate InitObstacle()
    {
        var numbers = EscapeNumbers.Current;
        var name = $"{Character.ObstacleWord}{numbers.Obstacle}";
        numbers.Obstacle++;
        // The first bar of a gate is turned half round from the second; mirrored, its flames rise on the same side.
        return new(Bar(mirrored: _skin.Bar == EscapeBar.Flames), Bar(mirrored: false));

        Node Bar(bool mirrored)
        {
            var bar = Node.Build(() => _templates.ObstacleTemplate(this, _obstacleParent));
            bar.Get<SpriteRenderer>()!.FlipX = mirrored;
            // Parked while hidden, so that nothing meets it on its way to its place.
            bar.Active = false;
            bar.Position = Parked;
            bar.Name = name;
            return bar;
        }
    }

    public void ResetObstacle(Node bar1, Node bar2)
    {
        var direction = Rng.Range(0, 4);
        var (first, second) = GetRandomObstaclePosition(direction);
        ColourBySkin(bar1);
        ColourBySkin(bar2);
        Place(bar1, first, bar2, "  1");
        Place(bar2, second, bar1, "  2");
        var sideways = direction is 0 or 1;
        bar1.Angle = sideways ? 180 : -90;
        bar2.Angle = sideways ? 0 : 90;

        void Place(Node bar, Vector2 at, Node partner, string mark)
        {
            bar.Position = at.WithZ(0);
            bar.Active = true;
            bar.Get<GateBar>()!.SetSpeed(direction, partner);
            bar.Name = $"{bar.Name[..Math.Min(NameKept, bar.Name.Length)]}{mark}{direction}";
        }
    }

    /// <summary>
    /// Where the two bars of a gate start, one unit outside the edge they come from, with a gap between their facing ends.
    /// A field too small for the ranges ends the redraws after <see cref="MostDraws"/>, the last draw held inside them.
    /// </summary>
    public (Vector2 First, Vector2 Second) GetRandomObstaclePosition(int direction)
    {
        var l = ObstacleLen;
        if (direction is 0 or 1)
        {
            var x = direction == 0 ? -HalfWidth - 1 : HalfWidth + 1;
            var (y1, y2) = Draw(
                _obstacle1LowRange,
                _obstacle1HighRange,
                _obstacleMinDistanceRangeY,
                _obstacleMaxDistanceRangeY,
                (y1, gap) => y1 - gap - l,
                _obstacle2LowRange,
                _obstacle2HighRange
            );
            return (new(x, y1), new(x, y2));
        }
        var y = direction == 2 ? HalfHeight + 1 : -HalfHeight - 1;
        var (x1, x2) = Draw(
            _obstacle1LeftRange,
            _obstacle1RightRange,
            _obstacleMinDistanceRangeX,
            _obstacleMaxDistanceRangeX,
            (x1, gap) => x1 + gap + l,
            _obstacle2LeftRange,
            _obstacle2RightRange
        );
        return (new(x1, y), new(x2, y));

        static (float, float) Draw(
            float low,
            float high,
            float leastGap,
            float mostGap,
            Func<float, float, float> partner,
            float partnerLow,
            float partnerHigh
        )
        {
            var (first, second) = (low, partner(low, leastGap));
            for (var draw = 0; draw < MostDraws; draw++)
            {
                first = Rng.Range(low, high);
                second = partner(first, Rng.Range(leastGap, mostGap));
                if (second > partnerLow && second < partnerHigh)
                    return (first, second);
            }
            return (first, Math.Clamp(second, partnerLow, partnerHigh));
        }
    }

    /// <summary>Sends an enemy (index 0) or a bar (index 1) back to its pool once it is more than a bar's length outside.</summary>
    public void CalculateRangeToReturn(int index, Node node)
    {
        var (position, l) = (node.Position, ObstacleLen);
        if (
            position.X >= -HalfWidth - l
            && position.X <= HalfWidth + l
            && position.Y >= -HalfHeight - l
            && position.Y <= HalfHeight + l
        )
            return;
        if (index == ObstacleIndex)
            ReturnObstaclePool(node);
        else if (index == EnemyIndex)
            ReturnEnemyPool(node);
    }

    public void ReturnEnemyPool(Node enemy)
    {
        enemy.Active = false;
        if (_enemyExistsList.Remove(enemy))
            _enemyPoolList.Add(enemy);
    }

    public void ReturnKeyPool(Node key)
    {
        key.Active = false;
        if (_keyExistsList.Remove(key))
            _keyPoolList.Add(key);
    }

    /// <summary>Hides the bar; its gate joins the pool once, however many of its bars come back.</summary>
    public void ReturnObstaclePool(Node bar)
    {
        bar.Active = false;
        var index = _obstacleExistsList.FindIndex(gate => gate.Holds(bar));
        if (index < 0)
            return;
        _obstaclePoolList.Add(_obstacleExistsList[index]);
        _obstacleExistsList.RemoveAt(index);
    }

    /// <summary>The character takes a key: a point.</summary>
    public void TakeKey(Node key)
    {
        if (!_keyExistsList.Contains(key))
            return;
        Audio.Play(FingerEscapeArt.KeyTaken);
        PlayEffect(key.Position);
        ReturnKeyPool(key);
        SetScore(AddScore, true);
    }

    /// <summary>A bar or an enemy has run over a key, which is lost without a point.</summary>
    public void LoseKey(Node key)
    {
        if (!_keyExistsList.Contains(key))
            return;
        Audio.Play(FingerEscapeArt.KeyLost);
        PlayEffect(key.Position);
        ReturnKeyPool(key);
    }

    public void RemoveAllEnemy()
    {
        foreach (var enemy in _enemyExistsList.Concat(_enemyPoolList))
            enemy.Destroy();
        _enemyExistsList.Clear();
        _enemyPoolList.Clear();
        if (_enemyFollow is not null)
            _enemyFollow.Active = false;
    }

    public void RemoveAllKey()
    {
        foreach (var key in _keyExistsList.Concat(_keyPoolList))
            key.Destroy();
        _keyExistsList.Clear();
        _keyPoolList.Clear();
    }

    public void RemoveAllObstacle()
    {
        foreach (var gate in _obstacleExistsList.Concat(_obstaclePoolList))
        {
            gate.First.Destroy();
            gate.Second.Destroy();
        }
        _obstacleExistsList.Clear();
        _obstaclePoolList.Clear();
    }

    public void RemoveAllEffect()
    {
        foreach (var effect in _effectParent.Children.ToArray())
            effect.Destroy();
    }

    private void InitObstacleRanges()
    {
        var (l, ds) = (ObstacleLen, _safeObstaclesDistance);
        (_obstacle1LowRange, _obstacle1HighRange) = (l / 2 - HalfHeight + ds, l / 2 + HalfHeight - ds);
        (_obstacle2LowRange, _obstacle2HighRange) = (-l / 2 - HalfHeight + ds, -l / 2 + HalfHeight - ds);
        (_obstacle1LeftRange, _obstacle1RightRange) = (-l / 2 - HalfWidth + ds, -l / 2 + HalfWidth - ds);
        (_obstacle2LeftRange, _obstacle2RightRange) = (l / 2 - HalfWidth + ds, l / 2 + HalfWidth - ds);
        var character = _templates.PlayerSpritesList[0].Size;
        (_obstacleMinDistanceRangeY, _obstacleMaxDistanceRangeY) = (
            GapLowShare * character.Y,
            GapHighShareY * character.Y
        );
        (_obstacleMinDistanceRangeX, _obstacleMaxDistanceRangeX) = (
            GapLowShare * character.X,
            GapHighShareX * character.X
        );
    }
}
