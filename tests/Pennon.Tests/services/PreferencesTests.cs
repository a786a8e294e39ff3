/*
 * Checks the preferences manager and the services that keep their state in it: the time of the
 * first start and the vibration switch. Values go in through the manager, and some are read
 * straight from the runtime's store to see the stored form. The comparison of version numbers is
 * tested here too and needs no store.
 */
using VornUtils.DateTimeService.Impl;
using VornUtils.FirstStartService;
using VornUtils.FirstStartService.Impl;
using VornUtils.PlayerPrefs.Impl;
using VornUtils.Vibration.Impl;
using Version = VornUtils.AppVersion.Version;

namespace Pennon.Tests.Services;

public sealed class PreferencesTests : EngineTest
{
    private readonly PersistancePlayerPrefsManager _prefs = new();

    [Fact]
    public void Each_kind_of_value_has_its_stored_form()
    {
        _prefs.SetValue("flag", true);
        _prefs.SetValue("wide", 1L << 40);
        _prefs.SetValue("share", 0.3f);
        _prefs.SetValue("two", 2);

        // A bool is kept as the number 1. A long is kept as text, since 2 to the power of 40 does
        // not fit in an int of 32 bits.
        Assert.Equal((1, "1099511627776"), (Runtime.Store.GetInt("flag"), Runtime.Store.GetText("wide")));
        Assert.Equal((1L << 40, 0.3f), (_prefs.GetValue<long>("wide"), _prefs.GetValue<float>("share")));
        // Only a stored 1 reads as true; the 2 reads as false.
        Assert.Equal((true, false), (_prefs.GetValue<bool>("flag"), _prefs.GetValue<bool>("two")));
        Assert.True(_prefs.GetValue("absent", true));
    }

    [Fact]
    public void An_absent_key_and_an_unsupported_type_are_errors()
    {
        _prefs.SetValue("key", 1);

        Assert.Equal("PlayerPrefs does not contain key absent", Refusal(() => _prefs.GetValue<int>("absent")));
        Assert.Equal(
            "Cannot store value with type + Double to PlayerPrefs",
            Refusal(() => _prefs.SetValue("key", 1.0))
        );
        // The key exists, so this error is about the type and not about a missing value.
        Assert.Equal(
            "Cannot get value with type + Double by key key from PlayerPrefs",
            Refusal(() => _prefs.GetValue<double>("key"))
        );

        // The message is read from ParamName, because ArgumentNullException takes a single string
        // as the name of the parameter.
        static string? Refusal(Action action) => Assert.Throws<ArgumentNullException>(action).ParamName;
    }

    [Fact]
    public void The_first_start_runs_its_action_once_and_keeps_its_time()
    {
        var clock = new DateTimeService();
        IFirstStartService[] services =
        [
            new FirstStartService(_prefs, clock),
            new FirstStartStringService(_prefs, clock),
        ];
        foreach (var service in services)
        {
            // The lower bound lies one second back, which leaves room for a stored time that has
            // lost its fractions.
            var (runs, before) = (0, DateTime.UtcNow.AddSeconds(-1));
            // Both services share the same preferences, so the second one finds nothing only if it
            // uses a key of its own.
            Assert.Null(service.GetFirstStartTimeUtc());

            service.SaveFirstStart(() => runs++);
            service.SaveFirstStart(() => runs++);

            Assert.Equal(1, runs);
            Assert.InRange(service.GetFirstStartTimeUtc()!.Value, before, DateTime.UtcNow);
        }
    }

    [Fact]
    public void The_vibration_switch_takes_effect_at_once()
    {
        var vibration = new VibrationService(_prefs);
        // Nothing is stored yet, so the switch starts as on.
        Assert.True(vibration.Enabled);

        vibration.Enabled = false;

        Assert.Equal((false, false), (vibration.Enabled, _prefs.GetValue<bool>("vibrationon")));
    }

    [Theory]
    [InlineData("2.1", "2.1.5", false)]
    [InlineData("2.1.5.9", "2.1.5", true)]
    [InlineData("3", "2.9.9", true)]
    [InlineData("2.0.9", "2.1", false)]
    public void Versions_compare_by_all_three_numbers(string version, string other, bool isAtLeast) =>
        Assert.Equal(isAtLeast, Version.FromString(version).IsGreaterThanOrEqual(Version.FromString(other)));

    [Fact]
    public void A_version_that_is_not_numbers_is_refused() =>
        Assert.Equal(
            "version 1.2.x has wrong format",
            Assert.Throws<ArgumentException>(() => Version.FromString("1.2.x")).Message
        );
}
