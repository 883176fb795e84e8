using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>The sound device, which pulls the mixer from a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int FloatBits = 32;

    private readonly AudioStream _stream;

    /// <summary>Held so that it is not collected while the device calls it.</summary>
    private readonly Fill _fill;

    private Speaker(AudioMixer mixer)
    {
        _fill = (buffer, frames) => mixer.Read(new(buffer, (int)frames * AudioMixer.Channels));
        _stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, FloatBits, AudioMixer.Channels);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill);
        Raylib.SetAudioStreamCallback(_stream, callback);
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Fill(void* buffer, uint frames);

    /// <summary>Null when there is no device, which it says once.</summary>
    public static Speaker? Open(AudioMixer mixer)
    {
        SoundSystemMessages.Silence();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new(mixer);
        Console.Error.WriteLine("No sound device was found: Lumora plays without sound.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_fill);
    }
}
