/*
 * Builds a resident from its table row and runs it each frame. SetData stores the row first, since
 * the body and the token both read it, then places the model, collider and shadow, and last sets
 * up a path player or a navigation agent. UpdateWalking and UpdateGait return at once without an
 * agent, so a resident on the car path is moved by its PathPlayer alone.
 */
namespace Qorvia;

/// <summary>One resident in town: a model that can be tapped, the token over it, and what moves it about.</summary>
public partial class ResidentAI : Component
{
    public const string IdleState = "idle";
    public const string WalkState = "walk";
    public const float DefaultTokenSiz = 0.5f;

    private const string ShadowPath = "Prefabs/Shadow";
    private const float LeastShadow = 0.8f;

    public CameraAnchor Anchor = null!;
    public Transform ModelRoot = null!;
    public SceneObject TokenRoot = null!;
    public SpriteRenderer SpriteToken = null!;

    public ResidentTableData Data { get; private set; } = null!;

    public Animator? Animator { get; private set; }

    public BoxCollider? Collider { get; private set; }

    public BoxCollider? TokenCollider { get; private set; }

    public SceneObject? ShadowObject { get; private set; }

    /// <summary>Whether it holds a token, which is stored nowhere else.</summary>
    public bool Token
    {
        get => SpriteToken.Owner.IsActiveSelf;
        set
        {
            SpriteToken.Owner.SetActive(value);
            if (value)
            {
                // The icon is looked up anew each time a token is given, so it is that of the
                // token current at that moment.
                BuildToken();
            }
        }
    }

    /// <summary>Whether a token that it holds can be seen.</summary>
    public bool TokenShow
    {
        get => TokenRoot.IsActiveSelf;
        set => TokenRoot.SetActive(value);
    }

    public void SetData(ResidentTableData inData)
    {
        Data = inData;
        Token = false;
        BuildBody();
        ShadowObject.OrNull()?.Destroy();
        ShadowObject = Resources.Load<SceneObject>(ShadowPath)?.Clone(Transform);
        // Without a model there is no collider, and the shadow keeps its own scale. A body 0.5
        // wide and 2 long gives 0.8 by 2, since neither side may fall below LeastShadow.
        if (Collider is { Size: var body })
        {
            // The blob is made for a body a metre across.
            ShadowObject?.Transform.LocalScale = new Vector3(MathF.Max(body.X, LeastShadow), 1, MathF.Max(body.Z, LeastShadow));
        }

        OnEffectShadowChanged();
        // This has to follow BuildBody, because InitialPathData starts the walk clip on the
        // Animator found there.
        if (inData.UseCarPath)
        {
            InitialPathData();
        }
        else
        {
            InitialAgentData();
        }
    }

    public void OnEffectShadowChanged() => ShadowObject?.SetActive(!EffectSetting.Shadow);

    protected override void OnUpdate()
    {
        if (Token && Camera.Main is { } camera)
        {
            SpriteToken.Transform.LookAt(camera.Transform.Position);
        }

        UpdateWalking();
        UpdateGait();
    }

    private void BuildBody()
    {
        ModelRoot.DestroyChildren();
        // The collider sits on an object of its own beside ModelRoot, so clearing ModelRoot does
        // not remove it.
        Collider.OrNull()?.Owner.Destroy();
        var model = ModelRoot.Place(ModelSlot.RolePath + Data.Model);
        Animator = model?.Get<Animator>();
        Collider = model is null ? null : new SceneObject("Collider", Transform).Add<BoxCollider>();
        // The bounds go from the renderer's space to the world and from there into the resident's,
        // where the collider lives. If the world matrix has no inverse, as with a scale of zero,
        // the collider keeps the size it was made with.
        if (model?.GetInChildren<Renderer>() is { } body && Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
        {
            (Collider!.Center, Collider.Size) = body.LocalBounds.Transformed(body.Transform.WorldMatrix * toLocal);
        }
    }

    private void BuildToken()
    {
        var icon = GameDataManager.Instance.GetCurrentToken()?.CollectIcon ?? GameDataManager.GameSettting.DefaultCollectIcon;
        SpriteToken.Sprite = SpriteAtlasManager.Instance.GetSprite(nameof(EAtlasType.IconAtlas), icon);
        TokenRoot.Transform.LocalPosition = new Vector3(0, Data.NavAgentParam.Height, 0);
        // Each build makes a new collider, so the last one goes first or they would pile up under
        // the sprite.
        TokenCollider.OrNull()?.Owner.Destroy();
        TokenCollider = new SceneObject("TokenCollider", SpriteToken.Transform).Add<BoxCollider>();
        TokenCollider.Size = SpriteToken.Sprite?.Bounds.Size ?? Vector3.One;
    }
}
