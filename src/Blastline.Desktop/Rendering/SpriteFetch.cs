using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;
using Blastline.Engine.Animation;
using Blastline.Engine.Collections;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// Asks the processor for what the sprite walk reads a few sprites before it gets there. Each sprite's
/// renderer, object and transform are apart in memory, and the draw calls between frames push them out
/// of the cache: read one after the other, each waits on memory in turn. Fetched ahead in three steps
/// (the renderer; then, once it is at hand, its object; then that object's transform) the waits overlap.
/// </summary>
internal static class SpriteFetch
{
    /// <summary>Sprites between one step and the next: enough to cover a wait on memory, few enough to stay cached.</summary>
    private const int Distance = 6;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ahead(ListView<SpriteRenderer> sprites, int i)
    {
        if (!Sse.IsSupported)
            return;
        int count = sprites.Count;
        if (i + 3 * Distance < count)
            Fetch(sprites[i + 3 * Distance]);
        if (i + 2 * Distance < count)
            Fetch(sprites[i + 2 * Distance].GameObject);
        if (i + Distance < count)
            Fetch(sprites[i + Distance].GameObject.Transform);
    }

    // A fetch never faults, so an address the collector has since moved costs nothing but the fetch.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe void Fetch(object o)
    {
        byte* at = (byte*)Unsafe.As<object, nint>(ref o);
        Sse.Prefetch0(at);
        Sse.Prefetch0(at + 64);
    }
}
