namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// A panel of the drift game's canvas: shows and hides with transitions timed on real time, so that it works while
/// the game is paused, and keeps its event handlers from the canvas manager's creation to its destruction.
/// </summary>
public abstract class CanvasElement : DriftComponent
{
    public float ShowTime { get; set; }
    public float HideTime { get; set; }
    public Routine? ShowCoroutine { get; private set; }
    public Routine? HideCoroutine { get; private set; }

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
        ShowCoroutine = DelayAction(ShowTime, OnFinishShowing, timeIndependent: true);
    }

    public void Hide()
    {
        if (!Node.Active)
            return;
        StopShowCoroutine();
        StopHideCoroutine();
        OnStartHiding();
        HideCoroutine = DelayAction(
            HideTime,
            () =>
            {
                OnFinishHiding();
                Deactivate();
            },
            timeIndependent: true
        );
    }

    public void StopShowCoroutine()
    {
        ShowCoroutine?.Stop();
        ShowCoroutine = null;
    }

    public void StopHideCoroutine()
    {
        HideCoroutine?.Stop();
        HideCoroutine = null;
    }
}
