namespace Lumora.Games.Puzzles.Archery;

/// <summary>The double arrow helper: a second arrow leaves the opposite way.</summary>
public sealed class ArcheryDoubleArrowHelper(Func<Node> arrow) : ArcheryArrowHelper(arrow)
{
    protected override bool Twice => true;
}
