namespace Vorthal;

// Text, and sizes that hold on the screen.
public partial class GizmosHelper
{
    /// <summary>The characters that have an icon.</summary>
    public const string Characters = "abcdefghijklmnopqrstuvwxyz0123456789";

    public const int CharTextureWidth = 10;
    public const int CharTextureHeight = 12;

    private const int PlusOffset = 20;
    private const float LeastScale = 0.0001f;
    private const float ScalePixels = 100;

    private static GizmosHelper? _stInstance;

    private readonly Dictionary<char, string> _texturePathLookup = Characters.ToDictionary(character => character, IconPath);
    private Camera? _editorCamera;

    private GizmosHelper()
    {
    }

    public static GizmosHelper Instance => _stInstance ??= new();

    /// <summary>The camera of the first text, until that camera goes with its scene.</summary>
    private Camera? EditorCamera => _editorCamera = _editorCamera.OrNull() ?? Gizmos.Camera;

    public static string IconPath(char inCharacter) => $"Textures/text_{inCharacter}.png";

    /// <summary>Letters and digits; any other character is left out.</summary>
    public static void DrawText(Vector3 inPosition, string inText) => Instance.Write(inPosition, inText, inOffset: 0);

    /// <summary>A text that begins a little to the right of its point.</summary>
    public static void DrawTextPlus(Vector3 inPosition, string inText) => Instance.Write(inPosition, inText, PlusOffset);

    /// <summary>The factor that keeps a gizmo at that point the same size on the screen.</summary>
    public static float GizmosScale(Vector3 inPosition)
    {
        if (Gizmos.Camera is not { } camera)
        {
            return LeastScale;
        }

        var depth = Vector3.Dot(inPosition - camera.Transform.Position, camera.Transform.Forward);
        var perPixel = depth / (camera.PixelRect.Size.Length() * MathF.Tan(camera.FieldOfView * MathX.DegToRad));
        return MathF.Max(LeastScale, perPixel * ScalePixels);
    }

    private void Write(Vector3 inPosition, string inText, int inOffset)
    {
        if (EditorCamera is not { } camera)
        {
            return;
        }

        var pen = camera.WorldToScreen(inPosition) + (Vector3.UnitX * inOffset);
        foreach (var character in inText)
        {
            if (_texturePathLookup.TryGetValue(char.ToLowerInvariant(character), out var icon))
            {
                Gizmos.DrawIcon(camera.ScreenToWorld(pen.XY(), pen.Z), icon);
                pen.X += CharTextureWidth;
            }
        }
    }
}
