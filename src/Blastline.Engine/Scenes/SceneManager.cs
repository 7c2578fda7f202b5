using Blastline.Engine.Content;

namespace Blastline.Engine.Scenes;

/// <summary>
/// Changes scenes by build index or name. A change asked for during a frame takes effect after that
/// frame, so the rest of the frame still runs in the old scene; a background load is spread over
/// two frames with a progress value.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly ISceneSource _source;
    private int _pending = -1;
    private SceneLoad? _background;

    internal SceneManager(Runtime runtime, ISceneSource source)
    {
        _runtime = runtime;
        _source = source;
    }

    public IReadOnlyList<string> BuildList => _source.BuildList;

    /// <summary>
    /// The last scene change that could not be made because the scene does not load, with its problems,
    /// until <see cref="ClearFailure"/>; the scene that was running goes on meanwhile.
    /// </summary>
    public SceneFailure? Failure { get; private set; }

    public void ClearFailure() => Failure = null;

    /// <summary>Build index of the scene now running (-1 before the first).</summary>
    public int ActiveBuildIndex => _runtime.ActiveScene?.BuildIndex ?? -1;

    public bool Exists(int buildIndex) => buildIndex >= 0 && buildIndex < _source.BuildList.Count;

    public int IndexOf(string name)
    {
        var list = _source.BuildList;
        for (int i = 0; i < list.Count; i++)
        {
            if (string.Equals(list[i], name, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    /// <summary>Replaces the running scene after the current frame; an index outside the build list is refused and logged.</summary>
    public bool Load(int buildIndex)
    {
        if (!Exists(buildIndex))
        {
            _runtime.Log.Write($"scene change refused: no scene has build index {buildIndex}");
            return false;
        }
        _pending = buildIndex;
        return true;
    }

    public bool Load(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            _runtime.Log.Write($"scene change refused: no scene is named '{name}'");
            return false;
        }
        return Load(index);
    }

    /// <summary>Starts loading a scene in the background; a second request while one runs joins the first.</summary>
    public SceneLoad LoadInBackground(int buildIndex)
    {
        if (_background is not null)
            return _background;
        var load = new SceneLoad(buildIndex);
        if (!Exists(buildIndex))
        {
            _runtime.Log.Write($"scene change refused: no scene has build index {buildIndex}");
            return load;
        }
        _background = load;
        Expect(buildIndex);
        return load;
    }

    /// <summary>
    /// Says that the scene is likely to be loaded soon (after a delay, from a screen that leads to it): its
    /// files are read meanwhile on another thread where the scene source can, so the change itself takes
    /// less of a frame. Nothing else changes: the scene is built and started when it is loaded, as before.
    /// </summary>
    public void Expect(int buildIndex)
    {
        if (Exists(buildIndex))
            _source.ReadAhead(_source.BuildList[buildIndex]);
    }

    public void Expect(string name)
    {
        int index = IndexOf(name);
        if (index >= 0)
            Expect(index);
    }

    /// <summary>Builds and starts a scene at once (the first scene of a run, tests).</summary>
    public void StartAt(int buildIndex)
    {
        _pending = -1;
        _background = null;
        _runtime.SetActiveScene(_source.Build(_runtime, _source.BuildList[buildIndex], buildIndex));
    }

    /// <summary>Called by the frame loop after a frame: a pending change takes effect.</summary>
    internal void AfterFrame()
    {
        if (_pending >= 0)
        {
            int index = _pending;
            _pending = -1;
            TryStart(index);
            return;
        }
        if (_background is { } load)
        {
            if (load.Progress < 0.5f)
            {
                load.Progress = 0.5f;
                return;
            }
            _background = null;
            load.Failed = !TryStart(load.BuildIndex);
            load.Progress = 1f;
            load.IsDone = true;
        }
    }

    /// <summary>A change into a scene that does not load is refused whole: its problems are logged and kept, the old scene runs on.</summary>
    private bool TryStart(int buildIndex)
    {
        try
        {
            StartAt(buildIndex);
            return true;
        }
        catch (ContentException ex)
        {
            string name = _source.BuildList[buildIndex];
            _runtime.Log.Write($"scene change refused: scene '{name}' does not load ({ex.Problems.Count} problem{(ex.Problems.Count == 1 ? "" : "s")}):");
            foreach (string problem in ex.Problems)
                _runtime.Log.Write($"  {problem}");
            Failure = new SceneFailure(name, ex.Problems);
            return false;
        }
    }
}
