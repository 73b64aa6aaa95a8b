namespace Pelomar.Engine;

// Messages are synchronous and re-entrant. A component attached during a send does not hear it.
public sealed partial class SceneObject
{
    /// <summary>Calls the method of this name on every component that has one; logs a warning if none has.</summary>
    public void Send(Message message) => Send(message, default(NoArgument));

    /// <inheritdoc cref="Send(Message)"/>
    public void Send<T>(Message message, T argument)
    {
        if (!TrySend(message, argument) && !IsDestroyed)
        {
            Log.Warning($"Nothing on {this} answers \"{message}\".");
        }
    }

    /// <summary>Sends a message that needs no receiver, and tells whether it had one.</summary>
    public bool TrySend(Message message) => TrySend(message, default(NoArgument));

    /// <inheritdoc cref="TrySend(Message)"/>
    public bool TrySend<T>(Message message, T argument)
    {
        if (!IsInWorld)
        {
            return false;
        }

        var count = components.Count;
        var answered = hasEarlyHandlers && Deliver(message, argument, count, early: true);
        return Deliver(message, argument, count, early: false) || answered;
    }

    private bool Deliver<T>(Message message, T argument, int count, bool early)
    {
        var answered = false;
        for (var i = 0; i < count; i++)
        {
            var (component, handlers) = (components[i], kinds[i].HandlersFor(message));
            if (handlers.IsEmpty || handlers.HearsFirst != early || component.IsDestroyed)
            {
                continue;
            }

            try
            {
                answered |= handlers.Invoke(component, argument);
            }
            catch (Exception fault)
            {
                answered = true;
                Log.Fault(fault, component);
            }
        }

        return answered;
    }

    private readonly struct NoArgument;
}
