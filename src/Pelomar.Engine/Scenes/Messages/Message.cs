using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>
/// The name of a method that any component may have. Declare each once, as a field named after the method, with
/// the argument types that it carries:
/// <c>[Carries(typeof(float))] public static readonly Message Hit = Message.Named();</c>
/// </summary>
public sealed class Message
{
    private static readonly Dictionary<string, Message> Known = [];

    private Message(string name, int id) => (Name, Id) = (name, id);

    public string Name { get; }

    internal int Id { get; }

    public static Message Named([CallerMemberName] string name = "")
    {
        lock (Known)
        {
            if (!Known.TryGetValue(name, out var message))
            {
                Known[name] = message = new Message(name, Known.Count);
            }

            return message;
        }
    }

    public bool IsAnsweredBy(Type componentType) => !ComponentType.Of(componentType).HandlersFor(this).IsEmpty;

    public override string ToString() => Name;
}
