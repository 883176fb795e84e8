namespace Lumora.Bench;

/// <summary>A load that the benchmark times, one frame at a time.</summary>
internal interface IFrames : IDisposable
{
    /// <summary>Moves everything on by a frame, without drawing.</summary>
    void Step();

    /// <summary>Draws the frame into the window's back buffer and waits until the picture is finished.</summary>
    void Draw();
}
