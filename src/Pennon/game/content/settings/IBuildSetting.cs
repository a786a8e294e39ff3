/*
 * Tells debug builds from release ones through a single setting.
 */
namespace Db.BuildSetting;

public enum BuildType
{
    Debug = 0,
    Release = 1,
}

public interface IBuildSetting
{
    BuildType BuildType { get; }
}
