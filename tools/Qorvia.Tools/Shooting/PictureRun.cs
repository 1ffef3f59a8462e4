/*
 * Carries out a shot set and writes to the folder only those views whose full name starts with the
 * prefix, ignoring case.
 */
namespace Qorvia.Tools;

/// <summary>Saves the views of a set as "set-name.png", as far as that begins with the prefix.</summary>
internal sealed class PictureRun(IShotSet set, DriverOptions options, string folder, string prefix, ScreenRoll? roll = null)
    : ShotRun(set, options)
{
    public int Saved { get; private set; }

    /// <summary>
    /// Also true for a name that merely leads to the prefix: asked for "town-shop-1", the set may
    /// enter "town-shop", though Save writes nothing for it.
    /// </summary>
    public override bool Wants(string name = "") => IsAskedFor(name) || prefix.StartsWith(FullName(name), StringComparison.OrdinalIgnoreCase);

    public override void Save(string name, Texture? picture = null)
    {
        if (IsAskedFor(name))
        {
            var file = Path.Combine(folder, FullName(name) + ".png");
            AtomicFile.WriteBytes(file, (picture ?? Game.Capture()).EncodePng());
            // A picture handed in need not show the open panels, so only a fresh capture is noted.
            if (picture is null)
            {
                roll?.Note();
            }

            Console.WriteLine($"shot {file}");
            Saved++;
        }
    }

    private bool IsAskedFor(string name) => FullName(name).StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
}
