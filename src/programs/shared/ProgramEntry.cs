namespace Lumora.Programs;

/// <summary>A program's scene, whose builder is handed the shell and the programs' stores.</summary>
public static class ProgramEntry
{
    /// <summary>The one place where the programs' stores are looked up.</summary>
    public static SceneEntry Create(string name, string title, Action<Scene, ShellController, ProgramStores> build) =>
        new(name, title, (scene, shell) => build(scene, shell, ProgramStores.Instance));
}
