/*
 * Typed front ends, for zero to three arguments, over the base class, which keeps the
 * subscriptions, calls the live ones in order and logs a listener's exception.
 */
namespace Pelomar.Engine;

/// <inheritdoc cref="CallbackListBase{TListener}"/>
public sealed class CallbackList : CallbackListBase<Action>
{
    public void Raise() => Raise(0, static (listener, _) => listener());
}

/// <inheritdoc cref="CallbackListBase{TListener}"/>
public sealed class CallbackList<T> : CallbackListBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (listener, given) => listener(given));
}

/// <inheritdoc cref="CallbackListBase{TListener}"/>
public sealed class CallbackList<T1, T2> : CallbackListBase<Action<T1, T2>>
{
    /// <summary>
    /// The base passes on a single value, so the arguments travel as a tuple; the static lambda
    /// unpacks them without a closure for each raise.
    /// </summary>
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (listener, given) => listener(given.first, given.second));
}

/// <inheritdoc cref="CallbackListBase{TListener}"/>
public sealed class CallbackList<T1, T2, T3> : CallbackListBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (listener, given) => listener(given.first, given.second, given.third));
}
