namespace Lumora.Core;

/// <summary>Which eye a course or a program trains, and so which eye sees a VR scene. The numbers are stored in the settings.</summary>
public enum TrainedEye
{
    Both = 0,
    Left = 1,
    Right = 2,
}
