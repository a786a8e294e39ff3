namespace Libs.Analytics;

/// <summary>On a bus signal that is reported as an analytics event.</summary>
public interface ISignalAnalytic;
