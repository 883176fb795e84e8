namespace Lumora.Core;

/// <summary>The split view of a VR scene, as the shell needs it. A component that implements this is found by itself.</summary>
public interface IVrRig
{
    /// <summary>The open scene's rig, which is inactive during its pause view.</summary>
    static IVrRig? Current =>
        Scenes.AllNodes().Select(node => node.Get<IVrRig>()).FirstOrDefault(rig => rig is not null);

    /// <summary>Leaves the split view, so that the shell's panels can be read without the headset.</summary>
    void OpenGamePausePanel();

    void CloseGamePausePanel();
}
