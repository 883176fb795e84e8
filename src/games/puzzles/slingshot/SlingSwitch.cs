/*
 * Lets a ball work a target node once, in the way the constructor's mode chose. OnCreate first
 * puts the targets of the start and appear modes in their off state, so that the hit has something
 * to turn on. OnStruck then shows the Off sprite, closes the collider and passes a living target
 * to Act, which follows the same flags. Targets lacking the expected component are left as they
 * are.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A switch that the ball presses once, working on its target in the first mode that is set.</summary>
public sealed class SlingSwitch : Component
{
    public const string PlatformState = "MovingPlatform";

    public SlingSwitch(Sprite off, Node? target, SwitchMode mode)
    {
        this.Off = off;
        this.Target = target;
        // At most one flag becomes true, so the order of the branches below does not matter.
        AnimStart = mode == SwitchMode.AnimStart;
        MakesTargetDisappear = mode == SwitchMode.TargetDisappears;
        AnimStop = mode == SwitchMode.AnimStop;
        CannonStart = mode == SwitchMode.CannonStart;
        FanStart = mode == SwitchMode.FanStart;
        FanStop = mode == SwitchMode.FanStop;
        MakesTargetAppear = mode == SwitchMode.TargetAppears;
    }

    public Sprite Off { get; }
    public Node? Target { get; }
    public bool AnimStart { get; }
    public bool MakesTargetDisappear { get; }
    public bool AnimStop { get; }
    public bool CannonStart { get; }
    public bool FanStart { get; }
    public bool FanStop { get; }
    public bool MakesTargetAppear { get; }

    private SoundSource Sound => Node.Require<SoundSource>();

    protected override void OnCreate()
    {
        if (Target is null)
            return;
        if (AnimStart)
            SetEnabled(Target.Get<Animator>(), false);
        else if (CannonStart)
            SetEnabled(Target.Get<SlingCannon>(), false);
        else if (FanStart)
            SetFan(false);
        else if (MakesTargetAppear)
            Target.Active = false;
    }

    protected override void OnStart() => Node.Require<BoxCollider2D>().ContactBegan += OnStruck;

    private void OnStruck(Contact contact)
    {
        if (contact.Other.Node.Tag != SlingArt.BallTag)
            return;
        Node.GetInChildren<SpriteRenderer>()!.Sprite = Off;
        // Keeps later hits from working the switch again.
        Node.Require<BoxCollider2D>().Enabled = false;
        // The target may be missing or already destroyed; the switch still changes its sprite and
        // clicks.
        if (Target is { IsAlive: true })
            Act(Target);
        Sound.Play(SlingArt.Click);
    }

    private void Act(Node on)
    {
        if (AnimStart)
        {
            if (on.Get<Animator>() is { } animator)
            {
                // OnCreate disabled the animator, so a first press normally enables it. If two
                // switches of this mode share a target, the second finds it running and plays
                // PlatformState instead.
                if (animator.Enabled)
                    animator.Play(PlatformState);
                else
                    animator.Enabled = true;
            }
        }
        else if (MakesTargetDisappear)
            on.Destroy();
        else if (AnimStop)
        {
            // Without an animator, the motion is taken to come from a SlingTriangleRotator.
            if (on.Get<Animator>() is { } animator)
                animator.Remove();
            else
                on.Get<SlingTriangleRotator>()?.Remove();
        }
        else if (CannonStart)
            SetEnabled(on.Get<SlingCannon>(), true);
        else if (FanStart)
            SetFan(true);
        else if (FanStop)
            SetFan(false);
        else if (MakesTargetAppear)
            on.Active = true;
    }

    /// <summary>The first stream, blade animation and force area on the target or below it.</summary>
    private void SetFan(bool on)
    {
        // Callers have already ruled out a null Target; each of the three parts may be missing
        // without stopping the others.
        if (Target!.GetInChildren<ParticleEmitter>() is { } stream)
        {
            if (on)
                stream.Play();
            else
                stream.Stop();
        }
        SetEnabled(Target.GetInChildren<Animator>(), on);
        SetEnabled(Target.GetInChildren<AreaEffector2D>(), on);
    }

    private static void SetEnabled(Component? component, bool enabled)
    {
        if (component is not null)
            component.Enabled = enabled;
    }
}
