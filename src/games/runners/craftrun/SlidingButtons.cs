namespace Lumora.Games.Runners.CraftRun;

/// <summary>A row of buttons with two states, shown and hidden, each played as a short slide and fade.</summary>
public sealed class SlidingButtons(string shownState, string hiddenState) : Component
{
    private const float SlideSeconds = 0.3f;
    private const float SlideDistance = 240;

    /// <summary>The state played last; none until the first.</summary>
    public string? State { get; private set; }

    public void Play(string state)
    {
        State = state;
        this.KillTweens();
        if (state == shownState)
        {
            Node.Active = true;
            Node.LocalPosition2D = new(SlideDistance, 0);
            Node.TweenLocalX(0, SlideSeconds).Eased(Ease.OutBack);
        }
        else if (state == hiddenState)
            Node.TweenLocalX(-SlideDistance, SlideSeconds).OnComplete(() => Node.Active = false);
    }
}
