namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A monster hanging on a thread; its detector lets it drop in front of the player.</summary>
public sealed class SideScrollHangingMonster(Collider2D head, float top, Node linePoint, LineRenderer line, Body2D body)
    : SideScrollMonster(head, top)
{
    protected override void OnLateUpdate() =>
        line.SetPoints(linePoint.Position, Node.Position + new Vector3(0, Top, 0));

    /// <summary>Cuts the thread: the monster falls under gravity.</summary>
    public void Drop()
    {
        Game.Sounds.PlaySfx(SideScrollArt.ShowUpClip);
        body.Kind = BodyKind.Dynamic;
    }
}
