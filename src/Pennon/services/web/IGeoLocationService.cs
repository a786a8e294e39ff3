namespace VornUtils.GeoLocation;

public interface IGeoLocationService
{
    /// <summary>Calls back at once with a recent record, later with a fresh one, and never if the lookup fails.</summary>
    void RetrieveLocation(Action<LocationVo> callback);
}
