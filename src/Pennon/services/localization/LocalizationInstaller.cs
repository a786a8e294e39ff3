using Localization.Db;
using Localization.Impls;
using Localization.Signals;

namespace Localization;

/// <summary>Binds the language and the texts. A context with texts to fill binds its own <see cref="LocalizationSetter"/>.</summary>
public sealed class LocalizationInstaller(LocalizationData data, LanguageGroups groups) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Signals.Declare<SignalLanguageChanged>();
        container.Bind<LocalizationService>().AsInterfaces().WithArguments(data.Languages, groups);
        container.Bind<LocalizationProvider>().AsInterfaces().WithArguments(data);
    }
}
