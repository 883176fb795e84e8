namespace Lumora.Games.RedBlue.JumpSquat;

public sealed partial class BunnyHManager
{
    /// <summary>A skin of the shop: whether it is owned, and its pictures (0 the shop's, 1 standing, 2 squatting).</summary>
    public sealed class Player(IReadOnlyList<Sprite> sprite)
    {
        public const int ShopPicture = 0;
        public const int Standing = 1;
        public const int Squatting = 2;

        public bool IsHave { get; set; }
        public IReadOnlyList<Sprite> Sprite => sprite;
    }
}
