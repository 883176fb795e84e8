namespace Lumora.Api;

/// <summary>A module record carries no picture, so the screens and the guides choose one by its name.</summary>
public static class ModulePictures
{
    /// <summary>A name in the picture library.</summary>
    public static string For(string moduleName) =>
        moduleName switch
        {
            ModuleNames.FineVision => "magnifying-glass-tilted-left",
            ModuleNames.HandEye => "bullseye",
            ModuleNames.Stimulation => "rainbow",
            ModuleNames.Afterimage => "sun",
            ModuleNames.Disinhibition => "glasses",
            ModuleNames.Simultaneous => "eyes",
            ModuleNames.Fusion => "puzzle-piece",
            ModuleNames.Stereoscopic => "ice",
            ModuleNames.PictureBook => "open-book",
            ModuleNames.StrabismusSpecial => "compass",
            ModuleNames.EyeMovement => "butterfly",
            ModuleNames.Astigmatism => "cyclone",
            ModuleNames.Myopia => "telescope",
            ModuleNames.Relaxation => "leaf-fluttering-in-wind",
            _ => "ferris-wheel",
        };
}
