/*
 * Writes events and user properties to the log instead of to an SDK; both calls build their line
 * first, and one shared writer drops it while the sink is disabled.
 */
namespace Runnel.Services;

/// <summary>The sink that only logs.</summary>
public sealed class AnalyticEventMock(IJsonService json) : IAnalyticEvent
{
    public bool IsDisable { get; set; }

    public void PushEvent(string name, float value, Dictionary<string, object> parameters) =>
        Write($"AnalyticMockEvent {name}: {json.ToJson(parameters)}");

    public void SetUserProperty(string name, string value) => Write($"AnalyticMock SetUserProperty: {name}; {value}");

    private void Write(string line)
    {
        if (!IsDisable)
        {
            Log.Info(line);
        }
    }
}
