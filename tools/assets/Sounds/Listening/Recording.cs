using NVorbis;

using Velmo.Engine;

namespace Velmo.AssetTool.Sounds.Listening;

/// <summary>A sound read whole, as 44.1 kHz stereo: an Ogg Vorbis file, or a WAV file of 16-bit or float samples.</summary>
sealed class Recording(float[] interleaved)
{
    /// <summary>Quieter than this, -80 dBFS, counts as silence: a device that starves writes exact zeros.</summary>
    const float Silent = 1e-4f;

    /// <summary>The number of sample frames, one sample for each channel.</summary>
    public long Length => interleaved.Length / Audio.Channels;

    public double Seconds => (double)Length / Audio.SampleRate;

    public float Peak => interleaved.Max(Math.Abs);

    public static Recording Read(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".ogg" => ReadOgg(path),
        ".wav" => ReadWav(path),
        _ => throw new ArgumentException($"{path} is neither .ogg nor .wav."),
    };

    /// <summary>Both channels averaged; 0 outside the sound.</summary>
    public float Mono(long frame) =>
        frame < 0 || frame >= Length ? 0 : (interleaved[frame * 2] + interleaved[frame * 2 + 1]) / 2;

    public (float Peak, float Rms) Level(long from, long to)
    {
        double peak = 0, sum = 0;
        for (long i = from * 2; i < to * 2; i++)
        {
            peak = Math.Max(peak, Math.Abs(interleaved[i]));
            sum += interleaved[i] * interleaved[i];
        }
        return ((float)peak, (float)Math.Sqrt(sum / Math.Max(1, (to - from) * 2)));
    }

    /// <summary>Every stretch of silence at least this long, as its start and length in seconds.</summary>
    public IEnumerable<(double Start, double Length)> Silences(double minimumSeconds)
    {
        long start = 0;
        for (long frame = 0; frame <= Length; frame++)
        {
            if (frame < Length && Math.Abs(interleaved[frame * 2]) < Silent && Math.Abs(interleaved[frame * 2 + 1]) < Silent)
                continue;
            if (frame - start >= minimumSeconds * Audio.SampleRate)
                yield return ((double)start / Audio.SampleRate, (double)(frame - start) / Audio.SampleRate);
            start = frame + 1;
        }
    }

    static Recording ReadOgg(string path)
    {
        using var reader = new VorbisReader(path);
        Check(reader.SampleRate, reader.Channels, path);
        var samples = new float[reader.TotalSamples * Audio.Channels];
        int read = 0, count;
        while ((count = reader.ReadSamples(samples, read, samples.Length - read)) > 0)
            read += count;
        return new Recording(samples);
    }

    // The fmt chunk gives the format; the data chunk follows it. Other chunks are skipped.
    static Recording ReadWav(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        file.BaseStream.Position = 12;
        int format = 0, bits = 0;
        while (true)
        {
            string chunk = new(file.ReadChars(4));
            int size = file.ReadInt32();
            if (chunk == "fmt ")
            {
                format = file.ReadUInt16();
                int channels = file.ReadUInt16(), rate = file.ReadInt32();
                file.BaseStream.Position += 6;
                bits = file.ReadUInt16();
                file.BaseStream.Position += size - 16;
                Check(rate, channels, path);
                continue;
            }
            if (chunk != "data")
            {
                file.BaseStream.Position += size;
                continue;
            }
            // Format 3 is IEEE float; 0xFFFE (extensible) is taken to be float when the samples are 32 bits wide.
            bool isFloat = format == 3 || (format == 0xFFFE && bits == 32);
            var samples = new float[size / (bits / 8)];
            for (int i = 0; i < samples.Length; i++)
                samples[i] = isFloat ? file.ReadSingle() : file.ReadInt16() / 32768f;
            return new Recording(samples);
        }
    }

    static void Check(int rate, int channels, string path)
    {
        if (rate != Audio.SampleRate || channels != Audio.Channels)
            throw new InvalidDataException($"{path} is {channels} channels at {rate} Hz, not stereo at {Audio.SampleRate} Hz.");
    }
}
