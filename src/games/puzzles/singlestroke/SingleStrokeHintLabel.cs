namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>A hint label over a dot; when the solution passes the dot more than once, it shows its numbers in turn.</summary>
public sealed class SingleStrokeHintLabel(WorldText tm) : Component
{
    public const float Duration = 0.8f;

    private readonly List<string> _texts = [];
    private float _startTime;

    public int Index { get; private set; } = -1;
    public IReadOnlyList<string> Texts => _texts;
    public string Shown => tm.Text;

    public void AddString(string str)
    {
        _texts.Add(str);
        ChangeText();
    }

    public void ChangeText()
    {
        _startTime = Time.Elapsed;
        if (_texts.Count == 0)
            return;
        Index = (Index + 1) % _texts.Count;
        tm.Text = _texts[Index];
    }

    protected override void OnCreate() => _startTime = Time.Elapsed;

    protected override void OnUpdate()
    {
        if (Time.Elapsed - _startTime > Duration)
            ChangeText();
    }
}
