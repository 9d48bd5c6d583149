namespace Velmo.AssetTool.Pictures;

/// <summary>A material: seven hue-shifted tones, from 0 (its outline) to 6 (its highlight).</summary>
enum Ramp
{
    Red, Copper, Wood, White, Stone, Gold, Ink, Grass, Cedar, Sakura, Earth, Gravel, Water, Dusk, Skin,
    Amber, Frost, Rush,
}

/// <summary>A colour with straight (not premultiplied) alpha. The default value is transparent.</summary>
readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba FromHex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>This colour laid over another.</summary>
    public Rgba Over(Rgba below)
    {
        if (A == 255 || below.A == 0) return this;
        int top = A * 255, bottom = below.A * (255 - A), total = top + bottom;
        byte Mix(byte upper, byte lower) => (byte)((upper * top + lower * bottom) / total);
        return new(Mix(R, below.R), Mix(G, below.G), Mix(B, below.B), (byte)(total / 255));
    }
}

/// <summary>Every picture takes its colours from here, which is what makes them one world.</summary>
static class Palette
{
    public static readonly Rgba Shadow = new(30, 28, 74, 78);

    static readonly int[][] Tones =
    [
        [0x3b1428, 0x6e1c2e, 0xa02a30, 0xcc3d2f, 0xea5a36, 0xf9884e, 0xffbf80], // Red
        [0x16283a, 0x1d4250, 0x265f62, 0x348074, 0x4ea286, 0x7cc49c, 0xb9e4b8], // Copper
        [0x2c1a26, 0x4a2a2e, 0x6e4034, 0x94603e, 0xb98650, 0xd9ae6e, 0xf0d59a], // Wood
        [0x4a3f5c, 0x756a86, 0xa096ab, 0xc9bfc4, 0xe8dfd6, 0xf9f2e2, 0xfffdf4], // White
        [0x2c2c42, 0x47485f, 0x66687c, 0x888a96, 0xa9aaab, 0xc6c4b9, 0xe4dfcc], // Stone
        [0x4a2a22, 0x7d4a24, 0xb0752a, 0xd9a032, 0xf2c84b, 0xffe688, 0xfff8d0], // Gold
        [0x14121f, 0x1f1c2e, 0x2c2940, 0x3d3a54, 0x54526e, 0x74738e, 0x9c9cb2], // Ink
        [0x1f3b3a, 0x2c5a40, 0x437c46, 0x62994b, 0x7aad52, 0x96c25e, 0xc4de7e], // Grass
        [0x101f2e, 0x163538, 0x1d4d42, 0x2a6a4a, 0x448a50, 0x6eab58, 0xa5cc6c], // Cedar
        [0x5a2a52, 0x8f4472, 0xc2658f, 0xe58bab, 0xf7b2c4, 0xffd5dc, 0xfff2ee], // Sakura
        [0x33222c, 0x54363a, 0x7a5044, 0x9c6e50, 0xb98e62, 0xcfa877, 0xe3c595], // Earth
        [0x5c5262, 0x857a80, 0xa99e98, 0xc6baa8, 0xd9ceb6, 0xe6dcc4, 0xf6eeda], // Gravel
        [0x182a52, 0x1f4474, 0x276494, 0x3488b0, 0x4cacc4, 0x86d4d8, 0xdcf8f0], // Water
        [0x140e24, 0x261844, 0x3c2466, 0x5a3690, 0x8054b8, 0xb088dc, 0xe4c8f8], // Dusk
        [0x5a2e38, 0x965050, 0xc87c68, 0xeea888, 0xfcd0a8, 0xffe6c8, 0xfff6e4], // Skin
        [0x451c26, 0x7a3226, 0xb04f26, 0xd9742c, 0xf09a38, 0xfbc152, 0xffe590], // Amber
        [0x2e3560, 0x4f5f92, 0x7b90bd, 0xa5bbdc, 0xc9dcee, 0xe8f1f8, 0xfffffc], // Frost
        [0x35352c, 0x5a5836, 0x827c42, 0xa69f54, 0xc2bb6c, 0xd9d388, 0xefe9b0], // Rush
    ];

    /// <summary>One tone of a ramp; a tone beyond either end gives that end.</summary>
    public static Rgba Tone(this Ramp ramp, int tone) => Rgba.FromHex(Tones[(int)ramp][Math.Clamp(tone, 0, 6)]);
}
