namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The game's stored keys, and the perfect-shot multiplier that lives as long as the app.</summary>
public static class StoredValues
{
    public const string Stars = "BKBStars";
    public const string ModeNormal = "BKBModeNormal";
    public const string ModeSliding = "BKBModeSliding";
    public const string ModeDual = "BKBModeDual";
    public const string ChosenBall = "BKBChoosenBall";

    /// <summary>The perfect-shot multiplier; it outlasts a visit of the scene, as a class-wide value would.</summary>
    public static int Combo
    {
        get => Runtime.Current.Get<ComboHolder>().Value;
        set => Runtime.Current.Get<ComboHolder>().Value = value;
    }

    private sealed class ComboHolder
    {
        public int Value = 1;
    }
}
