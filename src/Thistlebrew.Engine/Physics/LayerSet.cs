/*
 * Stores layer n as bit n of one integer.
 */
namespace Thistlebrew.Engine.Physics;

/// <summary>Some of the 32 physics layers.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static readonly LayerSet All = new(~0);
    public static readonly LayerSet None = new(0);

    /// <summary>
    /// Layers 0 and 3 give 1 | 8, or 9.
    /// </summary>
    public static LayerSet Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | 1 << layer));

    /// <summary>
    /// Shift counts wrap at 32, so 32 tests bit 0.
    /// </summary>
    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}
