/*
 * Reinterprets enum values as ints, so T must be four bytes wide; BitCast throws for other sizes.
 */
using System.Runtime.CompilerServices;

namespace Glintmere.Core;

/// <summary>Bit tests for 32-bit flag enumerations.</summary>
public static class EnumFlagsHelper
{
    /// <summary>
    /// One shared bit is enough; a zero flag never counts as set.
    /// </summary>
    public static bool IsSet<T>(T flags, T flag) where T : struct, Enum => (Bits(flags) & Bits(flag)) != 0;

    public static void Set<T>(ref T flags, T flag) where T : struct, Enum => flags = Unsafe.BitCast<int, T>(Bits(flags) | Bits(flag));

    static int Bits<T>(T value) where T : struct, Enum => Unsafe.BitCast<T, int>(value);
}
