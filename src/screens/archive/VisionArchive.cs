/*
 * Registers the archive's single scene; building it only adds a VisionArchiveController, which
 * makes the page when it starts.
 */
namespace Lumora.Screens.Archive;

/// <summary>The child's examinations by date, and their chart.</summary>
public sealed class VisionArchive : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            ScreenEntry.Create(
                ScreenNames.VisionArchive,
                "视力档案",
                (scene, shell, stores) => scene.Add(new VisionArchiveController(shell.Services.Textures, stores))
            ),
        ];
}
