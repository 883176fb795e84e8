namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Carries a pin on child 0 and its link on child 1; the ball, or a hard enough knock, breaks it loose.</summary>
public sealed class SlingPinHolder : Component
{
    public float minVelocity { get; init; } = 1.5f;
    public bool moving { get; init; }
    public bool circular { get; init; }
    public Body2D rb { get; private set; } = null!;

    private SoundSource aS => Node.Require<SoundSource>();

    protected override void OnStart()
    {
        rb = Node.Require<Body2D>();
        rb.ContactBegan += OnContact;
    }

    /// <summary>Stops the holder's own motion.</summary>
    public void Movement()
    {
        if (moving)
            Node.Get<Animator>()?.Remove();
        else if (circular)
            Node.Get<SlingCircularMotion>()?.Remove();
    }

    private void OnContact(Contact contact)
    {
        if (contact.Other.Node.Tag == SlingArt.BallTag)
            BreakLoose(contact);
        if (contact.RelativeVelocity.Length() > minVelocity)
            BreakLoose(contact);
    }

    private void BreakLoose(Contact contact)
    {
        if (Node.Get<FixedJoint2D>() is { } joint)
        {
            joint.Remove();
            SlingEffects.Hit(contact.Point.XY);
            aS.Play(SlingArt.Snap);
        }
        if (Node.Children.Count >= 2)
        {
            Node.Children[0].Get<SlingPins>()?.ColorChangeHingedParent();
            foreach (var child in Node.Children.ToArray())
                child.SetParent(null);
        }
        Movement();
    }
}
