namespace Lumora.Games.Runners.Kits;

/// <summary>The scene the loading scene opens next, and its picture; kept for the app's run.</summary>
public sealed class LoadingTarget
{
    public string Scene { get; private set; } = "";
    public Sprite? Picture { get; private set; }

    public static LoadingTarget Current => Runtime.Current.Get<LoadingTarget>();

    /// <summary>Names the next scene; a call without a picture keeps the one given last.</summary>
    public static void SetTargetScene(string scene, Sprite? picture = null) =>
        (Current.Scene, Current.Picture) = (scene, picture ?? Current.Picture);

    /// <summary>Names the target and opens the loading scene, which every change of scene passes.</summary>
    public static void Go(string loadingScene, string scene, Sprite? picture = null)
    {
        SetTargetScene(scene, picture);
        Scenes.Load(loadingScene);
    }
}
