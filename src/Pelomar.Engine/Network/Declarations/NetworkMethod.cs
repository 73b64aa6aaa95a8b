/*
 * Carries one call between peers: it turns a method's boxed arguments into message content, reads
 * them back and runs the method. NetworkType builds one of these for each declared method and
 * keeps it, so the reflection in the constructor is not repeated per call. The sender uses
 * WriteArguments, the receiver ReadArguments and then Invoke. Both sides go through the parameters
 * in declared order, since nothing written here names them.
 */
using System.Reflection;

namespace Pelomar.Engine;

/// <summary>A command or remote call, with the encoding of its arguments.</summary>
internal sealed class NetworkMethod
{
    private readonly MethodInvoker invoker;
    private readonly (WireCodec Codec, bool Optional)[] parameters;

    public NetworkMethod(MethodInfo method, int index)
    {
        var command = method.GetCustomAttribute<CommandAttribute>();
        var nullability = new NullabilityInfoContext();
        (Name, Signature, Index) = (method.Name, method.ToString()!, index);
        IsCommand = command is not null;
        // A remote call has no CommandAttribute, so it counts as host-only too; GuestPeer.Call
        // relies on that to refuse it.
        IsHostOnly = command is null or { HostOnly: true };
        invoker = MethodInvoker.Create(method);
        parameters =
        [
            .. method.GetParameters().Select(parameter => (
                Wire.CodecFor(parameter.ParameterType),
                nullability.Create(parameter).WriteState == NullabilityState.Nullable)),
        ];
    }

    public string Name { get; }

    public string Signature { get; }

    public int Index { get; }

    public bool IsCommand { get; }

    public bool IsHostOnly { get; }

    public void WriteArguments(WireWriter writer, ReadOnlySpan<object?> arguments)
    {
        for (var i = 0; i < parameters.Length; i++)
        {
            parameters[i].Codec.WriteBoxed(writer, arguments[i]);
        }
    }

    /// <summary>Reads the rest of a message as this method's arguments.</summary>
    public object?[] ReadArguments(WireReader reader)
    {
        var arguments = parameters.Length == 0 ? [] : new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            arguments[i] = parameters[i].Codec.ReadBoxed(reader);
            // Null passes only for a parameter annotated as nullable: for `string?` it is kept,
            // for `string` the message is refused before the method runs.
            if (arguments[i] is null && !parameters[i].Optional)
            {
                throw new WireException($"an argument of {Name} is absent");
            }
        }

        reader.ExpectEnd();
        return arguments;
    }

    public void Invoke(NetworkComponent target, Span<object?> arguments) => invoker.Invoke(target, arguments);
}
