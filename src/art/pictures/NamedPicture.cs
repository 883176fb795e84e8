namespace Lumora.Art;

/// <summary>A library picture with the Chinese word for what it shows.</summary>
public sealed record NamedPicture(string Name, string Word)
{
    public Sprite Sprite => Pictures.Get(Name);
    public Sprite Grey => Pictures.Grey(Name);
    public Sprite Silhouette => Pictures.Silhouette(Name);
}
