namespace Qorvia.Art;

/// <summary>
/// Collects flat-shaded faces into one mesh. Models stand on y = 0 and face +z. Upright shapes are placed by the middle
/// of their base, round ones by their centre.
/// </summary>
public sealed partial class ModelBuilder
{
    private const float GroundShadeHeight = 1.1f;
    private const float GroundShade = 0.78f;

    /// <summary>Anything that glows more is taken for a lamp and given a halo.</summary>
    private const float BrightestLamplight = 0.38f;

    /// <summary>No camera gets lower than this, so undersides below it are never seen.</summary>
    private const float EyeLevel = 1.8f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Action<SceneObject>> _attachments = [];
    private Pen _pen = new(Matrix4x4.Identity);
    private uint _dice = 0x9E3779B9;

    /// <summary>Darkens walls towards the ground and leaves out low undersides. Turn it off for what flies or tumbles.</summary>
    public bool Grounded { get; set; } = true;

    /// <summary>
    /// How much nearby lamps light each point of the model at night. There are no real lamps, so their light is painted on as
    /// glow.
    /// </summary>
    public Func<Vector3, float>? Lamplight { get; set; }

    public int TriangleCount => _indices.Count / 3;

    internal IReadOnlyList<Action<SceneObject>> Attachments => _attachments;

    /// <summary>Moves, turns (in degrees) and scales everything drawn until the scope ends.</summary>
    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Push(Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll))
            * Matrix4x4.CreateTranslation(x, y, z));

    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position.X, position.Y, position.Z, yaw, pitch, roll, scale);

    public Scope Stretched(float x, float y, float z) => Push(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lets the wind move what is drawn in the scope, the more the farther it is from the current origin.</summary>
    public Scope Swaying(float perMetre) => Use(_pen with { SwayPerMetre = perMetre, SwayPivot = _pen.Matrix.Translation });

    /// <summary>Lets what is drawn in the scope ride the waves.</summary>
    public Scope Floating(float wave = 1) => Use(_pen with { Wave = ToByte(wave) });

    /// <summary>Ties what is drawn in the scope to the renderer's bone <paramref name="bone"/> - 1.</summary>
    public Scope OnBone(int bone) => Use(_pen with { Bone = (byte)bone });

    /// <summary>Draws once as given and once mirrored in x.</summary>
    public void Mirror(Action draw)
    {
        draw();
        using (Stretched(-1, 1, 1))
            draw();
    }

    /// <summary>Draws <paramref name="count"/> times along x, centred on the origin.</summary>
    public void Row(int count, float spacing, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At((i - (count - 1) / 2f) * spacing, 0, 0))
                draw(i);
        }
    }

    /// <summary>Draws <paramref name="count"/> times around the y axis, <paramref name="radius"/> out and facing outwards.</summary>
    public void Ring(int count, float radius, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(0, 0, 0, 360f * i / count))
            using (At(0, 0, radius))
                draw(i);
        }
    }

    /// <summary>A number in the range, from a sequence that is the same on every run.</summary>
    public float Roll(float min, float max)
    {
        _dice ^= _dice << 13;
        _dice ^= _dice >> 17;
        _dice ^= _dice << 5;
        return min + (max - min) * (_dice >> 8) / (1 << 24);
    }

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Math.Min((int)Roll(0, choices.Length), choices.Length - 1)];

    /// <summary>Has every instance of the model carry a child object, such as an emitter, at a point of the current space.</summary>
    public void Attach(float x, float y, float z, Func<SceneObject> create)
    {
        var position = Vector3.Transform(new Vector3(x, y, z), _pen.Matrix);
        _attachments.Add(owner =>
        {
            var child = create();
            child.Transform.SetParent(owner.Transform, false);
            child.Transform.LocalPosition = position;
        });
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    /// <summary>A convex polygon, seen from the side that Cross(b - a, c - a) points to.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners) => Face(paint, corners, []);

    /// <summary>A convex polygon seen from both sides.</summary>
    public void Sheet(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Face(paint, corners);
        Span<Vector3> back = stackalloc Vector3[corners.Length];
        corners.CopyTo(back);
        back.Reverse();
        Face(paint, back);
    }

    /// <summary>A convex polygon with a colour of its own at each corner.</summary>
    public void Face(Paint paint, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        var normal = Vector3.Zero;
        for (int i = 0; i < corners.Length; i++)
        {
            points[i] = Vector3.Transform(corners[i], _pen.Matrix);
            if (i >= 2)
                normal += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        }

        float area = normal.Length();
        if (area < 1e-9f)
            return;
        normal /= _pen.Mirrored ? -area : area;
        if (Grounded && _pen.Bone == 0 && normal.Y < -0.97f && points[0].Y < EyeLevel)
            return;

        int first = _vertices.Count;
        float mottle = paint.Mottle > 0 ? 1 + Roll(-paint.Mottle, paint.Mottle) : 1;
        bool shaded = Grounded && paint.Glow == 0 && normal.Y < 0.6f;
        for (int i = 0; i < points.Length; i++)
        {
            var point = points[i];
            float shade = shaded && point.Y < GroundShadeHeight
                ? float.Lerp(GroundShade, 1, MathF.Max(point.Y, 0) / GroundShadeHeight) * mottle
                : mottle;
            var color = colors.IsEmpty ? paint.Color : colors[i];
            byte glow = ToByte(Lamplight is null ? paint.Glow : MathF.Max(paint.Glow, MathF.Min(Lamplight(point), BrightestLamplight)));
            byte sway = _pen.SwayPerMetre == 0 ? default : ToByte(_pen.SwayPerMetre * Vector3.Distance(point, _pen.SwayPivot));
            _vertices.Add(new Vertex(point, normal, shade == 1 ? color : color.Shade(shade), glow, sway, _pen.Wave, _pen.Bone));
            if (i < 2)
                continue;
            _indices.Add(first);
            _indices.Add(first + (_pen.Mirrored ? i : i - 1));
            _indices.Add(first + (_pen.Mirrored ? i - 1 : i));
        }
    }

    private static byte ToByte(float share) => (byte)(MathF.Min(share, 1) * byte.MaxValue);

    private Scope Push(Matrix4x4 matrix) =>
        Use(_pen with { Matrix = matrix * _pen.Matrix, Mirrored = _pen.Mirrored != matrix.GetDeterminant() < 0 });

    private Scope Use(Pen pen)
    {
        var scope = new Scope(this, _pen);
        _pen = pen;
        return scope;
    }

    /// <summary>Puts the builder back as it was when the scope began.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly ModelBuilder _builder;
        private readonly Pen _before;

        internal Scope(ModelBuilder builder, Pen before) => (_builder, _before) = (builder, before);

        public void Dispose() => _builder._pen = _before;
    }

    internal struct Pen(Matrix4x4 matrix)
    {
        public Matrix4x4 Matrix = matrix;
        public bool Mirrored;
        public float SwayPerMetre;
        public Vector3 SwayPivot;
        public byte Wave;
        public byte Bone;
    }
}
