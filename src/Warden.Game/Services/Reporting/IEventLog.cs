namespace Warden;

/// <summary>A service that takes named events. It never says whether it kept one.</summary>
public interface IEventLog
{
    void Record(string name, params IEnumerable<Parameter> parameters);
}
