/*
 * Keeps the projectile settings in a list and searches it in order, so the first entry of a type
 * wins and a missing type throws.
 */
namespace Db.Heroes.Weapons.Impl;

public sealed class ProjectileBaseScriptable(List<ProjectileParameters> parameters) : IProjectileBase
{
    public List<ProjectileParameters> AllParameters { get; } = parameters;

    public ProjectileParameters GetParametersByProjectileType(EProjectileType type)
    {
        foreach (var parameter in AllParameters)
        {
            if (parameter.Type == type)
                return parameter;
        }
        throw new KeyNotFoundException($"[parameter] No settings for projectile: {type}");
    }
}
