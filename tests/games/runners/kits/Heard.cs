namespace Lumora.Games.Runners.Kits;

/// <summary>The clips that play while something is done.</summary>
internal static class Heard
{
    public static List<AudioClip> While(Action play)
    {
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        try
        {
            play();
        }
        finally
        {
            Audio.Played -= heard.Add;
        }
        return heard;
    }
}
