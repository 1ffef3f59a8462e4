/*
 * Holds one shared material per shading mode: puppets render with Solid, and the ingot show's
 * glints with Shine.
 */
namespace Qorvia.Art;

/// <summary>The materials that all models share.</summary>
public static class TownMaterials
{
    public static readonly Material Solid = new(Shading.Lit) { Name = "Solid" };
    public static readonly Material Veil = new(Shading.Transparent) { Name = "Veil" };
    public static readonly Material Shine = new(Shading.Additive) { Name = "Shine" };
}
