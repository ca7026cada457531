using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop;

/// <summary>Plays the running game's sound on the default device.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    const int BlockSamples = 512;

    readonly Mixer _mixer = new();
    readonly SDL_AudioStream* _stream;
    GCHandle<Mixer> _mixerHandle;

    /// <summary>Without a device, it says so in the log and the game runs in silence.</summary>
    /// <param name="clips">Made ready in the background, one after another, if there is a device.</param>
    public SoundOutput(IEnumerable<AudioClip> clips)
    {
        _mixerHandle = new(_mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(_mixerHandle)
            );
        if (_stream == null)
        {
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
            return;
        }

        Audio.Started += _mixer.Add;
        SDL_ResumeAudioStreamDevice(_stream);
        _ = PrepareInTurn(clips);
    }

    public void Dispose()
    {
        if (!_mixerHandle.IsAllocated)
            return;
        Audio.Started -= _mixer.Add;

        // This waits for the device's thread, which may still be using the handle.
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _mixerHandle.Dispose();
    }

    /// <summary>With no sound card, ALSA would print a screenful of its own complaints.</summary>
    static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)
            NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    static Task PrepareInTurn(IEnumerable<AudioClip> clips) =>
        clips.Aggregate(Task.CompletedTask, (earlier, clip) =>
            earlier.ContinueWith(_ => clip.Prepare()).Unwrap()
        );

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* block = stackalloc float[BlockSamples];
        for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
