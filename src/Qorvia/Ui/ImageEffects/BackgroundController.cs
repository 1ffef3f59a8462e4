namespace Vorthal;

/// <summary>A strip of copies of one sprite that fills a camera's view and scrolls without end.</summary>
public class BackgroundController : Component
{
    public SpriteRenderer TargetSprite = null!;
    public float Offset;

    /// <summary>This strip's share of the scroll, which sets it near or far.</summary>
    public float Rate = 1;

    /// <summary>Divides the step between two copies, so that they overlap above 1.</summary>
    public float Frequency = 1;
    public Camera TargetCamera = null!;

    private readonly List<Transform> _spriteList = [];
    private float _spriteWidth;
    private float _leftEdge;

    protected override void OnStart()
    {
        _leftEdge = TargetCamera.ScreenToWorld(Vector2.Zero, 0).X;
        _spriteWidth = TargetSprite.LocalBounds.Size.X * TargetSprite.Transform.LocalScale.X / Frequency;
        if (_spriteList.Count > 0 || !(_spriteWidth > 0))
        {
            return;
        }

        TargetSprite.Transform.SetParent(Transform);
        TargetSprite.Transform.LocalPosition = Vector3.Zero;
        var screenWidth = TargetCamera.ScreenToWorld(new Vector2(Screen.Width, 0), 0).X - _leftEdge;
        for (var i = 0; i <= MathF.Ceiling(screenWidth / _spriteWidth); i++)
        {
            _spriteList.Add(i == 0 ? TargetSprite.Transform : TargetSprite.Clone(Transform).Transform);
            _spriteList[i].Name = $"bg_{i}";
        }
    }

    protected override void OnLateUpdate()
    {
        var first = _leftEdge + _spriteWidth / 2 - MathX.Repeat(Offset * Rate, _spriteWidth);
        for (var i = 0; i < _spriteList.Count; i++)
        {
            _spriteList[i].LocalPosition = _spriteList[i].LocalPosition with { X = first + i * _spriteWidth };
        }
    }
}
