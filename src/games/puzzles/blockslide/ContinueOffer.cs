namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Over the game-over panel, offers the game's one continue while it is still to be had.</summary>
internal sealed class ContinueOffer(BlockSlideGameController game, GameOverPanel results, Node button) : Component
{
    public void Take()
    {
        if (!IsOffered)
            return;
        results.Node.Active = false;
        button.Active = false;
        game.DoContinue();
    }

    private bool IsOffered => results.IsOpen && game.IsContinue && game.CurrentState == BlockSlideState.Finish;

    protected override void OnUpdate()
    {
        if (button.Active != IsOffered)
            button.Active = IsOffered;
    }
}
