using Lumora.Screens.Stars;

namespace Lumora.Screens.Album;

/// <summary>The album, whose pictures are lit fragment by fragment with stars.</summary>
public sealed class AlbumCollection : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            ScreenEntry.Create(
                ScreenNames.AlbumCollection,
                "图集收藏",
                (scene, shell, stores) => scene.Add(new AlbumCollectionController(stores, shell.Services.Textures))
            ),
        ];
}
