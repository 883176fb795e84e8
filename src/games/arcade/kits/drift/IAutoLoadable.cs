namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>A kit class with a start-up initialiser, which the auto-loader runs once in a run of the app.</summary>
public interface IAutoLoadable
{
    static abstract void Initialize();
}
