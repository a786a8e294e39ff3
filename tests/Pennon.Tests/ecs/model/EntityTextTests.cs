/*
 * Adds components whose engine object was never set to an entity, then checks its text and the
 * message of a refused second add.
 */
using Ecs.Game.Components;
using Ecs.Game.Components.Ai;

namespace Pennon.Tests.Model;

/// <summary>Every error of the entity framework names the entity by its text, so that text must not fail in turn.</summary>
public sealed class EntityTextTests
{
    [Theory]
    [InlineData(typeof(LinkComponent), "Link")]
    [InlineData(typeof(HeroModelComponent), "HeroModel")]
    [InlineData(typeof(SpriteComponent), "Sprite")]
    [InlineData(typeof(BehaviourTreeComponent), "BehaviourTree")]
    [InlineData(typeof(TransformComponent), "Transform")]
    [InlineData(typeof(HitPointTransformComponent), "HitPointTransform")]
    public void A_missing_engine_object_prints_as_nothing_and_leaves_the_error_its_own_words(Type type, string name)
    {
        var entity = new Contexts().game.CreateEntity();
        // The position in the type table doubles as the component's index on the entity.
        var index = Array.IndexOf(GameComponentsLookup.componentTypes, type);
        // Created without arguments, so the engine reference inside stays unset.
        entity.AddComponent(index, (IComponent)Activator.CreateInstance(type)!);

        Assert.Equal($"GameEntity_0({name}: )", entity.ToString());
        // The entity's text is built into this message, so a failure while printing would hide the
        // real error.
        var failure = Assert.Throws<EntityException>(() => entity.AddComponent(index, entity.GetComponent(index)));
        Assert.Equal(
            $"Cannot add {name} on GameEntity_0({name}: ): it already has one!\nTest for the component first, or replace it.",
            failure.Message
        );
    }
}
