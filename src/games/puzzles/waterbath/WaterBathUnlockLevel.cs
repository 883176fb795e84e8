namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A level button: open when the stored unlock value has reached its number, locked as made otherwise.</summary>
public sealed class WaterBathUnlockLevel : Component
{
    protected override void OnStart()
    {
        var number = int.Parse(Node.Children[0].Require<Label>().Text);
        if (Prefs.GetInt(WaterBathSceneInitializer.UnlockKey) < number)
            return;
        Node.Find("Suo")!.Active = false;
        Node.Find("Text")!.Active = true;
        Node.Require<Button>().Interactable = true;
    }
}
