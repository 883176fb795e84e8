namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>The blue pulse that walks the hint numbers in rising order, showing each on its label as it comes.</summary>
public sealed class SingleStrokeAnimationHandler(SpriteRenderer spr) : Component
{
    public const float scalingSpeed = 1.5f;
    public const float targetScale = 1.7f;
    private const float FirstScale = 0.6f;
    private const float PulseDepth = 2;

    private readonly SortedDictionary<int, (Vector3 Position, SingleStrokeTextM Label)> _queue = [];
    private int _targetAnimationToShow;
    private bool _callOnced = true;
    private float _scale = FirstScale;

    public bool isVisble { get; private set; }
    public int Queued => _queue.Count;

    public void addAnimationToRun(Vector3 pos, int gridPoint, SingleStrokeTextM textM) =>
        _queue.TryAdd(gridPoint, (pos, textM));

    public void runAnimations()
    {
        isVisble = true;
        makeVisblityChange(1);
        runAnimationAtPosition();
    }

    public void resetAnimation() => _queue.Clear();

    public void makeVisblityChange(float alpha) => spr.Color = new(0, 0, 1, alpha);

    public void runAnimationAtPosition()
    {
        if (_queue.Count == 0)
        {
            makeVisblityChange(0);
            isVisble = false;
            return;
        }
        (_targetAnimationToShow, _scale) = (0, FirstScale);
        var (number, (position, label)) = _queue.First();
        _queue.Remove(number);
        label.addString($"{number}");
        Node.Position = position with { Z = PulseDepth };
        Node.LocalScale = new(FirstScale, FirstScale, 1);
        isVisble = true;
        _callOnced = false;
    }

    protected override void OnCreate() => makeVisblityChange(0);

    protected override void OnPhysicsStep()
    {
        if (!isVisble || _callOnced)
            return;
        _scale += Time.PhysicsStep * scalingSpeed;
        makeVisblityChange((targetScale - _scale) / targetScale);
        if (_scale >= targetScale)
            _targetAnimationToShow++;
        Node.LocalScale = new(_scale, _scale, 1);
        if (_targetAnimationToShow != 1)
            return;
        (_scale, _callOnced, _targetAnimationToShow) = (FirstScale, true, 2);
        runAnimationAtPosition();
    }
}
