/*
 * Serves a location from the preferences while it is young enough, and otherwise asks the web
 * service. A usable reply is stamped with the time, stored, saved and only then handed to the
 * caller. A failed one is logged and leaves the stored record as it was.
 */
using System.Text.Json;
using VornUtils.DateTimeService;
using VornUtils.PlayerPrefs;
using VornUtils.Web;
using JsonText = Extensions.Utils.Json;

namespace VornUtils.GeoLocation.Impl;

public sealed class GeoLocationService(
    IPlayerPrefsManager playerPrefsManager,
    IWebRequester<LocationVo> webRequester,
    IDateTimeService dateTimeService,
    GeoLocationService.Settings settings
) : IGeoLocationService
{
    public const string GEO_LOCATION_KEY = "GeoLoc";

    private long Now => dateTimeService.UtcNow.ToUnixTimeSeconds();

    public void RetrieveLocation(Action<LocationVo> callback)
    {
        // In seconds: with an interval of 24 the limit is 86400 seconds ago, and a record of
        // exactly that age is still served.
        var oldest = Now - settings.HoursUpdateInterval * TimeSpan.SecondsPerHour;
        // A stored record reaches the callback before this method returns. In the other branch the
        // typed lambda parameter selects the overload that decodes JSON.
        if (Stored() is { } stored && stored.TimestampSec >= oldest)
            callback(stored);
        else
            webRequester.Get(settings.GeoLocUrlApi, (WebResponse<LocationVo> response) => Receive(response, callback));
    }

    private LocationVo? Stored()
    {
        try
        {
            var text = playerPrefsManager.GetValue(GEO_LOCATION_KEY, "");
            return text.Length == 0 ? null : JsonText.Deserialize<LocationVo>(text);
        }
        catch (JsonException)
        {
            // The next lookup replaces a damaged record.
            return null;
        }
    }

    private void Receive(WebResponse<LocationVo> response, Action<LocationVo> callback)
    {
        // Records compare by value, so a reply that filled in none of the fields equals a new one.
        // This has to come before the stamp below, which would make them differ.
        if (response is not { IsSuccess: true, Value: { } location } || location == new LocationVo())
        {
            Log.Error("[GeoLocationService] Retrieve location: " + (response.Error ?? "The reply is empty"));
            return;
        }

        // Stamped on arrival, not on request, and before serializing, so that the age is stored
        // with the record.
        location.TimestampSec = Now;
        playerPrefsManager.SetValue(GEO_LOCATION_KEY, JsonText.Serialize(location));
        playerPrefsManager.Save();
        callback(location);
    }

    /// <param name="HoursUpdateInterval">How long a stored record is served before the service is asked again.</param>
    public sealed record Settings(long HoursUpdateInterval, string GeoLocUrlApi);
}
