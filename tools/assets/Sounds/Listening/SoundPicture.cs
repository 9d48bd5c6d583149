using System.Numerics;
using Velmo.AssetTool.Pictures;

using Velmo.Engine;

namespace Velmo.AssetTool.Sounds.Listening;

/// <summary>
/// Draws a sound so that an eye can check what an ear would take an hour to: a waveform with its loudness over it, and a
/// spectrogram below. Grid lines mark every 10 s, stronger every minute; the red line in the waveform is -1 dBFS.
/// </summary>
static class SoundPicture
{
    const int WaveHeight = 240, SpectrumHeight = 320, FftLength = 4096;
    const double LowestHz = 30, HighestHz = 20000, FloorDb = -100;

    static readonly Rgba Paper = Rgba.FromHex(0x14121f), Grid = Rgba.FromHex(0x2c2940), Minute = Rgba.FromHex(0x54526e);
    static readonly Rgba Wave = Rgba.FromHex(0x7cc49c), Body = Rgba.FromHex(0x348074), Clip = Rgba.FromHex(0xea5a36);

    /// <summary>Writes the picture beside the sound, as NAME.png, and prints what a listener should know.</summary>
    public static void Draw(string path)
    {
        var sound = Recording.Read(path);
        int width = Math.Clamp((int)(sound.Seconds * 20), 600, 6000);
        var picture = Bitmap.Paint(width, WaveHeight + SpectrumHeight, (_, _) => Paper);
        DrawGrid(picture, sound, width);
        DrawWave(picture, sound, width);
        DrawSpectrum(picture, sound, width);
        string target = Path.ChangeExtension(path, ".png");
        picture.SavePng(target);
        Console.WriteLine($"{target}: {sound.Seconds:0.0} s, peak {Decibels(sound.Peak):0.0} dBFS");
        foreach (var (start, length) in sound.Silences(minimumSeconds: 0.02))
            Console.WriteLine($"  silent from {start:0.000} s for {length * 1000:0} ms");
    }

    static void DrawGrid(Bitmap picture, Recording sound, int width)
    {
        for (int second = 10; second < sound.Seconds; second += 10)
        {
            int x = (int)(second / sound.Seconds * width);
            for (int y = 0; y < picture.Height; y++)
                picture[x, y] = second % 60 == 0 ? Minute : Grid;
        }
        int ceiling = (int)(WaveHeight / 2 * (1 - 0.891));
        for (int x = 0; x < width; x++)
            picture[x, ceiling] = picture[x, WaveHeight - 1 - ceiling] = Clip;
    }

    // The outline is each column's peak; the body is its loudness (RMS), which shows volume steps and fades plainly.
    static void DrawWave(Bitmap picture, Recording sound, int width)
    {
        const int Middle = WaveHeight / 2;
        for (int x = 0; x < width; x++)
        {
            var (peak, rms) = sound.Level(sound.Length * x / width, sound.Length * (x + 1) / width);
            int outline = (int)(peak * Middle), body = (int)(rms * Middle);
            for (int dy = -outline; dy <= outline; dy++)
                picture[x, Middle + dy] = Math.Abs(dy) <= body ? Body : Wave;
        }
    }

    static void DrawSpectrum(Bitmap picture, Recording sound, int width)
    {
        var window = Enumerable.Range(0, FftLength).Select(i => (float)(0.5 - 0.5 * Math.Cos(2 * Math.PI * i / FftLength))).ToArray();
        Parallel.For(0, width, x =>
        {
            var bins = new Complex[FftLength];
            long centre = sound.Length * (2 * x + 1) / (2 * width);
            for (int i = 0; i < FftLength; i++)
                bins[i] = sound.Mono(centre - FftLength / 2 + i) * window[i];
            Fourier.Transform(bins);
            for (int row = 0; row < SpectrumHeight; row++)
            {
                double hz = LowestHz * Math.Pow(HighestHz / LowestHz, 1 - (row + 0.5) / SpectrumHeight);
                int bin = (int)Math.Round(hz * FftLength / Audio.SampleRate);
                // A full-scale sine shows 0 dB: the Hann window halves the amplitude, and the transform sums FftLength/2.
                double db = Decibels(bins[bin].Magnitude * 4 / FftLength);
                picture[x, WaveHeight + row] = Heat(Math.Clamp(1 - db / FloorDb, 0, 1));
            }
        });
    }

    // Dark blue through purple and red to pale yellow, as loudness rises.
    static Rgba Heat(double level)
    {
        byte Channel(double start, double end) => (byte)(255 * Math.Clamp((level - start) / (end - start), 0, 1));
        return new Rgba(Channel(0.3, 0.75), Channel(0.6, 1), (byte)Math.Max(Channel(0, 0.35) - Channel(0.55, 0.8), Channel(0.85, 1)));
    }

    static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));
}
