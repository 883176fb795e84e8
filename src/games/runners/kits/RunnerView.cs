namespace Lumora.Games.Runners.Kits;

/// <summary>
/// A screen of a runner scene on a node of its own: it shows its parts by motion, and whenever it is switched off it puts
/// them back into their hidden layout, so that the next showing slides them in again.
/// </summary>
public abstract class RunnerView : Component
{
    /// <summary>Runs the view's motions: the view itself, whose motions then stop when it closes, or a host that outlives it.</summary>
    public Component? MotionHost { get; set; }

    protected Component Motions => MotionHost ?? this;

    public virtual void OnShow() { }

    public void OnClose() => Node.Active = false;

    /// <summary>Puts every part where the hidden layout has it.</summary>
    protected abstract void HideLayout();

    protected override void OnDisable() => HideLayout();

    protected override void OnAttached() => HideLayout();
}
