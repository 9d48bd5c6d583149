/*
 * Sets the contract for an analytics service; Platform.Analytics holds the client and is null
 * until a host supplies one.
 */
namespace Velmo.Services;

public enum AnalyticsAccountType { Anonymous }

/// <summary>The client of a platform's analytics service.</summary>
public interface IAnalyticsClient
{
    void EnableExceptionReports();

    void ReportStart(string? appId, string? channelId);

    void RegisterAccount(string id, AnalyticsAccountType type, string name);

    void RecordEvent(string eventId, string label, IReadOnlyDictionary<string, int> parameters);
}
