namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>The menu scene's two mode buttons: the first one pressed stores its mode and opens the game a moment later.</summary>
public sealed class Dodge3DMenu(SoundSource source) : Component
{
    public const float StartDelay = 0.5f;

    public AudioClip MenuTap { get; init; } = Dodge3DArt.MenuTap;
    public bool CanTap { get; private set; }

    protected override void OnCreate() => CanTap = true;

    public void ClickOnEscapeButton() => Choose(Dodge3DController.EscapeMode);

    public void ClickOnSurvivalButton() => Choose(Dodge3DController.SurvivalMode);

    public static void StartGameDelayed() => GameScenes.Load(DodgeLook.Of(Scenes.Active.Name).GameScene);

    private void Choose(int mode)
    {
        if (!CanTap)
            return;
        CanTap = false;
        source.Clip = MenuTap;
        if (!source.IsPlaying)
            source.Play();
        Prefs.SetInt(Dodge3DController.GameModeKey, mode);
        After(StartDelay, StartGameDelayed);
    }
}
