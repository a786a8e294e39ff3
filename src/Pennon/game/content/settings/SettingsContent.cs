/*
 * Reads all the settings in one pass and wraps each section in the small database type that serves
 * it. Load hands each section's node to a reader of its own, which checks every number against a
 * range. The web addresses are the only optional entries.
 */
using Db.BuildSetting;
using Db.Camera;
using Db.CaptureTheFlag;
using Db.GameSettings;
using Pennon.Engine.Content;

namespace Db.Impl;

/// <summary>The databases in settings.json.</summary>
public sealed record SettingsContent(
    IBuildSetting Build,
    ICameraBase Camera,
    IDefaultGameSettingsBase Defaults,
    ICaptureTheFlagSettingsBase CaptureTheFlag,
    WebAddresses Web
)
{
    public static SettingsContent Load(ContentFolder content) =>
        content.Read(
            "settings.json",
            root => new SettingsContent(
                new BuildSetting(root["buildType"].Enum<BuildType>()),
                new ScriptableCameraBase(ReadCamera(root["camera"])),
                new DefaultGameSettingsBase(ReadDefaults(root["playerDefaults"])),
                new CaptureTheFlagSettingsBase(ReadRules(root["captureTheFlag"])),
                new WebAddresses(ReadAddress(root["web"], "geoLocation"), ReadAddress(root["web"], "connectionCheck"))
            )
        );

    /// <summary>
    /// Takes the parent node and a name, rather than the entry itself, because the entry may be
    /// absent. A missing one raises no fault.
    /// </summary>
    private static string ReadAddress(ContentNode web, string name)
    {
        if (web.Optional(name) is not { } node)
            return "";

        var address = node.Text();
        if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            node.Fault("expected an address that begins with http:// or https://");
        return address;
    }

    /// <summary>
    /// The two angle ranges meet at 0, so the least angle cannot exceed the greatest and needs no
    /// comparison.
    /// </summary>
    private static CameraSettingsVo ReadCamera(ContentNode node) =>
        new()
        {
            BasicOffset = node["basicOffset"].Vector3(-20f, 20f),
            Sensitivity = node["sensitivity"].Float(0f, 100f),
            MinAngle = node["minAngle"].Float(-80f, 0f),
            MaxAngle = node["maxAngle"].Float(0f, 80f),
        };

    /// <summary>
    /// Shares its bounds with the sliders, so that a default is always a value they can show.
    /// </summary>
    private static GameSettingsVo ReadDefaults(ContentNode node) =>
        new()
        {
            MusicEnabled = node["musicEnabled"].Bool(),
            SoundFxEnabled = node["soundFxEnabled"].Bool(),
            DpadVisible = node["dpadVisible"].Bool(),
            Sensitivity = node["sensitivity"].Float(GameSettingsVo.LeastRate, GameSettingsVo.GreatestRate),
            TurnSpeed = node["turnSpeed"].Float(GameSettingsVo.LeastRate, GameSettingsVo.GreatestRate),
        };

    /// <summary>
    /// At least one capture is needed to win. The smallest pick-up distance leaves a stopped bot
    /// 0.75 - 0.7 = 0.05 to spare.
    /// </summary>
    private static CaptureTheFlagSettingsVo ReadRules(ContentNode node) =>
        new()
        {
            FlagsCapturedToWin = node["flagsCapturedToWin"].Int(1, 99),
            // A bot stops 0.7 short of the flag or base that it is heading for.
            PickUpDistance = node["pickUpDistance"].Float(0.75f, 3f),
            BaseDiameter = node["baseDiameter"].Float(1.5f, 6f),
        };
}
