namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Makes the button on its node go back one screen, and fades it out on the home screen.</summary>
public sealed class BlockPuzzleScreenBackButton(float fadeDuration = 0.5f) : BlockPuzzleUIBehaviour
{
    protected override void OnStart()
    {
        Node.Require<Button>().Clicked += BlockPuzzleScreenManager.Instance.Back;
        CG.Alpha = 0;
        BlockPuzzleScreenManager.Instance.OnSwitchingScreens += OnSwitchingScreens;
    }

    private void OnSwitchingScreens(string fromScreenId, string toScreenId)
    {
        var home = BlockPuzzleScreenManager.Instance.HomeScreenId;
        if (toScreenId != home && fromScreenId != home)
            return;
        var alpha = toScreenId == home ? 0 : 1;
        BlockPuzzleUIAnimation.Alpha(CG, 1 - alpha, alpha, fadeDuration).EasedOut().FromFirstFrame().Play();
    }
}
