namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Opens and closes the settings panel.</summary>
public sealed class SlingSetting(Dialog settingImage) : Component
{
    public void Setting() => settingImage.Open();

    public void GoOn() => settingImage.Close();
}
