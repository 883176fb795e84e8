namespace Lumora.Screens;

/// <summary>The controller of a screen. It restores the saved login, and leaves no panel on the stack when it goes.</summary>
/// <param name="stores">The screens' stores, whose login is restored when the first screen starts.</param>
/// <param name="covers">
/// For a screen of many covers: the picture cache they are let go from when the screen goes. Otherwise the pictures
/// stay in it, for as long as the app runs.
/// </param>
public abstract class ScreenController<T>(ScreenStores stores, TextureDataManager? covers = null) : SceneSingleton<T>
    where T : ScreenController<T>
{
    /// <summary>For what the screen keeps for the run.</summary>
    protected ScreenStores Stores { get; } = stores;

    /// <summary>An override calls this first.</summary>
    protected override void OnStart() => _ = Stores.Login;

    /// <summary>An override calls this too.</summary>
    protected override void OnDestroy()
    {
        SetActiveRequest.Alive?.ClearObject();
        covers?.ClearTexture();
    }
}
