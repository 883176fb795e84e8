namespace Lumora.Games.Puzzles.Archery;

/// <summary>The double arrow helper: a second arrow leaves the opposite way.</summary>
public sealed class BowRescueArrowHelper2(Func<Node> arrow) : BowRescueArrowHelper(arrow)
{
    protected override bool Twice => true;
}
