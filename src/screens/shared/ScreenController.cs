namespace Lumora.Screens;

/// <summary>The controller of a screen. It restores the saved login, and leaves no panel on the stack when it goes.</summary>
public abstract class ScreenController<T> : SceneSingleton<T>
    where T : ScreenController<T>
{
    /// <summary>An override calls this first.</summary>
    protected override void OnStart() => _ = Login.LoginManager.Instance;

    /// <summary>
    /// Whether the pictures loaded from the server are let go from memory when the screen goes, as a screen of many
    /// covers does; the cache lasts the app.
    /// </summary>
    protected virtual bool LetsPicturesGo => false;

    /// <summary>An override calls this too.</summary>
    protected override void OnDestroy()
    {
        SetActiveRequest.Alive?.ClearObject();
        if (LetsPicturesGo)
            AppServices.Instance.Textures.ClearTexture();
    }
}
