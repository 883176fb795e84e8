/*
 * Holds module names as constants, so that a switch can use them as patterns: ModulePictures.For
 * compares a name with them character for character.
 */
namespace Lumora.Api;

/// <summary>The modules of the bundled catalogue, for <see cref="CourseListing.Module"/>. Screens look for some by name.</summary>
public static class ModuleNames
{
    public const string FineVision = "精细目力";
    public const string Stimulation = "视觉刺激";
    public const string Afterimage = "后像训练";
    public const string Disinhibition = "脱抑制";
    public const string Simultaneous = "同时视";
    public const string Fusion = "融合视";
    public const string Stereoscopic = "立体视";
    public const string PictureBook = "绘本阅读";
    /// <summary>
    /// Has no case of its own in ModulePictures.For, so it gets the default picture,
    /// "ferris-wheel".
    /// </summary>
    public const string Theme = "主题乐园";
    public const string HandEye = "手眼协调";
    public const string StrabismusSpecial = "斜视专项";
    public const string EyeMovement = "眼球运动";
    public const string Astigmatism = "散光训练";
    public const string Myopia = "近视防控";
    public const string Relaxation = "放松训练";
}
