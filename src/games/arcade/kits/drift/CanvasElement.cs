namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// A panel of the drift game's canvas: shows and hides with transitions timed on real time, so that it works while
/// the game is paused, and keeps its event handlers from the canvas manager's creation to its destruction.
/// </summary>
public abstract class CanvasElement : DriftComponent
{
    public float showTime { get; set; }
    public float hideTime { get; set; }
    public Routine? showCoroutine { get; private set; }
    public Routine? hideCoroutine { get; private set; }

    public virtual void Subscribe() { }

    public virtual void Unsubscribe() { }

    public virtual void OnStartShowing() { }

    public virtual void OnFinishShowing() { }

    public virtual void OnStartHiding() { }

    public virtual void OnFinishHiding() { }

    public void Show()
    {
        StopShowCoroutine();
        StopHideCoroutine();
        Activate();
        OnStartShowing();
        showCoroutine = DelayAction(showTime, OnFinishShowing, timeIndependent: true);
    }

    public void InstantShow()
    {
        StopShowCoroutine();
        StopHideCoroutine();
        Activate();
        OnStartShowing();
        OnFinishShowing();
    }

    public void Hide()
    {
        if (!Node.Active)
            return;
        StopShowCoroutine();
        StopHideCoroutine();
        OnStartHiding();
        hideCoroutine = DelayAction(
            hideTime,
            () =>
            {
                OnFinishHiding();
                Deactivate();
            },
            timeIndependent: true
        );
    }

    public void InstantHide()
    {
        if (!Node.Active)
            return;
        StopShowCoroutine();
        StopHideCoroutine();
        OnStartHiding();
        OnFinishHiding();
        Deactivate();
    }

    public void StopShowCoroutine()
    {
        showCoroutine?.Stop();
        showCoroutine = null;
    }

    public void StopHideCoroutine()
    {
        hideCoroutine?.Stop();
        hideCoroutine = null;
    }
}
