namespace Velmo.AssetTool.Sounds;

/// <summary>Reverberation: eight delay lines that feed one another, darkening the sound on every pass.</summary>
/// <param name="Decay">Seconds until the echo has fallen by 60 dB.</param>
/// <param name="Wet">The echo's level beside the direct sound.</param>
sealed record Room(double Decay, double Wet)
{
    public static readonly Room Porch = new(Decay: 0.5, Wet: 0.10);
    public static readonly Room Courtyard = new(Decay: 1.3, Wet: 0.14);
    public static readonly Room Forest = new(Decay: 1.8, Wet: 0.20);
    public static readonly Room Hall = new(Decay: 2.6, Wet: 0.18);

    // In samples. Primes, so that no two lines' echoes fall together.
    static readonly int[] LineLengths = [1171, 1453, 1777, 2069, 2411, 2789, 3187, 3631];
    static readonly int[] LeftDiffusers = [149, 233, 389, 587], RightDiffusers = [163, 251, 367, 613];
    const double Brightness = 0.62, RumbleHertz = 140, Diffusion = 0.62;

    public Tape Surround(Tape dry)
    {
        float[][] sent = [Diffuse(dry.Left, LeftDiffusers), Diffuse(dry.Right, RightDiffusers)];
        float[][] heard = [[.. dry.Left], [.. dry.Right]];
        double[][] lines = [.. LineLengths.Select(length => new double[length])];
        double[] losses = [.. LineLengths.Select(length => Signal.Decibels(-60.0 * length / Signal.Samples(Decay)))];
        var echoes = new double[lines.Length];

        for (int i = 0; i < dry.Length; i++)
        {
            for (int line = 0; line < lines.Length; line++)
                echoes[line] += Brightness * (lines[line][i % LineLengths[line]] * losses[line] - echoes[line]);

            // Taking twice the mean from each line scatters the echoes without adding or losing energy.
            double scatter = 2 * echoes.Average();
            for (int line = 0; line < lines.Length; line++)
            {
                double polarity = line % 4 < 2 ? 1 : -1;
                lines[line][i % LineLengths[line]] = echoes[line] - scatter + sent[line % 2][i];
                heard[line / 2 % 2][i] += (float)(echoes[line] * Wet * (line < 4 ? polarity : -polarity));
            }
        }
        return new Tape(heard[0], heard[1]);
    }

    /// <summary>Smears attacks through all-pass delays, so that a click does not come back as a rattle.</summary>
    static float[] Diffuse(float[] channel, int[] delays)
    {
        var rumble = new Filter(RumbleHertz);
        float[] sound = [.. channel.Select(sample => (float)rumble.High(sample))];
        foreach (int delay in delays)
        {
            var line = new double[delay];
            for (int i = 0; i < sound.Length; i++)
            {
                double delayed = line[i % delay];
                line[i % delay] = sound[i] + Diffusion * delayed;
                sound[i] = (float)(delayed - Diffusion * line[i % delay]);
            }
        }
        return sound;
    }
}
