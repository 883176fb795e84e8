namespace Lumora.Programs.JumpingPicture;

/// <summary>Saccade training: a picture shows small at one side, then twice as large somewhere towards the other.</summary>
public sealed class JumpingPicture : IGame
{
    public const string Flat = "SaccadeJump";
    public const string Vr = "SaccadeJumpVR";

    public IEnumerable<SceneEntry> Scenes =>
        [Entry(Flat, "图片跳跳", "SH_DropdownSkin"), Entry(Vr, "图片跳跳VR", "SH_VRDropdownSkin")];

    private static SceneEntry Entry(string name, string title, string skinKey) =>
        new(name, title, scene => scene.Add(new JumpingPictureGame(skinKey)))
        {
            Category = TrainingCategory.Strabismus,
            Course = new("kangaroo", "头不动，图片跳到哪里，眼睛就看哪里") { Module = ModuleNames.EyeMovement },
        };
}
