using NVorbis;

namespace Velmo.Engine;

/// <summary>An open Ogg Vorbis file, 44.1 kHz stereo, that is decoded as it is read.</summary>
sealed class SoundFile : IDisposable, IThreadPoolWorkItem
{
    readonly Stream stream;
    readonly Action<Exception> reportDamage;
    VorbisReader reader;
    long position;
    volatile bool isDamaged, isRestarting;

    public SoundFile(string name, Stream stream, Action<Exception> reportDamage)
    {
        Name = name;
        this.stream = stream;
        this.reportDamage = reportDamage;
        reader = new VorbisReader(stream, closeOnDispose: false);
        Length = reader.TotalSamples * Audio.Channels;
        if (reader.SampleRate != Audio.SampleRate || reader.Channels != Audio.Channels || Length <= 0)
            throw new InvalidDataException("It holds no 44.1 kHz stereo sound.");
        // Finding the length has checked every page, and the reader counts what it had to skip.
        if (reader.ContainerWasteBits > 0)
            throw new InvalidDataException("It is damaged.");
    }

    /// <summary>The sound's name, as it was opened.</summary>
    public string Name { get; }

    /// <summary>Whether reading has failed; the file then plays nothing more.</summary>
    public bool IsDamaged => isDamaged;

    /// <summary>True from <see cref="RestartSoon"/> until the file stands at its first sample again.</summary>
    public bool IsRestarting => isRestarting;

    /// <summary>The number of samples, counting both channels.</summary>
    public long Length { get; }

    public double Seconds => (double)Length / (Audio.Channels * Audio.SampleRate);

    /// <summary>Decodes the next samples and returns their number, which falls short only at the end or at damage.</summary>
    public int Read(Span<float> samples, bool loop = false)
    {
        int filled = 0;
        try
        {
            while (filled < samples.Length && !isDamaged && (loop || position < Length))
                filled += Decode(samples[filled..]);
        }
        catch (Exception error)
        {
            isDamaged = true;
            reportDamage(error);
        }
        return filled;
    }

    /// <summary>
    /// Winds the decoder back to the first sample on a worker thread, for the next playing: the rewind decodes a little
    /// and allocates some 50 KB, which the main thread is spared. Nothing may use the file until it is done.
    /// </summary>
    public void RestartSoon()
    {
        isRestarting = true;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            // The same samples as from a fresh reader, which the tests check for every piece of music.
            reader.SeekTo(0);
            position = 0;
        }
        catch (Exception) // On bad data the decoder throws exceptions of any type; the file is then opened anew.
        {
            isDamaged = true;
        }
        finally
        {
            isRestarting = false;
        }
    }

    public void Dispose()
    {
        reader.Dispose();
        stream.Dispose();
    }

    int Decode(Span<float> samples)
    {
        if (position == Length)
            Rewind();
        int count = reader.ReadSamples(samples[..(int)Math.Min(samples.Length, Length - position)]);
        if (count == 0)
            throw new InvalidDataException("Its data ends early.");
        position += count;
        return count;
    }

    // A fresh reader repeats the first pass to the sample, which a loop's seam depends on.
    void Rewind()
    {
        reader.Dispose();
        stream.Position = position = 0;
        reader = new VorbisReader(stream, closeOnDispose: false);
    }
}
