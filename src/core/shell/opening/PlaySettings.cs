namespace Lumora.Core;

/// <summary>Undoes what a game may have changed in the engine, so that it does not spoil the next one.</summary>
internal sealed class PlaySettings : FrameSystem
{
    private bool _resetsAtUnload;

    /// <summary>Now, and again when the scene has gone: its last frame and its destroy hooks are still to come.</summary>
    public void ResetForNextScene()
    {
        Reset();
        _resetsAtUnload = true;
    }

    public override void OnSceneUnloaded()
    {
        if (_resetsAtUnload)
            Reset();
        _resetsAtUnload = false;
    }

    private static void Reset()
    {
        Audio.Volume = 1;
        Audio.Paused = false;
        Time.Scale = 1;
        Physics2D.Reset();
        Physics3D.Reset();
        Display.Quality = Quality.High;
        Display.CursorVisible = true;
    }
}
