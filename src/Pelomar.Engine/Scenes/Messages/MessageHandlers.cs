/*
 * Turns the reflected methods with which a component type answers one message into typed
 * delegates, so that a send needs no reflection. From drops the overloads it cannot call, and the
 * constructor binds the rest through Bind to a Command or, where the method returns something, a
 * Query. Invoke then tries the one-argument handlers through InvokeWith and falls back to the one
 * without. Nothing changes after construction, and the component is passed into each call.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>The overloads with which one component type answers one message.</summary>
internal sealed class MessageHandlers
{
    private static readonly MessageHandlers None = new([]);

    private readonly Handler[] withArgument;
    private readonly Handler? withoutArgument;

    private MessageHandlers(List<MethodInfo> methods)
    {
        IsEmpty = methods.Count == 0;
        // One marked overload is enough: SceneObject's early pass then takes this type's whole
        // set, and its later pass skips it.
        HearsFirst = methods.Exists(method => method.IsDefined(typeof(HearsFirstAttribute)));
        withArgument = [.. methods.Where(method => method.GetParameters().Length == 1).Select(Bind)];
        // Only the first is bound, which is the most derived, as From keeps the order it is given.
        withoutArgument = methods.Where(method => method.GetParameters().Length == 0).Select(Bind).FirstOrDefault();
    }

    public bool IsEmpty { get; }

    public bool HearsFirst { get; }

    /// <param name="methods">Most derived first, so that they hide their bases' handlers.</param>
    public static MessageHandlers From(IEnumerable<MethodInfo> methods)
    {
        // Filtered before counting, so a type with nothing but unusable overloads counts as one
        // that does not answer.
        var usable = methods.Where(CanAnswer).ToList();
        return usable.Count == 0 ? None : new MessageHandlers(usable);
    }

    /// <summary>Calls the overload that fits best, and tells whether there was one.</summary>
    public bool Invoke<T>(Component component, T argument)
    {
        if (withArgument.Length > 0 && InvokeWith(component, argument))
        {
            return true;
        }

        // The argument is dropped here: a float sent to a type that has only a parameterless
        // overload still calls it.
        withoutArgument?.Invoke(component, null);
        return withoutArgument is not null;
    }

    /// <summary>
    /// By-reference parameters are refused because such a type cannot be a generic argument, which
    /// Bind needs it to be.
    /// </summary>
    private static bool CanAnswer(MethodInfo method) =>
        !method.IsGenericMethod && method.GetParameters() is [] or [{ ParameterType.IsByRef: false }];

    private static Handler Bind(MethodInfo method)
    {
        // The owner comes first, as the delegates are open over their instance. A method float
        // M(int) declared in class C becomes Query<C, int, float>.
        Type[] arguments = [method.DeclaringType!, .. method.GetParameters().Select(each => each.ParameterType)];
        var returns = method.ReturnType != typeof(void);
        var shape = arguments.Length == 1
            ? returns ? typeof(Query<,>) : typeof(Command<>)
            : returns ? typeof(Query<,,>) : typeof(Command<,>);
        var bound = shape.MakeGenericType(returns ? [.. arguments, method.ReturnType] : arguments);
        return (Handler)Activator.CreateInstance(bound, method)!;
    }

    /// <summary>A handler that is a routine is started; any other result is dropped.</summary>
    private static void Finish<TResult>(Component component, TResult result)
    {
        // The value type test comes first, so that a plain result such as a float is not boxed
        // just to be dropped.
        if (!typeof(TResult).IsValueType && result is IEnumerator<Wait> steps)
        {
            component.Run(steps);
        }
    }

    private bool InvokeWith<T>(Component component, T argument)
    {
        if (InvokeExact(component, argument))
        {
            return true;
        }

        // An int handler has had its chance by now, so 3 goes to a float handler as 3f; no other
        // number is converted.
        if (typeof(T) == typeof(int))
        {
            return InvokeExact(component, (float)Unsafe.As<T, int>(ref argument));
        }

        if (typeof(T).IsValueType)
        {
            return false;
        }

        // By runtime type, the first match winning. Null passes no such test, so it reaches only a
        // parameter of exactly the sent type, or the parameterless overload.
        foreach (var handler in withArgument)
        {
            if (handler.Accepts(argument))
            {
                handler.Invoke(component, argument);
                return true;
            }
        }

        return false;
    }

    private bool InvokeExact<T>(Component component, T argument)
    {
        foreach (var handler in withArgument)
        {
            if (handler is Handler<T> exact)
            {
                exact.InvokeTyped(component, argument);
                return true;
            }
        }

        return false;
    }

    private abstract class Handler
    {
        public virtual bool Accepts(object? argument) => true;

        public abstract void Invoke(Component component, object? argument);
    }

    /// <summary>
    /// InvokeTyped takes the argument as it is, which spares value types the boxing that Invoke
    /// would cost.
    /// </summary>
    private abstract class Handler<T> : Handler
    {
        public override bool Accepts(object? argument) => argument is T;

        public override void Invoke(Component component, object? argument) => InvokeTyped(component, (T)argument!);

        public abstract void InvokeTyped(Component component, T argument);
    }

    private sealed class Command<TOwner>(MethodInfo method) : Handler where TOwner : Component
    {
        private readonly Action<TOwner> call = method.CreateDelegate<Action<TOwner>>();

        public override void Invoke(Component component, object? argument) => call((TOwner)component);
    }

    private sealed class Command<TOwner, T>(MethodInfo method) : Handler<T> where TOwner : Component
    {
        private readonly Action<TOwner, T> call = method.CreateDelegate<Action<TOwner, T>>();

        public override void InvokeTyped(Component component, T argument) => call((TOwner)component, argument);
    }

    private sealed class Query<TOwner, TResult>(MethodInfo method) : Handler where TOwner : Component
    {
        private readonly Func<TOwner, TResult> call = method.CreateDelegate<Func<TOwner, TResult>>();

        public override void Invoke(Component component, object? argument) => Finish(component, call((TOwner)component));
    }

    private sealed class Query<TOwner, T, TResult>(MethodInfo method) : Handler<T> where TOwner : Component
    {
        private readonly Func<TOwner, T, TResult> call = method.CreateDelegate<Func<TOwner, T, TResult>>();

        public override void InvokeTyped(Component component, T argument) =>
            Finish(component, call((TOwner)component, argument));
    }
}
