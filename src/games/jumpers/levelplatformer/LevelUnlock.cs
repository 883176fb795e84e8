namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// A level button, named by its level's index. Once the skin has unlocked that level it becomes usable and shows its
/// first child (the number) in place of its second (the lock); otherwise it stays locked as it was made.
/// </summary>
public sealed class LevelUnlock(Button button) : Component
{
    protected override void OnStart()
    {
        if (LevelPlatformerSkin.Of(Scenes.Active.Name) is not { } skin)
            return;
        var index = int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture);
        if (Prefs.GetInt(skin.UnlockLevelKey) < index)
            return;
        button.Interactable = true;
        Node.Children[0].Active = true;
        Node.Children[1].Active = false;
    }
}
