/*
 * Reveals the hint path over time after ShowHint spends one of the stored hints. OnStart gathers
 * the marks and makes them transparent. OnUpdate then lights one each time the timer passes
 * TimeStep, with Show and Counter carrying the run from frame to frame.
 */
namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The hint path: marks along the winning track, lit one by one for a hint, hidden again by a press once all show.</summary>
public sealed class TileSlideHint(TileSlideGameManager game) : Component
{
    public const float TimeStep = 0.1f;
    public static readonly Color HintColor = new(1, 1, 1, 0.65f);

    private List<Node> _hints = [];

    public bool Show { get; private set; }
    public float Timer { get; private set; }
    public int Counter { get; private set; } = 1;
    public int NumHints { get; private set; }

    /// <summary>How many marks show.</summary>
    public int Lit => _hints.Count(node => node.Get<SpriteRenderer>() is { Color.A: > 0 });

    public void ShowHint()
    {
        var state = TileSlideRunState.Current;
        if (state.HintCount <= 0)
            return;
        game.Sounds.PlaySound(game.Sounds.HintSound);
        Show = true;
        state.HintCount--;
        Prefs.SetInt(TileSlideIdentifiers.PlayerPrefHints, state.HintCount);
        game.SetHintCountText();
    }

    protected override void OnStart()
    {
        Show = false;
        _hints = Node.Tree();
        Paint(new Color(0, 0, 0, 0));
        // Counter starts at 1, so entry 0 isn't lit, and the last index is also the number of
        // entries to go through.
        NumHints = _hints.Count - 1;
    }

    protected override void OnUpdate()
    {
        if (Show)
        {
            Timer += Time.DeltaTime;
            if (Timer > TimeStep)
            {
                if (_hints[Counter].Get<SpriteRenderer>() is { } mark)
                    mark.Color = HintColor;
                (Timer, Show) = (0, false);
            }
            // The zeroed timer tells that a mark's turn has just ended. With NumHints 3 the run
            // goes through entries 1, 2 and 3, and then Show stays false.
            if (Timer == 0 && Counter < NumHints)
                (Counter, Show) = (Counter + 1, true);
        }
        // Counter goes back to 1 so that the next hint starts from the first mark.
        if (Input.PointerDown && Counter == NumHints)
        {
            Paint(new Color(0, 0, 0, 0));
            (Show, Timer, Counter) = (false, 0, 1);
        }
    }

    private void Paint(Color colour)
    {
        foreach (var mark in _hints.Select(node => node.Get<SpriteRenderer>()).OfType<SpriteRenderer>())
            mark.Color = colour;
    }
}
