/*
 * Gives each variant its own scene and settings keys, so that choices and answers on the flat
 * screen stay apart from those in the headset.
 */
namespace Lumora.Programs.NumberedLine;

/// <summary>What sets the flat training apart from the one in the headset.</summary>
public sealed record Variant(
    string Scene,
    string Title,
    string KeyPrefix,
    string RightAnswerKey,
    string LeftAnswerKey,
    bool IsVr
)
{
    public static Variant Flat { get; } = new("StrabismusLine", "数字连线", "ST2_", "T_S_31", "T_S_32", IsVr: false);
    public static Variant Vr { get; } =
        new("StrabismusLineVR", "数字连线VR", "STVR_", "TSVR_31", "TSVR_32", IsVr: true);

    /// <summary>
    /// The flat one yields ST2_DropdownSkin.
    /// </summary>
    public string SkinKey => KeyPrefix + "DropdownSkin";
    public string EyeKey => KeyPrefix + "DropdownEye";
    public string LineKey => KeyPrefix + "DropdownTime";
}
