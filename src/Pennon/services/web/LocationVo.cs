/*
 * Carries one lookup result both from the service's JSON and to and from the preferences, under
 * the same property names. Equality is the record's own and compares every field, the timestamp
 * included, so the same place fetched at two times counts as two different values. The hash and
 * the text form are written by hand and have to follow the list of fields.
 */
using System.Text.Json.Serialization;

namespace VornUtils.GeoLocation;

/// <summary>Where the device is, under the names that the lookup service gives it.</summary>
public sealed record LocationVo
{
    /// <summary>
    /// System.Text.Json skips fields by default, so the options that read and write this record
    /// must include them. Renaming a property here also loses the value in records already stored.
    /// </summary>
    [JsonPropertyName("geoplugin_request")]
    public string? Ip;

    [JsonPropertyName("geoplugin_status")]
    public int Status;

    [JsonPropertyName("geoplugin_city")]
    public string? City;

    [JsonPropertyName("geoplugin_region")]
    public string? Region;

    [JsonPropertyName("geoplugin_regionCode")]
    public string? RegionCode;

    [JsonPropertyName("geoplugin_regionName")]
    public string? RegionName;

    [JsonPropertyName("geoplugin_areaCode")]
    public string? AreaCode;

    [JsonPropertyName("geoplugin_dmaCode")]
    public string? DmaCode;

    [JsonPropertyName("geoplugin_countryCode")]
    public string? CountryCode;

    [JsonPropertyName("geoplugin_countryName")]
    public string? CountryName;

    [JsonPropertyName("geoplugin_inEU")]
    public int InEu;

    [JsonPropertyName("geoplugin_continentCode")]
    public string? ContinentCode;

    [JsonPropertyName("geoplugin_continentName")]
    public string? ContinentName;

    /// <summary>
    /// Latitude and longitude stay text as received; whoever calculates with them has to parse
    /// them.
    /// </summary>
    [JsonPropertyName("geoplugin_latitude")]
    public string? Latitude;

    [JsonPropertyName("geoplugin_longitude")]
    public string? Longitude;

    [JsonPropertyName("geoplugin_locationAccuracyRadius")]
    public string? LocationAccuracyRadius;

    [JsonPropertyName("geoplugin_timezone")]
    public string? Timezone;

    /// <summary>When the record was fetched, in seconds since 1970. Set here, not by the service.</summary>
    [JsonPropertyName("ts")]
    public long TimestampSec;

    /// <summary>
    /// Multiplying before each XOR makes the position count: swapping City and Region generally
    /// changes the hash.
    /// </summary>
    private const int HashFactor = 397;

    // Written out, in the order of the fields above: reflection promises no order, and allocates.
    public override int GetHashCode()
    {
        // A field added to the record belongs here too. Left out, equal records would still hash
        // alike, but those that differ only in that field would collide.
        ReadOnlySpan<int> rest =
        [
            Status,
            HashOf(City),
            HashOf(Region),
            HashOf(RegionCode),
            HashOf(RegionName),
            HashOf(AreaCode),
            HashOf(DmaCode),
            HashOf(CountryCode),
            HashOf(CountryName),
            InEu,
            HashOf(ContinentCode),
            HashOf(ContinentName),
            HashOf(Latitude),
            HashOf(Longitude),
            HashOf(LocationAccuracyRadius),
            HashOf(Timezone),
            TimestampSec.GetHashCode(),
        ];
        var hash = HashOf(Ip);
        // With everything null or zero but a Status of 1, the hash becomes 1 and then 397 after
        // City. Overflow merely wraps. Since the fields are mutable, a record must not change
        // while it is a key in a hash table.
        foreach (var field in rest)
            hash = (hash * HashFactor) ^ field;
        // String hashes differ from one process to the next, so this value must not be stored.
        return hash;
    }

    /// <summary>
    /// Replaces the text a record would generate; a null field leaves nothing after its label.
    /// </summary>
    public override string ToString() =>
        $"Ip: {Ip}, Status: {Status}, City: {City}, Region: {Region}, RegionCode: {RegionCode}, "
        + $"RegionName: {RegionName}, AreaCode: {AreaCode}, DmaCode: {DmaCode}, CountryCode: {CountryCode}, "
        + $"CountryName: {CountryName}, InEu: {InEu}, ContinentCode: {ContinentCode}, ContinentName: {ContinentName}, "
        + $"Latitude: {Latitude}, Longitude: {Longitude}, LocationAccuracyRadius: {LocationAccuracyRadius}, "
        + $"Timezone: {Timezone}, TimestampSec: {TimestampSec}";

    private static int HashOf(string? text) => text?.GetHashCode() ?? 0;
}
