namespace Qorvia.Engine;

/// <summary>A texture that is filled shelf by shelf, with a clear gap round every picture.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    private const int Gap = 2;

    /// <summary>Shelf heights are multiples of this, so that pictures of nearly one height share a shelf.</summary>
    private const int HeightStep = 12;

    private readonly Dictionary<int, (int X, int Y)> _shelves = [];
    private int _top = Gap;

    // The pixels are made now, as several threads are about to paint into them.
    public AtlasPage() => _ = Texture.Pixels;

    public Texture Texture { get; } = new(Side, Side) { Name = "Interface" };

    public bool TryReserve(int width, int height, out int x, out int y)
    {
        var shelfHeight = (height + Gap + HeightStep - 1) / HeightStep * HeightStep;
        if (!_shelves.TryGetValue(shelfHeight, out var free) || free.X + width + Gap > Side)
        {
            if (_top + shelfHeight > Side)
            {
                (x, y) = (0, 0);
                return false;
            }

            free = (Gap, _top);
            _top += shelfHeight;
        }

        (x, y) = free;
        _shelves[shelfHeight] = (x + width + Gap, y);
        return true;
    }
}
