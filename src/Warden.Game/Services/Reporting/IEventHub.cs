namespace Warden;

/// <summary>A service that takes each event as one flat record.</summary>
public interface IEventHub
{
    void Post(IEnumerable<Parameter> record);
}
