/*
 * Makes a poster and a spoken guide for a module. Both take their words from Steps, so what is
 * read aloud matches what is printed.
 */
namespace Lumora.Content;

/// <summary>Each module's guide: a poster, and the same read aloud.</summary>
internal sealed class ModuleGuides : IContentSource
{
    /// <summary>
    /// Union drops equal entries, so a module found both in the fixed list and in a zone gets one
    /// pair of files.
    /// </summary>
    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        Modules
            .All.Union(catalogue.ZoneModules.Select(module => module.Info))
            .SelectMany<ModuleInfo, Recipe>(module =>
                [
                    Poster.Png(module.GuidePicturePath, module.Name, () => Steps(module)),
                    Recipe.Mp3(module.GuideAudioPath, () => Narration.Read(Steps(module).Select(step => step.Text))),
                ]
            );

    /// <summary>
    /// The glasses step keeps the picture of the red and blue pair but replaces its words, sending
    /// the reader to the cover for the colours.
    /// </summary>
    private static Step[] Steps(ModuleInfo module) =>
        [
            module.WithGlasses
                ? CommonSteps.Wear(Glasses.RedBlue) with
                {
                    Text = "按封面上的颜色，戴好眼镜",
                }
                : CommonSteps.SitUpright,
            new(module.Advice, module.Picture),
            CommonSteps.Rest,
        ];
}
