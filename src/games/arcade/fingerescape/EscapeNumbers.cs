namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>The running numbers in the names of enemies, bars and flashes, which go on counting across reloads.</summary>
internal sealed class EscapeNumbers
{
    public int Enemy { get; set; }
    public int Obstacle { get; set; }
    public int Effect { get; set; }

    public static EscapeNumbers Current => Runtime.Current.Get<EscapeNumbers>();
}
