namespace Swarmwake.Services;

/// <summary>Takes named events with named values: analytics, or an install-attribution tracker. It never fails visibly.</summary>
public interface IEventTracker
{
    void Send(string name, params ReadOnlySpan<(string Name, object Value)> values);
}
