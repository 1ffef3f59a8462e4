namespace Qorvia.Desktop;

/// <summary>The texture unit on which the shaders expect each kind of picture.</summary>
internal enum TextureSlot
{
    Main,
    ShadowMap,
    Backdrop,
}
