namespace Lumora.Games.Match.ColourRouting;

/// <summary>The drop point: it brings colours into play at random and keeps a pool of balls for each colour.</summary>
/// <param name="ballTemplates">One ball template for each colour.</param>
public sealed class ColourRoutingItemGenerator(IReadOnlyList<Func<ColourRoutingColorItem>> ballTemplates) : Component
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
    private readonly Dictionary<int, List<ColourRoutingColorItem>> _pool = [];
    private readonly Dictionary<Func<ColourRoutingColorItem>, int> _ids = [];

    public SelectionMode Mode { get; init; } = SelectionMode.Random;

    /// <summary>Called for every ball it makes, so that the game can hear it.</summary>
    public Action<ColourRoutingColorItem>? Made { get; set; }

    public IEnumerable<ColourRoutingColorItem> Pooled => _pool.Values.SelectMany(list => list);

    public void Init()
    {
        _notInPlay.Clear();
        _notInPlay.AddRange(ballTemplates.Select(template => (template, IdOf(template))));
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
        var list = _pool.GetValueOrDefault(id);
        if (list?.FirstOrDefault(item => !item.Node.Active) is { } resting)
        {
            resting.Node.LocalPosition = Vector3.Zero;
            return resting;
        }
        var template = _inPlay.LastOrDefault(entry => entry.Id == id).Template;
        if (template is null)
        {
            Log.Warning($"No prefab with the id: {id} in the current selected prefabs!");
            return null;
        }
        var ball = Node.Build(template);
        ball.Node.SetParent(Node, keepWorldPose: false);
        ball.Node.LocalPosition = Vector3.Zero;
        ball.Node.Active = false;
        if (!_pool.TryGetValue(id, out list))
            _pool[id] = list = [];
        list.Add(ball);
        Made?.Invoke(ball);
        return ball;
    }

    public void ClearPool()
    {
        foreach (var ball in Pooled)
            ball.Node.Destroy();
        foreach (var list in _pool.Values)
            list.Clear();
    }

    public void DeactivateAll()
    {
        foreach (var ball in Pooled)
            ball.Node.Active = false;
    }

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
