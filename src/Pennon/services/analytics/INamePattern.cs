/*
 * Sets how signal and field names become event and parameter names.
 */
namespace Libs.Analytics.NamePattern;

public interface INamePattern
{
    string GetEventNameBySignal(string signalName);

    string GetEventParameterByField(string fieldName);
}
