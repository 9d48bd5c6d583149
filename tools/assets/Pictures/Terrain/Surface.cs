using Velmo.AssetTool.Pictures.Modelling;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>An endless floor pattern. Whatever is drawn past a cell's edge comes back in at the opposite one.</summary>
sealed class Surface
{
    // A strip of 48 × 12 pixels holds every pixel of the floor diamond exactly once.
    readonly Swatch[,] strip = new Swatch[Cell.PictureWidth, Cell.Side / 2];

    public Surface(Swatch plain) : this((_, _) => plain) { }

    /// <param name="pattern">The colour at x and y, both from 0 to 24 model units.</param>
    public Surface(Func<float, float, Swatch> pattern)
    {
        for (int y = 0; y < strip.GetLength(1); y++)
            for (int x = 0; x < strip.GetLength(0); x++)
            {
                var point = new Pixel(x, y).AtHeight(0);
                strip[x, y] = pattern(Lattice.Wrap(point.X, Cell.Side), Lattice.Wrap(point.Y, Cell.Side));
            }
    }

    /// <summary>What a pixel shows of this surface when it lies at a given height.</summary>
    public Swatch At(Pixel pixel, int height) => Slot(pixel.X, pixel.Y - height);

    /// <summary>Strews small marks in turn. Their rows are parted by "/", and the letters a, b, c… pick the swatches.</summary>
    public Surface Strewn(int count, int seed, string[] marks, params Swatch[] swatches)
    {
        foreach (var (index, point) in Lattice.Scatter(count, seed).Index())
        {
            int left = (int)(Cell.Side + point.X - point.Y), top = (int)((point.X + point.Y) / 2);
            foreach (var (down, row) in marks[index % marks.Length].Split('/').Index())
                foreach (var (right, letter) in row.Index())
                    if (letter != '.') Slot(left + right, top - down) = swatches[letter - 'a'];
        }
        return this;
    }

    ref Swatch Slot(int x, int y)
    {
        int rows = strip.GetLength(1), row = Lattice.Wrap(y, 2 * rows);
        return ref strip[Lattice.Wrap(row < rows ? x : x + Cell.Side, Cell.PictureWidth), row % rows];
    }
}
