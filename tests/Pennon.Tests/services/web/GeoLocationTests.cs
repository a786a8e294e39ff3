/*
 * Checks the lookup of a location over HTTP: how long a stored one is served, what damaged records
 * and failed replies lead to, and how the shipped game is wired. The class is its own clock, so a
 * test ages a record by moving UtcNow. Service builds a new service and a new store object at each
 * call, so a location known to a later call came through persistent storage and not from a field.
 * Serve has to come first, as it starts the runtime that the requests are stepped on.
 */
using VornUtils.DateTimeService;
using VornUtils.GeoLocation;
using VornUtils.GeoLocation.Impl;
using VornUtils.PlayerPrefs.Impl;
using VornUtils.Web.Impl;

namespace Pennon.Tests.Services;

public sealed class GeoLocationTests : WebTest, IDateTimeService
{
    /// <summary>
    /// The credit field has no counterpart in LocationVo, so each lookup also shows that unknown
    /// fields do no harm.
    /// </summary>
    private const string Reply = """{"geoplugin_city": "Åre", "geoplugin_inEU": 1, "geoplugin_credit": "unread"}""";

    public DateTimeOffset UtcNow { get; private set; } = DateTimeOffset.FromUnixTimeSeconds(1_000_000);
    public DateTimeOffset Now => UtcNow;

    [Fact]
    public void A_location_is_served_from_the_store_until_it_is_older_than_the_interval()
    {
        var server = Serve(200, Reply);
        var fetched = Answer<LocationVo>(Service(server).RetrieveLocation);
        Assert.Equal(("Åre", 1, 1_000_000L), (fetched.City, fetched.InEu, fetched.TimestampSec));

        UtcNow += TimeSpan.FromHours(24);
        Assert.Equal(fetched, Answer<LocationVo>(Service(server).RetrieveLocation));
        Assert.Single(server.Requests);

        // The age limit is the 24 hours given in Service, and it is inclusive: at exactly 24 hours
        // the record was served without a second request, and one second more has it fetched and
        // stamped anew.
        UtcNow += TimeSpan.FromSeconds(1);
        Assert.Equal(UtcNow.ToUnixTimeSeconds(), Answer<LocationVo>(Service(server).RetrieveLocation).TimestampSec);
    }

    [Fact]
    public void A_location_prints_and_hashes_its_fields_in_their_order_and_allocates_for_no_hash()
    {
        var location = new LocationVo
        {
            Ip = "10.0.0.7",
            Status = 200,
            City = "Åre",
            Region = "Jämtland",
            InEu = 1,
            Timezone = "Europe/Stockholm",
            TimestampSec = 1_000_000,
        };

        Assert.Equal(
            "Ip: 10.0.0.7, Status: 200, City: Åre, Region: Jämtland, RegionCode: , RegionName: , AreaCode: , "
                + "DmaCode: , CountryCode: , CountryName: , InEu: 1, ContinentCode: , ContinentName: , Latitude: , "
                + "Longitude: , LocationAccuracyRadius: , Timezone: Europe/Stockholm, TimestampSec: 1000000",
            location.ToString()
        );
        Assert.Equal(location.GetHashCode(), (location with { }).GetHashCode());
        // Exchanging two values keeps the set of values the same, so this fails for a hash that
        // ignores which field a value is in.
        Assert.NotEqual(location.GetHashCode(), (location with { City = "Jämtland", Region = "Åre" }).GetHashCode());

        // The hash has already been computed above, which keeps any one-time cost of a first call
        // out of the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = location.GetHashCode();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The record is in turn JSON that breaks off, a JSON null, and a number under a key that
    /// should hold text.
    /// </summary>
    [Theory]
    [InlineData("{\"ts\": ")]
    [InlineData("null")]
    [InlineData(7)]
    public void A_damaged_record_counts_as_absent(object stored)
    {
        var server = Serve(200, Reply);
        var store = new PersistancePlayerPrefsManager();
        if (stored is string text)
            store.SetValue(GeoLocationService.GEO_LOCATION_KEY, text);
        else
            store.SetValue(GeoLocationService.GEO_LOCATION_KEY, (int)stored);

        Assert.Equal("Åre", Answer<LocationVo>(Service(server).RetrieveLocation).City);
    }

    [Theory]
    [InlineData(500, Reply)]
    [InlineData(200, "")]
    [InlineData(200, "{}")]
    [InlineData(200, "<html>")]
    [InlineData(Loopback.BrokenOff, Reply)]
    [InlineData(Loopback.Refused, "")]
    [InlineData(Loopback.Silent, "")]
    public void A_failed_lookup_is_logged_and_stores_nothing(int status, string body)
    {
        Service(Serve(status, body)).RetrieveLocation(_ => Assert.Fail("It called back"));

        StepUntil(() => Logged.Errors.Count > 0);

        Assert.StartsWith("[GeoLocationService] Retrieve location: ", Assert.Single(Logged.Errors));
        Assert.False(new PersistancePlayerPrefsManager().HasKey(GeoLocationService.GEO_LOCATION_KEY));
        // Dispose in WebTest fails on any error left in the log, so the expected one has to be
        // taken out.
        Logged.Errors.Clear();
    }

    [Fact]
    public void The_shipped_game_binds_the_lookup_and_gives_it_no_address()
    {
        // The match brings its own host and log, so the error is looked for there and not in
        // Logged.
        using var match = Match.Start();

        Match.Resolve<IGeoLocationService>().RetrieveLocation(_ => Assert.Fail("It called back"));
        StepUntil(() => match.Host.Logged.Errors.Count > 0);

        Assert.EndsWith("No address is set", Assert.Single(match.Host.Logged.Errors));
        match.Host.Logged.Errors.Clear();
    }

    private GeoLocationService Service(Loopback server) =>
        new(new PersistancePlayerPrefsManager(), new WebRequester<LocationVo>(), this, new(24, server.Url));
}
