namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A switch that the ball presses once, working on its target in the first mode that is set.</summary>
public sealed class SlingSwitch : Component
{
    public const string PlatformState = "MovingPlatform";

    public SlingSwitch(Sprite off, Node? target, SwitchMode mode)
    {
        this.off = off;
        this.target = target;
        animStart = mode == SwitchMode.AnimStart;
        objDisappear = mode == SwitchMode.ObjDisappear;
        animStop = mode == SwitchMode.AnimStop;
        cannonStart = mode == SwitchMode.CannonStart;
        fanStart = mode == SwitchMode.FanStart;
        fanStop = mode == SwitchMode.FanStop;
        objAppear = mode == SwitchMode.ObjAppear;
    }

    public Sprite off { get; }
    public Node? target { get; }
    public bool animStart { get; }
    public bool objDisappear { get; }
    public bool animStop { get; }
    public bool cannonStart { get; }
    public bool fanStart { get; }
    public bool fanStop { get; }
    public bool objAppear { get; }

    private SoundSource aS => Node.Require<SoundSource>();

    protected override void OnCreate()
    {
        if (target is null)
            return;
        if (animStart)
            SetEnabled(target.Get<Animator>(), false);
        else if (cannonStart)
            SetEnabled(target.Get<SlingCannon>(), false);
        else if (fanStart)
            SetFan(false);
        else if (objAppear)
            target.Active = false;
    }

    protected override void OnStart() => Node.Require<BoxCollider2D>().ContactBegan += OnStruck;

    private void OnStruck(Contact contact)
    {
        if (contact.Other.Node.Tag != SlingArt.BallTag)
            return;
        Node.GetInChildren<SpriteRenderer>()!.Sprite = off;
        Node.Require<BoxCollider2D>().Enabled = false;
        if (target is { IsAlive: true })
            Act(target);
        aS.Play(SlingArt.Click);
    }

    private void Act(Node on)
    {
        if (animStart)
        {
            if (on.Get<Animator>() is { } animator)
            {
                if (animator.Enabled)
                    animator.Play(PlatformState);
                else
                    animator.Enabled = true;
            }
        }
        else if (objDisappear)
            on.Destroy();
        else if (animStop)
        {
            if (on.Get<Animator>() is { } animator)
                animator.Remove();
            else
                on.Get<SlingTriangleRotator>()?.Remove();
        }
        else if (cannonStart)
            SetEnabled(on.Get<SlingCannon>(), true);
        else if (fanStart)
            SetFan(true);
        else if (fanStop)
            SetFan(false);
        else if (objAppear)
            on.Active = true;
    }

    /// <summary>The first stream, blade animation and force area on the target or below it.</summary>
    private void SetFan(bool on)
    {
        if (target!.GetInChildren<ParticleEmitter>() is { } stream)
        {
            if (on)
                stream.Play();
            else
                stream.Stop();
        }
        SetEnabled(target.GetInChildren<Animator>(), on);
        SetEnabled(target.GetInChildren<AreaEffector2D>(), on);
    }

    private static void SetEnabled(Component? component, bool enabled)
    {
        if (component is not null)
            component.Enabled = enabled;
    }
}
