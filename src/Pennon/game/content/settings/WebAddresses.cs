namespace Db.Impl;

/// <summary>Where the outside services are. A call to one whose address is empty fails without a connection.</summary>
public sealed record WebAddresses(string GeoLocation, string ConnectionCheck);
