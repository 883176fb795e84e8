namespace Lumora.Games.RedBlue.AnimalSpotting;

/// <summary>A grid cell: an animal outline that a tap checks against the target.</summary>
public sealed class AnimalCell(AnimalSpottingManager manager, Image image) : Component
{
    public Image Image => image;

    /// <summary>This cell shows the target and has not been found yet.</summary>
    public bool IsRight { get; set; }

    /// <summary>The animal that the cell shows.</summary>
    public int Animal { get; set; }

    public void Tapped()
    {
        if (!manager.IsPlaying)
            return;
        manager.GridLayoutGroup.Enabled = false;
        if (!IsRight)
        {
            manager.Score--;
            Audio.Play(AnimalSpottingArt.ClipError);
            return;
        }
        manager.RightCount--;
        Node.Active = false;
        manager.Score++;
        Audio.Play(AnimalSpottingArt.ClipChick);
        IsRight = false;
    }
}
