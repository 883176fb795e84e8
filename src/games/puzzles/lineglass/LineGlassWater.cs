/*
 * Turns a drop into steam on its first contact with a node whose name contains "Hot". Touch,
 * hooked up on creation, changes physics and look, then runs Shrink, which ends by destroying the
 * node.
 */
namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>A drop of water; on a hot surface it turns to steam, rises, shrinks away and is gone.</summary>
public sealed class LineGlassWater(Body2D rb, TrailRenderer tr, CircleCollider2D cc, SpriteRenderer sr) : Component
{
    public const string Name = "Water";
    private const string HotName = "Hot";
    private const int ShrinkSteps = 100;
    private const float ShrinkStepSeconds = 0.01f;
    private static readonly Color Steam = new(0.4f, 0.4f, 0.4f, 1);

    private bool _isSteam;

    protected override void OnCreate() => rb.ContactBegan += Touch;

    private void Touch(Contact contact)
    {
        // The flag keeps later contacts from starting a second Shrink on the same node.
        if (_isSteam || !contact.Other.Node.Name.Contains(HotName, StringComparison.Ordinal))
            return;
        _isSteam = true;
        rb.GravityScale = -1;
        cc.IsTrigger = true;
        sr.Color = Steam;
        tr.Emitting = false;
        Audio.Play(LineGlassArt.Sizzle, volume: 0.3f);
        Run(Shrink());
    }

    private IEnumerable<Wait> Shrink()
    {
        // Worked out once, so the shrink is even: a scale of 0.5 loses 0.005 a step over 100 waits
        // of 0.01 s.
        var step = Node.LocalScale.X / ShrinkSteps;
        for (var i = 0; i < ShrinkSteps; i++)
        {
            yield return Wait.Seconds(ShrinkStepSeconds);
            Node.LocalScale = new(Node.LocalScale.X - step, Node.LocalScale.Y - step, 1);
        }
        Node.Destroy();
    }
}
