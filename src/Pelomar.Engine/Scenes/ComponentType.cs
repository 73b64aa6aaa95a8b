/*
 * Reflects once over a component class and keeps the result for all its instances. Of returns the
 * cached entry, whose constructor gathers the methods by name and derives the hook flags from
 * them. HandlersFor later draws on the same lookup, building a message's handlers when first asked
 * and keeping them by message id.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pelomar.Engine;

/// <summary>What the engine has worked out about one component class: its hooks and its message handlers.</summary>
internal sealed class ComponentType
{
    /// <summary>
    /// Each level is read separately because a derived class's reflection omits its bases' private
    /// methods.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();
    private static int count;

    private readonly ILookup<string, MethodInfo> methods;
    private MessageHandlers?[] handlers = [];

    private ComponentType(Type type)
    {
        (Class, Id) = (type, Interlocked.Increment(ref count));
        methods = Lineage(type).SelectMany(level => level.GetMethods(Declared)).ToLookup(method => method.Name);
        HasEarlyHandlers = methods.Any(named => named.Any(method => method.IsDefined(typeof(HearsFirstAttribute))));
        foreach (var hook in Enum.GetValues<Hooks>())
        {
            // An override traces back to Component's own declaration; a method that merely shares
            // the hook's name does not, and sets no flag.
            if (methods[hook.ToString()].Any(method => method.GetBaseDefinition().DeclaringType == typeof(Component)))
            {
                Hooks |= hook;
            }
        }
    }

    public Type Class { get; }

    public int Id { get; }

    public Hooks Hooks { get; }

    public bool HasEarlyHandlers { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static key => new ComponentType(key));

    public MessageHandlers HandlersFor(Message message)
    {
        if (message.Id >= handlers.Length)
        {
            // Id 40 on an empty array makes 72 slots, so nearby ids need no further resize.
            Array.Resize(ref handlers, message.Id + 32);
        }

        return handlers[message.Id] ??= MessageHandlers.From(methods[message.Name]);
    }

    /// <summary>The type and its bases below <see cref="Component"/>, most derived first.</summary>
    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            yield return level;
        }
    }
}
