/*
 * Takes its first InitalRoleCount figures from ElementRef at the start; Add clones one more into
 * Roles.
 */
namespace Qorvia;

/// <summary>Fills a scene with flat figures.</summary>
public class RoleSpawner : Component
{
    public int InitalRoleCount;
    public RoleController ElementRef = null!;

    public List<RoleController> Roles { get; private set; } = [];

    public void Add() => Roles.Add(ElementRef.Clone());

    protected override void OnStart() => Roles = Owner.GetComponentsInChildren(ElementRef, InitalRoleCount);
}
