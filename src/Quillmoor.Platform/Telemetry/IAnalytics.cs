namespace Quillmoor.Platform;

/// <summary>Whether the analytics platform can run on this device, or why not.</summary>
public enum DependencyStatus { Available, Disabled, Invalid, Missing, NoPermission, UpdateRequired, Updating, Other }

/// <summary>A named value of an event: a text or a number.</summary>
public readonly record struct Parameter
{
    public const string LevelName = "level", ValueName = "value", CurrencyName = "currency";

    public Parameter(string name, string? text) => (Name, Value) = (name, text ?? "");

    public Parameter(string name, double number) => (Name, Value) = (name, number);

    public string Name { get; }

    public object Value { get; }
}

public interface IAnalytics
{
    Task<DependencyStatus> CheckAndFixDependencies();

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);
}
