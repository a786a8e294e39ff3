/*
 * Applies the process-wide settings, then binds the services that outlast a match and declares the
 * two proxy signals. The frame rate and the connection check address are static values, so they
 * are assigned directly and come before the bindings. The web addresses arrive through the
 * constructor, which keeps them out of this class.
 */
using Core.Models.MatchMode;
using Core.Utils.Proxifier;
using Db.Impl;
using Ecs.Core;
using Ecs.Interfaces;
using Game.Models.GameSettings.Impl;
using Game.Models.Map.Impl;
using Game.SceneLoading;
using Game.SceneLoading.Impls;
using Game.Tutorial.Impl;
using InjectionUtil.Test.Extensions;
using VornUtils;
using VornUtils.AppVersion;
using VornUtils.AppVersion.Impl;
using VornUtils.DateTimeService;
using VornUtils.DateTimeService.Impl;
using VornUtils.FirstStartService;
using VornUtils.FirstStartService.Impl;
using VornUtils.GeoLocation;
using VornUtils.GeoLocation.Impl;
using VornUtils.IntervalTimeManager.Impl;
using VornUtils.MailService.Impl;
using VornUtils.PlayerPrefs;
using VornUtils.PlayerPrefs.Impl;
using VornUtils.RandomProvider;
using VornUtils.SceneLoadingProcessor.Impls;
using VornUtils.ScheduledExecutorService;
using VornUtils.ScheduledExecutorService.Impl;
using VornUtils.Vibration.Impl;
using VornUtils.Web.Impl;

namespace Installers;

/// <summary>The services that live as long as the process.</summary>
public sealed class ProjectInstaller(WebAddresses addresses) : IInstaller
{
    /// <summary>
    /// Frames a second, which leaves about 33 ms for each frame.
    /// </summary>
    private const int FrameRate = 30;
    private const int HoursBetweenGeoLookups = 24;

    public void InstallBindings(Container container)
    {
        App.TargetFrameRate = FrameRate;
        Log.Info("device ID = " + App.DeviceId);
        // Set before any service is bound, so a check made by one of them already has its address.
        NetworkConnectionChecker.Url = addresses.ConnectionCheck;

        container.Bind<EngineRandomProvider>().AsInterfaces();
        // Not as a system: a match's list of systems would take it in as well, ahead of the match's own provider.
        container.Bind<EngineTimeProvider>().AsSelf().As<ITimeProvider>();
        container.Bind<ProcessTimeTicker>().AsInterfaces();
        // SceneLoadingManager creates a LoadingProcessor of its own for each transition, so the
        // one bound here does not report the progress of those.
        container.Bind<LoadingProcessor>().AsInterfaces();
        container.BindSubstituteInterfacesTo<ISceneLoadingManager, SceneLoadingManager>();
        container.BindFromSubstitute<IPlayerPrefsManager, PersistancePlayerPrefsManager>();
        container.BindFromSubstitute<IAppVersionService, AppVersionService>();
        container.BindFromSubstitute<IDateTimeService, DateTimeService>();
        // Transient, so each consumer has its own instance and does not share its state with
        // others.
        container.Bind<IntervalTimeManager>().AsInterfaces().AsSelf().AsTransient();
        container.BindFromSubstitute<IFirstStartService, FirstStartService>();
        container.Bind<VibrationService>().AsInterfaces().AsSelf();
        container.Bind<GeoLocationService>().AsInterfaces();
        container.Bind<IScheduledExecutorService, ScheduledExecutorService>();
        // Each closed generic type needs a binding of its own: this one answers requests for
        // LocationVo results, the next for plain strings.
        container.Bind<WebRequester<LocationVo>>().AsInterfaces().AsSelf().AsTransient();
        container.Bind<WebRequester<string>>().AsInterfaces().AsSelf().AsTransient();
        // The condition limits these settings to GeoLocationService, so no other class can have
        // them injected.
        container
            .BindInstance(new GeoLocationService.Settings(HoursBetweenGeoLookups, addresses.GeoLocation))
            .WhenInjectedInto<GeoLocationService>();
        container.Bind<RandomMatchModeService>().AsInterfaces().AsSelf();
        container.Bind<MailService>().AsInterfaces().AsSelf();
        container.Bind<RandomMapService>().AsInterfaces().AsSelf();
        container.Bind<GameSettingsService>().AsInterfaces().AsSelf();
        container.Bind<TutorialDao>().AsInterfaces();

        // Declared here and not in GameInstaller, so the proxy signals do not depend on a match
        // being installed.
        container.Signals.Declare<SignalProxyBefore>();
        container.Signals.Declare<SignalProxyAfter>();
    }
}
