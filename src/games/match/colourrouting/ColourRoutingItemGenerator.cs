namespace Lumora.Games.Match.ColourRouting;

/// <summary>The drop point: it brings colours into play at random and keeps a pool of balls for each colour.</summary>
/// <param name="ballTemplates">One ball template for each colour.</param>
public sealed class ColourRoutingItemGenerator : Component
{
    /// <summary>Only <see cref="Random"/> brings any item.</summary>
    public enum SelectionMode
    {
        Random,
        RandomPeriodically,
        Sequence,
        SequenceLoop,
    }

    private readonly List<(Func<ColourRoutingColorItem> Template, int Id)> _notInPlay = [];
    private readonly List<(Func<ColourRoutingColorItem> Template, int Id)> _inPlay = [];
    private readonly Dictionary<Func<ColourRoutingColorItem>, int> _ids = [];
    private readonly IReadOnlyList<Func<ColourRoutingColorItem>> _ballTemplates;
    private KeyedPool<int, ColourRoutingColorItem> _pool;

    public ColourRoutingItemGenerator(IReadOnlyList<Func<ColourRoutingColorItem>> ballTemplates)
    {
        _ballTemplates = ballTemplates;
        _pool = NewPool();
    }

    public SelectionMode Mode { get; init; } = SelectionMode.Random;

    /// <summary>Called for every ball it makes, so that the game can hear it.</summary>
    public Action<ColourRoutingColorItem>? Made { get; set; }

    public IEnumerable<ColourRoutingColorItem> Pooled => _pool.Items;

    public void Init()
    {
        _notInPlay.Clear();
        _notInPlay.AddRange(_ballTemplates.Select(template => (template, IdOf(template))));
        _inPlay.Clear();
        ClearPool();
    }

    /// <summary>A colour not yet in play, at random, and a ball of it.</summary>
    public ColourRoutingColorItem? AddItem()
    {
        if (Mode != SelectionMode.Random || _notInPlay.Count == 0)
            return null;
        var chosen = _notInPlay[Rng.Range(0, _notInPlay.Count)];
        _notInPlay.Remove(chosen);
        _inPlay.Add(chosen);
        return GetItem(chosen.Id);
    }

    /// <summary>A resting ball of the colour, or a new one at the drop point; inactive either way.</summary>
    public ColourRoutingColorItem? GetItem(int id)
    {
        // Balls are made only for colours in play, so a colour out of play has none resting either.
        if (!_inPlay.Exists(entry => entry.Id == id))
        {
            Log.Warning($"No prefab with the id: {id} in the current selected prefabs!");
            return null;
        }
        var ball = _pool.Take(id);
        var made = ball.Node.Parent != Node;
        ball.Node.SetParent(Node, keepWorldPose: false);
        ball.Node.LocalPosition = Vector3.Zero;
        if (made)
            Made?.Invoke(ball);
        return ball;
    }

    /// <summary>Destroys every ball and starts an empty pool, so that none of them is handed out again.</summary>
    public void ClearPool()
    {
        foreach (var ball in Pooled)
            ball.Node.Destroy();
        _pool = NewPool();
    }

    public void DeactivateAll()
    {
        foreach (var ball in Pooled)
            ball.Node.Active = false;
    }

    // A ball is made switched off, and placed at the drop point before it is switched on.
    private KeyedPool<int, ColourRoutingColorItem> NewPool() =>
        new(id => _inPlay.Last(entry => entry.Id == id).Template()) { SwitchesOn = false };

    /// <summary>A template's id is the colour of the ball it makes.</summary>
    private int IdOf(Func<ColourRoutingColorItem> template)
    {
        if (_ids.TryGetValue(template, out var id))
            return id;
        var probe = Node.Build(template);
        id = probe.ItemId;
        probe.Node.DestroyNow();
        return _ids[template] = id;
    }
}
