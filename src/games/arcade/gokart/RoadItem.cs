namespace Lumora.Games.Arcade.GoKart;

/// <summary>The thing that a lane carries down the road: a boost, or something that slows the kart.</summary>
public sealed class RoadItem(Image picture, Collider2D collider) : Component
{
    public string ItemName { get; private set; } = "";
    public bool IsAccelerate { get; private set; }
    public bool AniStart { get; set; }

    public bool IsShown => picture.Node.Active;

    public void InitItem(Sprite sprite, bool Accelerate)
    {
        (picture.Sprite, IsAccelerate, ItemName) = (sprite, Accelerate, sprite.Name);
        picture.Node.Active = collider.Enabled = true;
    }

    /// <summary>Run over, it is gone until the lane brings it again.</summary>
    public void Taken() => picture.Node.Active = collider.Enabled = false;

    protected override void OnStart() => Taken();
}
