namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The hint path: marks along the winning track, lit one by one for a hint, hidden again by a press once all show.</summary>
public sealed class TileSlideHint(TileSlideGameManager game) : Component
{
    public const float timeStep = 0.1f;
    public static readonly Color hintColor = new(1, 1, 1, 0.65f);

    private List<Node> _hints = [];

    public bool show { get; private set; }
    public float timer { get; private set; }
    public int counter { get; private set; } = 1;
    public int numHints { get; private set; }

    /// <summary>How many marks show.</summary>
    public int Lit => _hints.Count(node => node.Get<SpriteRenderer>() is { Color.A: > 0 });

    public void ShowHint()
    {
        var state = TileSlideRunState.Current;
        if (state.HintCount <= 0)
            return;
        game.Sounds.PlaySound(game.Sounds.hintSound);
        show = true;
        state.HintCount--;
        Prefs.SetInt(TileSlideIdentifiers.PLAYER_PREF_HINTS, state.HintCount);
        game.SetHintCountText();
    }

    protected override void OnStart()
    {
        show = false;
        _hints = Node.Tree();
        Paint(new Color(0, 0, 0, 0));
        numHints = _hints.Count - 1;
    }

    protected override void OnUpdate()
    {
        if (show)
        {
            timer += Time.DeltaTime;
            if (timer > timeStep)
            {
                if (_hints[counter].Get<SpriteRenderer>() is { } mark)
                    mark.Color = hintColor;
                (timer, show) = (0, false);
            }
            if (timer == 0 && counter < numHints)
                (counter, show) = (counter + 1, true);
        }
        if (Input.PointerDown && counter == numHints)
        {
            Paint(new Color(0, 0, 0, 0));
            (show, timer, counter) = (false, 0, 1);
        }
    }

    private void Paint(Color colour)
    {
        foreach (var mark in _hints.Select(node => node.Get<SpriteRenderer>()).OfType<SpriteRenderer>())
            mark.Color = colour;
    }
}
