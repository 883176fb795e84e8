namespace Lumora.Core;

/// <summary>The login manager, as the shell needs it; it provides itself with <see cref="Runtime.Set{T}"/>.</summary>
public interface ILogout
{
    /// <summary>Without a login manager nobody is logged in, and only the way home is left to take.</summary>
    static void Run()
    {
        if (Runtime.Current.Find<ILogout>() is { } manager)
            manager.LogOut();
        else
            SceneOpener.Alive?.Open(SceneNames.HomePage);
    }

    /// <summary>Forgets the login, empties the panel stack and opens the home page.</summary>
    void LogOut();
}
