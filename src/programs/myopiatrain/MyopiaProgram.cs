namespace Lumora.Programs.MyopiaTrain;

/// <summary>What sets one myopia program apart from the others.</summary>
/// <param name="Name">Its flat scene, and the key of its spoken introduction.</param>
/// <param name="Setting">Paints its backdrop at a width and height.</param>
/// <param name="Create">Puts its picture on the frame's stage and returns its manager.</param>
public sealed record MyopiaProgram(
    string Name,
    string Title,
    string Cover,
    string HowTo,
    Func<int, int, Sprite> Setting,
    Func<MyopiaFrame, MyopiaManager> Create
)
{
    public string VrName => Name + "VR";
    public string ChainName => Name + "VRAuto";
}
