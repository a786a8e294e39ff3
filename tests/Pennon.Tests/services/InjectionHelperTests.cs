/*
 * Checks three additions to the container: substitutes that take the place of a normal binding,
 * values rebound through a factory, and a decorator that runs installers in a fixed order. Each
 * test binds first, then builds, and only then resolves.
 */
using InjectionUtil;
using InjectionUtil.Test.Extensions;
using Pennon.Engine.Injection;
using VornUtils.PlayerPrefs;
using VornUtils.PlayerPrefs.Impl;

namespace Pennon.Tests.Services;

public sealed class InjectionHelperTests : IDisposable
{
    /// <summary>
    /// Substitutes are recorded statically, so one left behind would reach the tests that run
    /// later.
    /// </summary>
    public void Dispose() => ResourceSubstitute.Clear();

    [Fact]
    public void A_recorded_substitute_is_bound_until_it_is_removed()
    {
        var standIn = new InMemoryPlayerPrefsManager();
        ResourceSubstitute.AddSubstitute<IPlayerPrefsManager>(standIn);
        Assert.Same(standIn, Resolve());

        Assert.True(ResourceSubstitute.RemoveSubstitute<IPlayerPrefsManager>());
        Assert.IsType<PersistancePlayerPrefsManager>(Resolve());

        static IPlayerPrefsManager Resolve()
        {
            // A new container for each call makes the answer depend on the substitutes recorded
            // now, not on an instance resolved before.
            using var container = new Container();
            container.BindFromSubstitute<IPlayerPrefsManager, PersistancePlayerPrefsManager>();
            container.Build();
            return container.Resolve<IPlayerPrefsManager>();
        }
    }

    [Theory]
    [InlineData("made", "made")]
    [InlineData(null, "default")]
    public void A_rebound_value_falls_back_on_the_former_one(string? made, string expected)
    {
        using var container = new Container();
        container.BindInstance("default");
        // The first binding must already be there, because its value is what remains when the
        // factory gives null.
        container.RebindValue(new Constant(made));
        container.Build();

        Assert.Equal(expected, container.Resolve<string>());
    }

    [Fact]
    public void A_decorator_binds_its_objects_then_its_installers_and_last_its_late_installers()
    {
        using var container = new Container();
        var prop = new SceneObject("Prop").Transform;
        // The late installers are deliberately given first here, so the order of the result cannot
        // come from the order of assignment.
        var decorator = new SceneDecoratorContext
        {
            LateInstallers = [new TextInstaller("late")],
            Installers = [new TextInstaller("early")],
            SceneBindings = [prop],
        };

        decorator.Run(container);
        container.Build();

        Assert.Same(prop, container.Resolve<Transform>());
        // Asking for a list gives all bound strings in the order of binding, which shows that
        // early was installed before late.
        Assert.Equal(["early", "late"], container.Resolve<IReadOnlyList<string>>());
    }

    private sealed class TextInstaller(string text) : IInstaller
    {
        public void InstallBindings(Container container) => container.BindInstance(text);
    }

    private sealed class Constant(string? value) : IFactory<string?>
    {
        public string? Create() => value;
    }
}
