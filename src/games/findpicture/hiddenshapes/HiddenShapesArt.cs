namespace Lumora.Games.Findpicture.HiddenShapes;

/// <summary>The three sounds.</summary>
internal static class HiddenShapesArt
{
    public static readonly AudioClip SoundCorrect = Synth
        .Mix(Sfx.Correct, Sfx.Sparkle.AtVolume(0.5f).After(0.1f))
        .Varied(nameof(HiddenShapes));
    public static readonly AudioClip SoundWrong = Sfx.Wrong.Varied(nameof(HiddenShapes));
    public static readonly AudioClip SoundTimeUp = Sfx.Alarm.Varied(nameof(HiddenShapes));
}
