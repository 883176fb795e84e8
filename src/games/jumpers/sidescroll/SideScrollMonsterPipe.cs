namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A plant in a pipe: deadly to touch and never defeated by landing on it.</summary>
public sealed class SideScrollMonsterPipe(Collider2D head, float top) : SideScrollMonster(head, top)
{
    protected override bool CanBeStomped => false;
}
