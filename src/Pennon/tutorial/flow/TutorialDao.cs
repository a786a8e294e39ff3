/*
 * Keeps the flag as one boolean in the player preferences, where a missing value reads as false.
 */
using VornUtils.PlayerPrefs;

namespace Game.Tutorial.Impl;

public sealed class TutorialDao(IPlayerPrefsManager playerPrefsManager) : ITutorialDao
{
    /// <summary>
    /// Under another key, players who have passed would count as new.
    /// </summary>
    public const string CTF_TUTORIAL_KEY = "CtfTutorial";

    public bool CfTutorialPassed => playerPrefsManager.GetValue(CTF_TUTORIAL_KEY, false);

    public void PassCfTutorial()
    {
        playerPrefsManager.SetValue(CTF_TUTORIAL_KEY, true);
        playerPrefsManager.Save();
    }
}
