namespace Lumora.Games.Arcade.PopSplit;

/// <summary>What the stage selector hands to play: it lasts as long as the app, as class-wide values would.</summary>
internal sealed class PopSplitPlayState
{
    public const float DefaultGravity = -7;

    public float Gravity = DefaultGravity;
    public string SceneName = "";

    public static PopSplitPlayState Current => Runtime.Current.Get<PopSplitPlayState>();
}
