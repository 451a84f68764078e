using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>Plays a mixer's stream on the default sound device until disposed. One at a time.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // The stream's callback takes no context argument.
    private static AudioMixer? _mixer;

    private readonly AudioStream _stream;

    private Speaker(AudioMixer mixer)
    {
        _mixer = mixer;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null, after one line in the log, when the machine has no sound device.</summary>
    public static Speaker? Open(AudioMixer mixer, Logger log)
    {
        SilenceAlsaMessages();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speaker(mixer);
        log.Warning("No sound device was found; the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    /// <summary>ALSA otherwise prints every device it tries in vain straight to the terminal.</summary>
    private static void SilenceAlsaMessages()
    {
        // The library is left loaded: the handler would be forgotten with it.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreMessage);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreMessage()
    {
    }

    /// <summary>Runs on the sound system's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _mixer?.Render(new Span<float>(buffer, (int)frames));
}
