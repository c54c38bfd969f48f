/*
 * Raylib pulls the sound: once the stream plays, it calls Fill from its audio thread, and Fill
 * hands the stream's own buffer to the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace Corvane.Desktop;

/// <summary>Feeds the mixer's output to the sound card.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private readonly Raylib_cs.AudioStream stream;

    private AudioOutput()
    {
        // Comes before the stream plays, so that the first callback finds the mixer's output
        // started.
        Mixer.StartOutput(waitForClips: false);
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Nothing where there is no sound card: the game then runs silently.</summary>
    public static AudioOutput? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioOutput() : null;
    }

    public void Dispose()
    {
        // The stream belongs to the device, so it goes first.
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// A frame holds one sample per channel: 512 frames make a span of 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Read(new Span<float>(buffer, (int)frames * Channels));
}
