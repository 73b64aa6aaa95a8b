namespace Pelomar.Engine;

/// <summary>Says which layers block each other and which notice each other's triggers. At first all do both.</summary>
public sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly int[] blocks = [.. Enumerable.Repeat(-1, LayerCount)];
    private readonly int[] senses = [.. Enumerable.Repeat(-1, LayerCount)];

    public LayerMask BlockedBy(int layer) => blocks[layer];

    public LayerMask SensedBy(int layer) => senses[layer];

    /// <summary>Lets solid colliders of these layers pass through each other. Their triggers still report.</summary>
    public LayerMatrix PassThrough(int layer, LayerMask others) => Part(blocks, layer, others);

    /// <summary>Makes these layers unaware of each other: no blocking and no trigger reports.</summary>
    public LayerMatrix Ignore(int layer, LayerMask others) => Part(senses, layer, others).PassThrough(layer, others);

    private LayerMatrix Part(int[] table, int layer, LayerMask others)
    {
        table[layer] &= ~others.Bits;
        for (int other = 0; other < LayerCount; other++)
        {
            if (others.Contains(other))
            {
                table[other] &= ~(1 << layer);
            }
        }

        return this;
    }
}
