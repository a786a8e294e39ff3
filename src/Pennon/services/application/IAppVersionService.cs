/*
 * Gives the app's version as numbers that can be compared, not as text.
 */
namespace VornUtils.AppVersion;

public interface IAppVersionService
{
    Version GetVersion();
}
