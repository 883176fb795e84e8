namespace Lumora.Content;

/// <summary>A kind of training, whichever zones list it.</summary>
/// <param name="Key">Stored with training records and part of content paths: never change one.</param>
/// <param name="Advice">What the guide says beyond the rules that hold for every training.</param>
public sealed record ModuleInfo(string Key, string Name, string Description, string Advice)
{
    private const int UsualSeconds = 300;

    /// <summary>The training time of a course that names none.</summary>
    public int Seconds { get; init; } = UsualSeconds;

    /// <summary>Whether it is meant for filter glasses, so that the guide shows them.</summary>
    public bool WithGlasses { get; init; }

    public string Picture => ModulePictures.For(Name);

    public string GuidePicturePath => $"/Texture/Guide/{Key}.png";
    public string GuideAudioPath => $"{ContentPaths.AudioFolder}Guide/{Key}.mp3";
}
