using Blastline.Engine.Animation;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// Sheet images decoded into memory on another thread ahead of the scene that shows them, so that its
/// start only hands the pixels to the GPU. Decoding is plain CPU work; uploading stays on the window's
/// thread. An image not taken is freed by <see cref="DropUntaken"/> or when its decode ends after that.
/// </summary>
internal sealed class ImageDecodes : IDisposable
{
    // Guards the entries and their states; waiting for a decode under way waits on it too.
    private readonly object _gate = new();
    private readonly Dictionary<string, Entry> _byPath = new(StringComparer.Ordinal);
    private bool _disposed;

    /// <summary>Starts decoding the images of <paramref name="sheets"/> on another thread; any thread may ask.</summary>
    public void Ahead(IEnumerable<SpriteSheet> sheets)
    {
        var batch = new List<Entry>();
        lock (_gate)
        {
            if (_disposed)
                return;
            foreach (var sheet in sheets)
            {
                if (_byPath.ContainsKey(sheet.ImagePath))
                    continue;
                var entry = new Entry(sheet.ImagePath);
                _byPath.Add(entry.Path, entry);
                batch.Add(entry);
            }
        }
        if (batch.Count > 0)
            Task.Run(() => Decode(batch));
    }

    /// <summary>
    /// The image of <paramref name="path"/>, now the caller's to free: the one decoded ahead (waiting for its
    /// decode if it is under way), else decoded now. Invalid when the file does not decode.
    /// </summary>
    public Image Take(string path)
    {
        lock (_gate)
        {
            if (_byPath.Remove(path, out var entry) && entry.State != State.Waiting)
            {
                while (entry.State == State.Decoding)
                    Monitor.Wait(_gate);
                entry.State = State.Dropped;
                return entry.Image;
            }
            // One not begun is called off and decoded here, rather than waited for behind the others.
            entry?.State = State.Dropped;
        }
        return Raylib.LoadImage(path);
    }

    /// <summary>
    /// Frees every image decoded and not taken, on another thread (freeing large images takes a while too),
    /// and calls off the rest: a scene other than the one foreseen started, or one that shares its images.
    /// </summary>
    public void DropUntaken()
    {
        List<Entry>? untaken = null;
        lock (_gate)
        {
            foreach (var entry in _byPath.Values)
            {
                // One being decoded is freed by its decode, which finds it dropped.
                if (entry.State == State.Decoded)
                    (untaken ??= []).Add(entry);
                entry.State = State.Dropped;
            }
            _byPath.Clear();
        }
        if (untaken is not null)
            Task.Run(() => FreeAll(untaken));
    }

    public void Dispose()
    {
        lock (_gate)
            _disposed = true;
        DropUntaken();
    }

    private void Decode(List<Entry> batch)
    {
        foreach (var entry in batch)
        {
            lock (_gate)
            {
                if (entry.State == State.Dropped)
                    continue;
                entry.State = State.Decoding;
            }
            var image = default(Image);
            try
            {
                // A missing file or one that does not decode is handed over as an invalid image, which the
                // taker reports as it would its own attempt.
                if (File.Exists(entry.Path))
                    image = Raylib.LoadImage(entry.Path);
            }
            finally
            {
                HandOver(entry, image);
            }
        }
    }

    private void HandOver(Entry entry, Image image)
    {
        lock (_gate)
        {
            if (entry.State == State.Dropped)
            {
                Free(image);
                return;
            }
            entry.Image = image;
            entry.State = State.Decoded;
            Monitor.PulseAll(_gate);
        }
    }

    private static void FreeAll(List<Entry> dropped)
    {
        foreach (var entry in dropped)
            Free(entry.Image);
    }

    /// <summary>Frees an image, unless it is the invalid one a file that does not decode gives.</summary>
    public static void Free(Image image)
    {
        if (Raylib.IsImageValid(image))
            Raylib.UnloadImage(image);
    }

    private enum State
    {
        Waiting,
        Decoding,
        Decoded,
        Dropped,
    }

    private sealed class Entry(string path)
    {
        public string Path { get; } = path;

        public State State { get; set; }

        public Image Image { get; set; }
    }
}
