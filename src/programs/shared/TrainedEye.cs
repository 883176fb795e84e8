namespace Lumora.Programs;

/// <summary>Which eye a program trains. The numbers are stored in the settings.</summary>
public enum TrainedEye
{
    Both = 0,
    Left = 1,
    Right = 2,
}
