namespace Velmo.AssetTool.Sounds;

/// <summary>A stereo recording of fixed length onto which sounds are laid.</summary>
sealed record Tape(float[] Left, float[] Right)
{
    public Tape(double seconds) : this(new float[Signal.Samples(seconds)], new float[Signal.Samples(seconds)]) { }

    public int Length => Left.Length;

    public float[][] Channels => [Left, Right];

    /// <param name="pan">From -1 (left) to 1 (right), at constant power.</param>
    public Tape Add(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        double angle = (pan + 1) * Math.PI / 4;
        Left.Add(sound, gain * Math.Cos(angle), at);
        Right.Add(sound, gain * Math.Sin(angle), at);
        return this;
    }

    public Tape Fade(double attack, double release) => new(Left.Fade(attack, release), Right.Fade(attack, release));

    /// <summary>Cuts the tape to a loop and lays what still rings past the cut under its beginning.</summary>
    public Tape Loop(double seconds)
    {
        int cut = Signal.Samples(seconds);
        return new(Left[..cut].Add(Left[cut..]), Right[..cut].Add(Right[cut..]));
    }
}
