namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Opens and closes the settings panel.</summary>
public sealed class SlingSetting(Dialog settingImage) : Component
{
    public void setting() => settingImage.Open();

    public void goOn() => settingImage.Close();
}
