namespace Lumora.Engine;

/// <summary>The app's secrets, such as the login token: encrypted, and on disk by the time a call returns.</summary>
public static class ProtectedStorage
{
    private sealed class State
    {
        public readonly SecretFolder Folder = new(Path.Combine(DataFolder.Path, "protected"));
    }

    private static SecretFolder Folder => Runtime.Current.Get<State>().Folder;

    /// <summary>Null when nothing is stored, or what is stored can no longer be read.</summary>
    public static string? Get(string name) => Folder.Read(name);

    public static void Set(string name, string value) => Folder.Write(name, value);

    public static void Delete(string name) => Folder.Delete(name);
}
