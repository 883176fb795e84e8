namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>The menu scene's two mode buttons: the first one pressed stores its mode and opens the game a moment later.</summary>
public sealed class ZevevadIzeveMenuManager(SoundSource source) : Component
{
    public const float StartDelay = 0.5f;

    public AudioClip menuTap { get; init; } = Dodge3DArt.MenuTap;
    public bool canTap { get; private set; }

    protected override void OnCreate() => canTap = true;

    public void ClickOnEscapeButton() => Choose(ZevevadIzeveGameController.EscapeMode);

    public void ClickOnSurvivalButton() => Choose(ZevevadIzeveGameController.SurvivalMode);

    public static void StartGameDelayed() =>
        UtilityTool.ScenesUtility.LoadScene(DodgeLook.Of(Scenes.Active.Name).GameScene);

    private void Choose(int mode)
    {
        if (!canTap)
            return;
        canTap = false;
        source.Clip = menuTap;
        if (!source.IsPlaying)
            source.Play();
        Prefs.SetInt(ZevevadIzeveGameController.GameModeKey, mode);
        After(StartDelay, StartGameDelayed);
    }
}
