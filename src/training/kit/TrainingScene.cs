namespace Lumora.Training;

/// <summary>
/// The first line of a game's builder. By the scene's declaration it makes a camera or the VR rig, and lays either the
/// grating behind it or, for filter glasses, a black ground and the dark look. In VR the camera is the left eye.
/// </summary>
public static class TrainingScene
{
    /// <summary>What the active scene is declared with.</summary>
    public static Glasses Glasses => SceneTable.ActiveEntry?.Glasses ?? Glasses.None;

    /// <summary>For a flat game, or one made of UI alone.</summary>
    public static Camera Flat(float halfHeight = 5) =>
        Grounded(GameFlow.IsVr ? VRCameraControl.Flat(halfHeight).LeftCamera : Camera.Flat(halfHeight));

    /// <summary>For a 3D game with the grating as its sky.</summary>
    public static Camera Perspective(Vector3 position, Vector3 lookAt, float fieldOfView = 60) =>
        Grounded(
            GameFlow.IsVr
                ? VRCameraControl.Perspective(position, lookAt, fieldOfView).LeftCamera
                : Camera.Perspective(position, lookAt, fieldOfView)
        );

    private static Camera Grounded(Camera camera)
    {
        if (Glasses == Glasses.None)
            Grating.Behind();
        else
            Ui.UseDarkLook();
        return camera;
    }
}
