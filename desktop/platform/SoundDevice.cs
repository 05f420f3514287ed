using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace SeasideHotel.Desktop.Platform;

/// <summary>Streams the engine's mix to the sound card. Without one, the game is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>What the library's panning leaves of a stream in the middle.</summary>
    private const float CENTER_GAIN = 0.6875f;

    // The library's callback carries nothing of ours, and it has only one device anyway.
    private static Speakers? _playing;

    private readonly Task<AudioStream?> _opening;

    /// <summary>Finding a device can take a while, so the first frames do not wait for it.</summary>
    public SoundDevice(Speakers speakers)
    {
        _playing = speakers;
        _opening = Task.Run(Open);
    }

    public void Dispose()
    {
        if (_opening.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }

        _playing = null;
    }

    private static AudioStream? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device, so the game is silent.");
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SAMPLE_RATE, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CENTER_GAIN);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => _playing?.Mix(new Span<Vector2>(samples, (int)count));

    /// <summary>Left alone, ALSA writes a page to standard error about every card that it fails to find.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
