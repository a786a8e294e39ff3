/*
 * Tells a first start by the absence of one prefs key, and keeps the time of that start under a
 * second one. The generic base holds the logic, while the two subclasses supply their own pair of
 * keys and the stored form: Unix milliseconds or invariant text. Until SaveFirstStart has stored a
 * time, the getter answers null.
 */
using System.Globalization;
using VornUtils.DateTimeService;
using VornUtils.PlayerPrefs;

namespace VornUtils.FirstStartService.Impl;

/// <summary>Remembers the first start, with its time stored as a <typeparamref name="TTime"/>.</summary>
public abstract class AFirstStartService<TTime>(
    IPlayerPrefsManager playerPrefsManager,
    IDateTimeService dateTimeService,
    string firstStartKey,
    string firstStartTimeKey
) : IFirstStartService
{
    private DateTime? _firstTimeUtc;

    public void SaveFirstStart(Action? firstStartAction)
    {
        // This has to be read before the next line creates the key. Later starts go by the key's
        // presence, not by the value under it.
        var isFirstStart = !playerPrefsManager.HasKey(firstStartKey);
        playerPrefsManager.SetValue(firstStartKey, isFirstStart);
        if (isFirstStart)
        {
            // The time is stored only after the action returns, so the action cannot yet read it
            // through GetFirstStartTimeUtc.
            firstStartAction?.Invoke();
            playerPrefsManager.SetValue(firstStartTimeKey, Encode(dateTimeService.UtcNow));
        }
        playerPrefsManager.Save();
    }

    /// <summary>
    /// The decoded time is cached, but the key is checked on every call, so null comes back if the
    /// key is removed.
    /// </summary>
    public DateTime? GetFirstStartTimeUtc() =>
        playerPrefsManager.HasKey(firstStartTimeKey)
            ? _firstTimeUtc ??= Decode(playerPrefsManager.GetValue<TTime>(firstStartTimeKey))
            : null;

    protected abstract TTime Encode(DateTimeOffset time);

    protected abstract DateTime Decode(TTime stored);
}

public sealed class FirstStartService(IPlayerPrefsManager playerPrefsManager, IDateTimeService dateTimeService)
    : AFirstStartService<long>(playerPrefsManager, dateTimeService, FirstStartKey, FirstStartTimeKey)
{
    private const string FirstStartKey = "Game.FirstStartTs";
    private const string FirstStartTimeKey = "Game.FirstStartTimeTs";

    protected override long Encode(DateTimeOffset time) => time.ToUnixTimeMilliseconds();

    protected override DateTime Decode(long stored) => DateTimeOffset.FromUnixTimeMilliseconds(stored).UtcDateTime;
}

public sealed class FirstStartStringService(IPlayerPrefsManager playerPrefsManager, IDateTimeService dateTimeService)
    : AFirstStartService<string>(playerPrefsManager, dateTimeService, FirstStartKey, FirstStartTimeKey)
{
    private const string FirstStartKey = "Game.FirstStart";
    private const string FirstStartTimeKey = "Game.FirstStartTime";
    /// <summary>
    /// The stored text names no time zone. It is therefore read as UTC, and kept in UTC instead of
    /// being converted to local time.
    /// </summary>
    private const DateTimeStyles Universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>
    /// The invariant "G" form is MM/dd/yyyy HH:mm:ss, so fractions of a second are lost.
    /// </summary>
    protected override string Encode(DateTimeOffset time) =>
        time.UtcDateTime.ToString("G", CultureInfo.InvariantCulture);

    protected override DateTime Decode(string stored) =>
        DateTime.Parse(stored, CultureInfo.InvariantCulture, Universal);
}
