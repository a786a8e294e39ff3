/*
 * Applies the summed ChangeHealth requests to the health of their targets, skipping requests
 * already flagged as destroyed.
 */
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;
using VornUtils;

namespace Ecs.Action.Systems.Vital;

[InstallClient(ExecutionPriority.Normal, 1400, "Vital")]
public sealed class ChangeHealthSystem(ActionContext action, GameContext game)
    : AChangeParameterSystem<float>(action, game)
{
    protected override Collector<ActionEntity> GetTrigger(Context<ActionEntity> context) =>
        context.CreateCollector(ActionMatcher.ChangeHealth);

    protected override bool Filter(ActionEntity entity) => entity.hasChangeHealth && !entity.isDestroyed;

    protected override Uid GetTarget(ActionEntity request) => request.changeHealth.Target;

    protected override float GetDelta(ActionEntity request) => request.changeHealth.Delta;

    protected override float Add(float total, float added) => total + added;

    /// <summary>
    /// The sum is clamped, not each change: at 90 of 100, +30 and -20 give 100, where clamping one
    /// by one would give 80. Clamp throws if the maximum is below zero.
    /// </summary>
    protected override void UpdateParameter(GameEntity hero, float delta) =>
        hero.ReplaceHealth(Math.Clamp(hero.health.Value + delta, 0f, hero.maxHealth.Value));
}
