/*
 * Moves one synced property between a component and a message, without the caller knowing the
 * property's type. NetworkType creates these through For; NetworkComponent goes through them in
 * order and writes or reads those whose bit is in its mask. Read assigns through the property's
 * own setter, so a received value passes through NetworkComponent.Set, which compares it, stores
 * it and has the hook run.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>A <see cref="SyncedAttribute"/> property, with its change bit and hook.</summary>
internal abstract class SyncedValue(PropertyInfo property, int index)
{
    public string Name { get; } = property.Name;

    public string Signature { get; } = property.ToString()!;

    /// <summary>
    /// Index 0 gives 1 and index 3 gives 8, so a mask of 9 names the first and the fourth property.
    /// </summary>
    public ulong Bit { get; } = 1UL << index;

    public static SyncedValue For(PropertyInfo property, int index)
    {
        // A plain `set;` is compiler-generated and would store the value without calling Set, so
        // no change would be noted and no hook run.
        if (property.SetMethod is not { } setter || setter.IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            throw new NotSupportedException($"{property.Name} needs the accessor `set => Set(ref field, value);`.");
        }

        var type = typeof(SyncedValue<,>).MakeGenericType(property.DeclaringType!, property.PropertyType);
        return (SyncedValue)Activator.CreateInstance(type, property, index)!;
    }

    public abstract void Write(WireWriter writer, NetworkComponent source);

    public abstract void Read(WireReader reader, NetworkComponent target);

    /// <summary>Reads past the value, and throws <see cref="WireException"/> where <see cref="Read"/> would.</summary>
    public abstract void Skip(WireReader reader);
}

/// <inheritdoc cref="SyncedValue"/>
internal abstract class SyncedValue<T>(PropertyInfo property, int index) : SyncedValue(property, index)
{
    /// <summary>
    /// Set knows the value's type but not the component's, so it casts to this class to pass both
    /// values unboxed.
    /// </summary>
    public abstract void RunHook(NetworkComponent target, T old, T value);
}

/// <inheritdoc cref="SyncedValue"/>
internal sealed class SyncedValue<TComponent, T> : SyncedValue<T> where TComponent : NetworkComponent
{
    private readonly Func<TComponent, T> get;
    private readonly Action<TComponent, T> set;
    private readonly Action<TComponent, T, T>? hook;
    private readonly bool optional;

    public SyncedValue(PropertyInfo property, int index) : base(property, index)
    {
        get = property.GetMethod!.CreateDelegate<Func<TComponent, T>>();
        set = property.SetMethod!.CreateDelegate<Action<TComponent, T>>();
        optional = new NullabilityInfoContext().Create(property).WriteState == NullabilityState.Nullable;
        hook = property.GetCustomAttribute<SyncedAttribute>()!.Hook is { } name ? BindHook(name) : null;
    }

    public override void Write(WireWriter writer, NetworkComponent source) => writer.Write(get((TComponent)source));

    public override void Read(WireReader reader, NetworkComponent target) => set((TComponent)target, ReadValue(reader));

    public override void Skip(WireReader reader) => ReadValue(reader);

    /// <summary>
    /// Skip and Read share this, so a null for a property not annotated as nullable already fails
    /// in the trial pass of ReadValues, before a setter has run.
    /// </summary>
    private T ReadValue(WireReader reader) =>
        reader.Read<T>() is var value && (value is not null || optional) ? value! : throw new WireException($"{Name} is absent");

    public override void RunHook(NetworkComponent target, T old, T value) =>
        hook?.Invoke((TComponent)target, old, value);

    private static Action<TComponent, T, T> BindHook(string name)
    {
        // The search covers instance methods declared in the property's own class; a hook
        // inherited from a base is not found.
        var method = typeof(TComponent).GetMethod(name, NetworkType.DeclaredMembers)
            ?? throw new MissingMethodException(typeof(TComponent).Name, name);
        if (method.GetParameters().Length == 2)
        {
            return method.CreateDelegate<Action<TComponent, T, T>>();
        }

        var takesNewValue = method.CreateDelegate<Action<TComponent, T>>();
        return (target, _, value) => takesNewValue(target, value);
    }
}
