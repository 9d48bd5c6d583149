/*
 * Turns samples into unscaled frequency bins in the caller's own array: Transform first reorders
 * the values, then merges ever larger transforms in place.
 */
using System.Numerics;

namespace Velmo.AssetTool.Sounds.Listening;

static class Fourier
{
    /// <summary>The discrete Fourier transform in place, by halving; the length must be a power of two.</summary>
    public static void Transform(Complex[] values)
    {
        int n = values.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            // Adds one to j from its top bit down, so j is i with its bits mirrored: for n = 8 it
            // runs 4, 2, 6, 1.
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j |= bit;
            // Swaps each pair only once, since a second swap would undo it.
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        for (int span = 2; span <= n; span <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / span);
            for (int start = 0; start < n; start += span)
            {
                var w = Complex.One;
                for (int k = 0; k < span / 2; k++, w *= turn)
                {
                    // Both values are read before either slot is overwritten.
                    var (even, odd) = (values[start + k], values[start + k + span / 2] * w);
                    values[start + k] = even + odd;
                    values[start + k + span / 2] = even - odd;
                }
            }
        }
    }
}
