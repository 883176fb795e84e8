namespace Lumora.Games.Findpicture.FindingFault;

/// <summary>
/// A level: the ground and the props of each of its two pictures, and a spot round every place where they differ. Both
/// pictures are <see cref="FaultPicture.Width"/> by <see cref="FaultPicture.Height"/>, y down.
/// </summary>
public sealed record FaultLevel(FaultGround Ground, FaultProp[] First, FaultProp[] Second, FaultSpot[] Spots)
{
    public const string File = "levels.json";
}

/// <summary>A library picture in grey, centred on its point, turned by degrees and maybe mirrored.</summary>
public sealed record FaultProp(string Picture, float X, float Y, float Size, float Turn, bool Mirrored);

/// <summary>A circle on both pictures, in their pixels, that holds one difference.</summary>
public sealed record FaultSpot(float X, float Y, float Radius);

/// <summary>The setting a level's props stand in.</summary>
public enum FaultGround
{
    Meadow,
    Room,
    Sea,
    Night,
}
