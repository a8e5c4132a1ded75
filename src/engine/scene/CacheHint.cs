using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Vorhaven.Engine;

/// <summary>
/// Asks the processor to start loading an object that a walk will reach a few steps later. Past a thousand enemies, a walk
/// over objects spends most of its time waiting for each next one; told ahead, the memory works while the walk does. It is a
/// hint and nothing else: it reads no field, cannot fail, and does nothing where the processor has no such instruction.
/// </summary>
public static class CacheHint
{
    const int Line = 64;

    /// <summary>The object's first two lines of the cache, where the fields of most of ours lie.</summary>
    public static unsafe void Fetch(object? target)
    {
        if (!Sse.IsSupported || target is null) return;
        byte* start = (byte*)Unsafe.As<object, nint>(ref target);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + Line);
    }

    /// <summary>The lines under one value of an array, which may straddle two.</summary>
    internal static unsafe void Fetch<T>(ref T place) where T : unmanaged
    {
        if (!Sse.IsSupported) return;
        byte* start = (byte*)Unsafe.AsPointer(ref place);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + sizeof(T) - 1);
    }
}
