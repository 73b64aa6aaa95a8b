namespace Pelomar.Engine;

/// <summary>
/// Remembers which component classes are of one type or interface, so that a search need not visit the components.
/// </summary>
internal sealed class TypeTest(Type wanted)
{
    private bool?[] verdicts = [];

    public static TypeTest For<T>() => Known<T>.Test;

    public bool Accepts(ComponentType kind)
    {
        if (kind.Id >= verdicts.Length)
        {
            Array.Resize(ref verdicts, kind.Id + 64);
        }

        return verdicts[kind.Id] ??= wanted.IsAssignableFrom(kind.Class);
    }

    private static class Known<T>
    {
        public static readonly TypeTest Test = new(typeof(T));
    }
}
