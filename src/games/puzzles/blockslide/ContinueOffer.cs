namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Over the game-over panel, offers the game's one continue while it is still to be had.</summary>
internal sealed class ContinueOffer(BlockSlideGameController game, GameOverPanel settlement, Node button) : Component
{
    public void Take()
    {
        if (!IsOffered)
            return;
        settlement.Node.Active = false;
        button.Active = false;
        game.DoContinue();
    }

    private bool IsOffered => settlement.IsOpen && game.IsContinue && game.CurrentState == BlockSlideState.Finish;

    protected override void OnUpdate()
    {
        if (button.Active != IsOffered)
            button.Active = IsOffered;
    }
}
