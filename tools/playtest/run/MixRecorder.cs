namespace Corvane.Playtest;

/// <summary>Takes the mixer's output in time with the virtual clock and writes it to a sound file.</summary>
internal sealed class MixRecorder : IDisposable
{
    private const int Channels = 2;

    private readonly WaveWriter writer;
    private double owedSamples;

    public MixRecorder(string path)
    {
        writer = new WaveWriter(File.Create(path));
        Mixer.StartOutput(waitForClips: true);
    }

    public void Record(double seconds)
    {
        owedSamples += seconds * Mixer.SampleRate;
        int count = (int)owedSamples;
        owedSamples -= count;

        float[] samples = new float[count * Channels];
        Mixer.Read(samples);
        writer.Write(samples);
    }

    public void Dispose() => writer.Dispose();
}
