/*
 * Picks a map and a mode, then loads the map's scene from the splash.
 */
using Core.Models.MatchMode;
using Game.Models.Map;
using Game.SceneLoading;
using Game.Tutorial;

namespace Splash;

/// <summary>Chooses the first match: the tutorial, until it has been passed.</summary>
public sealed class SplashManager(
    RandomMatchModeService matchModeService,
    IMapService mapService,
    ITutorialDao tutorialDao,
    ISceneLoadingManager sceneLoadingManager
) : IInitializable
{
    public void Initialize()
    {
        if (tutorialDao.CfTutorialPassed)
        {
            mapService.PickNextMap();
            matchModeService.PickNextMode();
        }
        else
        {
            // The result is not checked, so the map base must hold a tutorial map: the scene below
            // is read from CurrentMap.
            mapService.PickCtfTutorialMap();
            matchModeService.CurrentMode = EMatchMode.CtfTutorial;
        }

        // Comes last, since CurrentMap is set only by a pick.
        sceneLoadingManager.LoadGameFromSplash(mapService.CurrentMap.Scene);
    }
}
