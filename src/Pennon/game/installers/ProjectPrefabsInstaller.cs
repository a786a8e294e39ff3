/*
 * Binds the content databases so that services and other installers can have them injected. The
 * databases come ready inside GameContent, and the declared type of each property decides what it
 * is bound as, so changing that type changes what consumers can ask for.
 */
using InjectionUtil.Test.Extensions;
using Templates;

namespace Installers;

/// <summary>Binds the content databases, each by its interface.</summary>
public sealed class ProjectPrefabsInstaller(GameContent content) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindFromSubstitute(content.Settings.Build);
        container.BindFromSubstitute(content.Maps.Base);
        container.BindFromSubstitute(content.Heroes);
        container.BindFromSubstitute(content.Settings.Camera);
        container.BindFromSubstitute(content.Prefabs);
        // PoolsInstaller walks this database to make its projectile pools.
        container.BindFromSubstitute(content.Weapons.Projectiles);
        container.BindFromSubstitute(content.Weapons.Melee);
        container.BindFromSubstitute(content.Weapons.Range);
        container.BindFromSubstitute(content.Settings.Defaults);
        container.BindFromSubstitute(content.Settings.CaptureTheFlag);
        // Produced by a call, because the models depend on the hero database.
        container.BindFromSubstitute(content.Looks.Models(content.Heroes));
        container.BindFromSubstitute(content.BotTrees);
        container.BindFromSubstitute(content.Nicknames);
        container.BindFromSubstitute(content.Sounds.General);
        container.BindFromSubstitute(content.Sounds.Heroes);
        container.BindFromSubstitute(content.Looks.AttackIcons);
    }
}
