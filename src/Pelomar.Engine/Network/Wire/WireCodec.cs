namespace Pelomar.Engine;

/// <summary>How values of one type are written and read. <see cref="Wire"/> derives them.</summary>
internal abstract class WireCodec
{
    public abstract void WriteBoxed(WireWriter writer, object? value);

    public abstract object? ReadBoxed(WireReader reader);
}

/// <summary>A codec for callers that know the type, and so need not box.</summary>
internal sealed class WireCodec<T>(Action<WireWriter, T> write, Func<WireReader, T> read) : WireCodec
{
    public void Write(WireWriter writer, T value) => write(writer, value);

    public T Read(WireReader reader) => read(reader);

    public override void WriteBoxed(WireWriter writer, object? value) => write(writer, (T)value!);

    public override object? ReadBoxed(WireReader reader) => read(reader);
}
