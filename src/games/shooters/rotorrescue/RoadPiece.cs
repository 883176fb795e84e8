/*
 * Scrolls a road node left until it passes its end point and hides it; hiding puts it back at its
 * start X with a new random height, ready for the next enabling.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>An obstacle or a bonus coin group that scrolls left along the road.</summary>
public sealed class RoadPiece(View view, float spriteHalfWidth, RotorRescueParts parts) : Component
{
    private const float HeightRange = 3.5f;
    private const int FewestCoins = 10;
    private const int MostCoins = 17;

    private readonly List<Node> _childsList = [];
    private float _startPosition;
    private float _endPosition;

    public float Speed { get; init; } = 1;

    protected override void OnStart()
    {
        var shown = Node.Tree().Count(node => node.Active && node.Get<SpriteRenderer>() is not null);
        // Wider groups travel further: three shown sprites put the end three half widths beyond
        // the left edge.
        _endPosition = view.Left - spriteHalfWidth * shown;
        _startPosition = Node.Position.X;
        _childsList.AddRange(Node.Tree().Where(node => node != Node && node.Get<SpriteRenderer>() is not null));
    }

    protected override void OnEnable()
    {
        // The list is empty until OnStart fills it, so an earlier enabling changes no coins.
        if (!Node.Name.Contains("Bonus") || _childsList.Count == 0)
            return;
        var drawn = Rng.Range(FewestCoins, MostCoins);
        // An odd draw is raised to even: 11 gives 12.
        var shown = drawn + drawn % 2;
        for (var i = _childsList.Count - 1; i >= 0; i--)
            _childsList[i].Active = i < shown;
    }

    protected override void OnDisable() => Node.Position = new(_startPosition, Rng.Range(-HeightRange, HeightRange), 0);

    protected override void OnUpdate()
    {
        if (parts.Game.GameOver)
            return;
        Node.Position -= Vector3.UnitX * Speed * Time.DeltaTime;
        if (Node.Position.X <= _endPosition)
            Node.Active = false;
    }
}
