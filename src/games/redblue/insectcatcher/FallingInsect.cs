namespace Lumora.Games.RedBlue.InsectCatcher;

/// <summary>A falling insect or bit of rubbish: its picture, its area and its blink.</summary>
public sealed class FallingInsect(SpriteRenderer picture, Kits.Flicker flicker) : Component
{
    public SpriteRenderer Picture => picture;
    public Kits.Flicker Flicker => flicker;
    public bool IsInsect => Node.Name == InsectCatcherManager.InsectName;
}
