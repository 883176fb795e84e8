/*
 * Holds a pin and its link in place by a fixed joint until a contact breaks them loose. OnContact
 * decides, BreakLoose removes the joint and detaches the children, and Movement ends the holder's
 * own motion. SlingPins undoes the same joint when a hinged pin is struck directly.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Carries a pin on child 0 and its link on child 1; the ball, or a hard enough knock, breaks it loose.</summary>
public sealed class SlingPinHolder : Component
{
    public float MinVelocity { get; init; } = 1.5f;
    public bool Moving { get; init; }
    public bool Circular { get; init; }
    public Body2D Body { get; private set; } = null!;

    private SoundSource Sound => Node.Require<SoundSource>();

    protected override void OnStart()
    {
        Body = Node.Require<Body2D>();
        Body.ContactBegan += OnContact;
    }

    /// <summary>Stops the holder's own motion.</summary>
    public void Movement()
    {
        if (Moving)
            Node.Get<Animator>()?.Remove();
        else if (Circular)
            Node.Get<SlingCircularMotion>()?.Remove();
    }

    private void OnContact(Contact contact)
    {
        if (contact.Other.Node.Tag == SlingArt.BallTag)
            BreakLoose(contact);
        if (contact.RelativeVelocity.Length() > MinVelocity)
            BreakLoose(contact);
    }

    private void BreakLoose(Contact contact)
    {
        if (Node.Get<FixedJoint2D>() is { } joint)
        {
            joint.Remove();
            SlingEffects.Hit(contact.Point.XY);
            Sound.Play(SlingArt.Snap);
        }
        if (Node.Children.Count >= 2)
        {
            // Comes before the children are detached, because the pin finds its link and joint
            // through its parent.
            Node.Children[0].Get<SlingPins>()?.ColorChangeHingedParent();
            // Iterates over a copy, since detaching a child changes the list.
            foreach (var child in Node.Children.ToArray())
                child.SetParent(null);
        }
        Movement();
    }
}
