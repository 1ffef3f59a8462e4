/*
 * Computes the picture pixel by pixel from a hash of the name in capitals, so one name gives the
 * same seal in any casing. Draw joins a ring and a pattern of rounded cells by their signed
 * distances, negative inside a shape, and Coverage turns a distance into a soft edge.
 */
using System.Security.Cryptography;
using System.Text;
using Qorvia.Art;

namespace Qorvia.Desktop;

/// <summary>Draws a profile's picture: a round seal whose colour and mirrored pattern follow from the name.</summary>
internal static class ProfilePicture
{
    private const int Size = 128;
    private const int Cells = 5;
    private const float CellSize = 14;
    private const float CornerRadius = 4;
    private const float DiscRadius = 63;
    private const float RingRadius = 56;
    private const float RingHalfWidth = 1.25f;

    private static readonly Color[] Inks = [Theme.Red, Theme.Orange, Theme.Jade, Theme.DeepGold, Theme.Night];

    public static Texture Draw(string name)
    {
        byte[] seed = SHA256.HashData(Encoding.UTF8.GetBytes(name.ToUpperInvariant()));
        // The last byte picks the ink and the pattern reads only bytes 0 to 14, so the two do not
        // depend on each other.
        var ink = Inks[seed[^1] % Inks.Length];
        var picture = new Texture(Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Measured from the pixel's centre. Dropping the sign of x is what mirrors the
                // pattern.
                var point = new Vector2(MathF.Abs(x + 0.5f - Size / 2), y + 0.5f - Size / 2);
                float ring = MathF.Abs(point.Length() - RingRadius) - RingHalfWidth;
                // The smaller distance joins ring and pattern into one shape, drawn in paper
                // colour on the ink.
                var color = Color.Lerp(ink, Theme.Paper, Coverage(MathF.Min(ring, DistanceToPattern(point, seed))));
                float alpha = Coverage(point.Length() - DiscRadius);
                // The colour is multiplied by its alpha, so the rim fades to clear black.
                picture[x, y] = new Color(color.r * alpha, color.g * alpha, color.b * alpha, alpha);
            }
        }

        return picture;
    }

    private static float DistanceToPattern(Vector2 point, byte[] seed)
    {
        int column = (int)MathF.Round(point.X / CellSize);
        int row = (int)MathF.Round(point.Y / CellSize);
        // Column 1, row -1 reads byte 1 * 5 - 1 + 2 = 6. The range checks must come first: a
        // corner pixel rounds to column 5, row 5, which would be index 32, past the hash's end.
        if (column > Cells / 2 || Math.Abs(row) > Cells / 2 || seed[column * Cells + row + Cells / 2] % 5 < 2)
        {
            return float.MaxValue;
        }

        // The core reaches 7 - 4 - 0.5 = 2.5 from the cell's centre and the rounding adds 4, which
        // leaves a gap of 1 between neighbours.
        var fromCore = Vector2.Abs(point - new Vector2(column, row) * CellSize) - new Vector2(CellSize / 2 - CornerRadius - 0.5f);
        return Vector2.Max(fromCore, Vector2.Zero).Length() - CornerRadius;
    }

    /// <summary>
    /// An edge one pixel wide: -0.5 gives 1, 0 gives 0.5 and 0.5 gives 0.
    /// </summary>
    private static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0, 1);
}
