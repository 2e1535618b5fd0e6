/*
 * Opens a stereo float stream on the default playback device and lets SDL pull samples from the
 * mixer through Feed. Open leaves the stream paused; Play attaches the mixer and starts it, and
 * SetPaused then holds or resumes it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LadleLane.Engine.Audio;

namespace LadleLane.Desktop.Devices;

/// <summary>Feeds the mixer to the sound card, on SDL's audio thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <returns>None on a machine without a sound card, where the game runs silent.</returns>
    public static SoundDevice? Open(LogFile log)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        log.Write(LogLevel.Info, stream is null ? $"Running silent: {SDL_GetError()}" : $"Sound through {SDL_GetCurrentAudioDriver()}.");
        return stream is null ? null : new SoundDevice(stream);
    }

    public void Play(Mixer source)
    {
        // Native code can only carry a pointer-sized value, so the mixer travels as a handle,
        // which also keeps it from being collected.
        mixer = new GCHandle<Mixer>(source);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        SetPaused(false);
    }

    public void SetPaused(bool isPaused) => _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, since until then SDL may still call Feed, which reads the handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks of 1024 floats, or 4096 bytes: for 5000 missing bytes it puts
        // 8192, and the stream queues the surplus.
        for (; missingBytes > 0; missingBytes -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
