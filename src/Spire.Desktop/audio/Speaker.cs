/*
 * Opens an SDL audio stream that calls Feed whenever it wants more samples, and Feed takes them
 * from the mixer. Native code cannot hold a managed reference, so the mixer travels as a GCHandle
 * that must stay allocated as long as the stream exists. Without a stream, Output is a Silence and
 * SetPlaying does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spire.Desktop.Audio;

/// <summary>Feeds a mixer to the default audio device; with no device the game is silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtOnce = 1024;

    readonly Mixer mixer = new();
    readonly SDL_AudioStream* stream;
    GCHandle handle;

    public Speaker()
    {
        handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream == null) Log.Info($"No audio device, so no sound: {SDL_GetError()}");
        // SDL opens a device stream paused, so it has to be resumed before anything is heard.
        SetPlaying(true);
    }

    public IAudio Output => stream == null ? new Silence() : mixer;

    public void SetPlaying(bool playing)
    {
        if (stream == null) return;
        if (playing) SDL_ResumeAudioStreamDevice(stream);
        else SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed looks the mixer up through the handle until the
        // stream is gone.
        if (stream != null) SDL_DestroyAudioStream(stream);
        handle.Free();
    }

    /// <summary>
    /// SDL calls this directly, so no exception may leave it: native code cannot catch one, and the
    /// process would end.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* buffer = stackalloc float[SamplesAtOnce];
        // A request is met in blocks that fit the stack buffer: 10000 bytes are 2500 samples,
        // mixed as 1024, 1024 and 452.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            int count = Math.Min(left, SamplesAtOnce);
            mixer.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
