using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Blastline.Engine.Drawing;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>What a cached label looks like: its text, its size in canvas pixels and its opaque fill colour.</summary>
public readonly record struct LabelKey(string Text, float Size, uint Rgb)
{
    public static LabelKey Of(string text, float size, Color fill) => new(text, size, (uint)(fill.R << 16 | fill.G << 8 | fill.B));

    public Color Fill => new((byte)(Rgb >> 16), (byte)(Rgb >> 8), (byte)Rgb, (byte)255);
}

/// <summary>What a cached picture is: a cell of a sheet's texture, nine-sliced or not, at the size it is drawn in canvas pixels.</summary>
/// <param name="Texture">The sheet's texture; with <paramref name="Generation"/>, as a freed texture's id may come back for another image.</param>
public readonly record struct PictureKey(uint Texture, int Generation, PixelRect Source, int Border, float Scale, int Width, int Height);

/// <summary>
/// Which labels (or pictures) have a place in the interface atlas, and where. One keeps its place while
/// it is drawn; one not drawn for a few frames gives it back, so a clock or a counter that changes its
/// text reuses the room of its old text instead of filling the atlas. Caches of different keys can share
/// one atlas's shelves; each gives back only its own places. Nothing here allocates once the dictionary
/// and the shelves have grown to the scene's labels.
/// </summary>
public sealed class AtlasCache<TKey>(ShelfPacker packer) where TKey : IEquatable<TKey>
{
    // Long enough that a label hidden for a frame or two (a blink, a page flip) is not drawn again.
    public const int RetainFrames = 8;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private readonly ShelfPacker _packer = packer;
    private int _frame;

    public int Count => _entries.Count;

    /// <summary>Starts a frame: labels not drawn in the last <see cref="RetainFrames"/> frames give their room back.</summary>
    public void NextFrame()
    {
        _frame++;
        ReleaseOlderThan(RetainFrames);
    }

    /// <summary>The label's place, marked as drawn this frame; false when the label has none.</summary>
    public bool TryGet(in TKey key, out AtlasSlot slot)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            slot = default;
            return false;
        }
        entry.LastFrame = _frame;
        slot = entry.Slot;
        return true;
    }

    /// <summary>
    /// Finds room for a new label of <paramref name="w"/> x <paramref name="h"/> pixels. When the atlas is
    /// full, labels not drawn since before the last frame give their room back first, then those not drawn
    /// yet this frame; labels drawn this frame keep theirs, as the frame still shows them. False when even
    /// that leaves no room.
    /// </summary>
    public bool TryAdd(in TKey key, int w, int h, out AtlasSlot slot)
    {
        bool placed = _packer.TryPlace(w, h, out slot)
            || PlaceAfterReleasing(1, w, h, out slot)
            || PlaceAfterReleasing(0, w, h, out slot);
        if (placed)
            _entries[key] = new Entry(slot, _frame);
        return placed;
    }

    private bool PlaceAfterReleasing(int olderThan, int w, int h, out AtlasSlot slot)
    {
        ReleaseOlderThan(olderThan);
        return _packer.TryPlace(w, h, out slot);
    }

    private void ReleaseOlderThan(int frames)
    {
        // Removing while enumerating is allowed for Dictionary and does not allocate.
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastFrame > frames)
                Release(key, entry);
        }
    }

    private void Release(in TKey key, in Entry entry)
    {
        _packer.Free(entry.Slot);
        _entries.Remove(key);
    }

    private struct Entry(AtlasSlot slot, int lastFrame)
    {
        public readonly AtlasSlot Slot = slot;
        public int LastFrame = lastFrame;
    }
}
