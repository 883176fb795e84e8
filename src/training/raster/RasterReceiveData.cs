namespace Lumora.Training;

/// <summary>A row of the grating table.</summary>
/// <param name="RasterCNName">The display name, by which it is looked up.</param>
/// <param name="RasterName">The picture's name, after any fineness or switch prefix.</param>
/// <param name="RasterTypeID">A <see cref="RasterTypeConfig.SportsType"/>.</param>
public sealed record RasterReceiveData(string RasterCNName, string RasterName, int RasterTypeID, float RasterSpeed)
{
    public RasterTypeConfig.OldRaster ToRaster(float timer = 0) =>
        new(RasterCNName, RasterName, (RasterTypeConfig.SportsType)RasterTypeID, RasterSpeed, timer);
}
