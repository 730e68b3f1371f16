using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Services;

/// <summary>The wire name of a request class and the socket event that carries it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MessageAttribute(string name, string route = MessageBase.DefaultRoute, bool log = true) : Attribute
{
    public string Name => name;
    public string Route => route;
    public bool Log => log;
}

/// <summary>What every message to or from the game server carries. Member names are wire names: never rename one.</summary>
public abstract class MessageBase
{
    public const string DefaultRoute = "msg";

    protected MessageBase()
    {
        if (GetType().GetCustomAttribute<MessageAttribute>() is { } message)
            (Name, Log, Route) = (message.Name, message.Log, message.Route);
    }

    public string? Name { get; set; }
    public bool Log { get; set; }
    public string Route { get; set; } = DefaultRoute;
}

public abstract class MessageRequest : MessageBase;

/// <summary>The envelope in which a request travels.</summary>
public sealed class MessageData : MessageBase
{
    public MessageData(MessageBase body) => (Name, Route, Body) = (body.Name, body.Route, body);

    // Declared as object so that the serialiser writes the members of the concrete request.
    public object Body { get; }
}

/// <summary>The server's acknowledgement of a request, or a push.</summary>
public class MessageResponse : MessageBase
{
    public int Status { get; set; }
    public string? Msg { get; set; }
    public JsonElement? Body { get; set; }
    public GError? Error { get; set; }

    [JsonIgnore]
    public bool IsSuccess => Status == 1;
}
