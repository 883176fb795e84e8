namespace Lumora.Games.Runners.Skate;

/// <summary>The world of the level played last, kept for the app's run and not stored: the forest until a level is played.</summary>
internal sealed class SkateChoice
{
    public EnvironmentType EnvironmentType { get; set; } = EnvironmentType.Forest;

    public static SkateChoice Current => Runtime.Current.Get<SkateChoice>();
}
