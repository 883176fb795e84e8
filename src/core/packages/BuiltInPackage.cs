namespace Lumora.Core;

/// <summary>A package read straight from the app's declarations, with no server and no cache.</summary>
internal sealed class BuiltInPackage : AssetPackage
{
    private readonly DeclaredGame? _game;

    public BuiltInPackage(string name)
        : base(name)
    {
        _game = Runtime.Current.Find<SceneTable>()?.Games.FirstOrDefault(game => game.PackageName == name);
        Manifest = PackageManifest.Of(name, _game?.FileNames.ToDictionary(file => file, _game.ReadFile) ?? []);
    }

    public PackageManifest Manifest { get; }

    private protected override byte[] Read(PackageFile file) => _game!.ReadFile(file.Name);
}
