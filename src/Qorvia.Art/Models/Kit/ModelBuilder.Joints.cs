namespace Qorvia.Art;

public sealed partial class ModelBuilder
{
    private const int FewestRoundSides = 5;

    private readonly List<ModelJoint> _joints = [];

    /// <summary>Multiplies the sides of everything round: above 1 for portraits, below 1 for crowds.</summary>
    public float Fineness { get; init; } = 1;

    internal IReadOnlyList<ModelJoint> Joints => _joints;

    /// <summary>
    /// Lets what is drawn in the scope move about a pivot, by one motion for each of its <see cref="Puppet"/>'s clips.
    /// A joint opened inside another's scope hangs from it.
    /// </summary>
    public Scope Joint(string name, float x, float y, float z, params Motion[] motions)
    {
        var pivot = Vector3.Transform(new Vector3(x, y, z), _pen.Matrix);
        var path = _pen.Bone == 0 ? name : $"{_joints[_pen.Bone - 1].Path}/{name}";
        _joints.Add(new ModelJoint(name, path, _pen.Bone, pivot, motions));
        return OnBone(_joints.Count);
    }

    /// <summary>The sides that a round shape gets at this fineness. Triangles and squares are meant to be so, and stay.</summary>
    public int Refined(int sides) =>
        sides < FewestRoundSides ? sides : Math.Max(FewestRoundSides, (int)MathF.Round(sides * Fineness));

    /// <summary>A <see cref="Lathe"/> whose profile is rounded out as the fineness allows.</summary>
    public void Dome(Paint paint, float x, float y, float z, int sides, params float[] profile)
    {
        int steps = (int)MathF.Ceiling(Fineness), last = profile.Length / 2 - 1;
        Vector3 Key(int index) => new(profile[2 * Math.Clamp(index, 0, last)], profile[2 * Math.Clamp(index, 0, last) + 1], 0);
        List<float> rounded = [];
        for (int i = 0; i <= last * steps; i++)
        {
            int key = i / steps;
            var point = MathX.CatmullRom(Key(key - 1), Key(key), Key(key + 1), Key(key + 2), (float)(i % steps) / steps);
            rounded.AddRange([point.X, point.Y]);
        }

        Lathe(paint, x, y, z, sides, [.. rounded]);
    }

    /// <summary>
    /// A curved sheet over two shares from 0 to 1. It faces +z where the first runs along +x and the second upwards.
    /// </summary>
    public void Surface(Paint paint, int columns, int rows, Func<float, float, Vector3> at)
    {
        Vector3 Point(int column, int row) => at((float)column / columns, (float)row / rows);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                Patch(paint, [Point(column, row), Point(column + 1, row), Point(column + 1, row + 1), Point(column, row + 1)]);
        }
    }
}

/// <param name="Parent">The bone that it hangs from; 0 is the model itself.</param>
internal sealed record ModelJoint(string Name, string Path, int Parent, Vector3 Pivot, Motion[] Motions);
