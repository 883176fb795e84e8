namespace Lumora.Games.Findpicture.PlaneAlliance;

/// <summary>Whether the scene, once reloaded, plays the next level at once; it lasts as long as the app.</summary>
internal sealed class PlaneAllianceRun
{
    public bool IsScene { get; set; }

    public static PlaneAllianceRun Current => Runtime.Current.Get<PlaneAllianceRun>();
}
