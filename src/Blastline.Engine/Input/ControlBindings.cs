namespace Blastline.Engine.Input;

/// <summary>The two kinds of device a control is bound on.</summary>
public enum InputDevice : byte
{
    Keyboard,
    Pad,
}

/// <summary>
/// What presses each control, by the names of its keys and pad inputs ("Space", "South"): read from the
/// settings, shown on the controls page and in the hints, changed there by the player. The desktop turns
/// the names into its devices' keys and buttons.
/// </summary>
public sealed class ControlBindings
{
    /// <summary>The controls a player rebinds on the controls page, in the order it lists them.</summary>
    public static readonly string[] Rebindable = ["left", "right", "jump", "down", "fire", "pause"];

    private readonly Dictionary<string, string[]>[] _now = [new(StringComparer.Ordinal), new(StringComparer.Ordinal)];
    private readonly Dictionary<string, string[]>[] _defaults = [new(StringComparer.Ordinal), new(StringComparer.Ordinal)];

    /// <summary>Counts the changes, so a reader of the bindings can tell they changed without comparing them.</summary>
    public int Version { get; private set; }

    /// <summary>Runs after every change the player makes (a new binding, the reset), so it can be saved.</summary>
    public event Action? Changed;

    /// <summary>Every control bound on either device.</summary>
    public IEnumerable<string> Controls => _now[0].Keys.Union(_now[1].Keys);

    /// <summary>What presses the control on the device, first the one hints name; empty when nothing does.</summary>
    public IReadOnlyList<string> Of(InputDevice device, string control) =>
        _now[(int)device].TryGetValue(control, out var inputs) ? inputs : [];

    public IReadOnlyList<string> DefaultOf(InputDevice device, string control) =>
        _defaults[(int)device].TryGetValue(control, out var inputs) ? inputs : [];

    /// <summary>Sets a control's inputs as the settings give them.</summary>
    public void Set(InputDevice device, string control, IReadOnlyList<string> inputs)
    {
        _now[(int)device][control] = [.. inputs];
        Version++;
    }

    /// <summary>Takes the bindings as they now stand as the defaults a reset goes back to.</summary>
    public void KeepAsDefaults()
    {
        for (int d = 0; d < _now.Length; d++)
        {
            _defaults[d].Clear();
            foreach (var (control, inputs) in _now[d])
                _defaults[d][control] = inputs;
        }
    }

    /// <summary>
    /// Makes <paramref name="input"/> the control's first input in place of the one it had, keeping the
    /// others. Another rebindable control that had the input gets the replaced one in its place (or just
    /// loses it), so one key never stands for two controls. False when nothing changed.
    /// </summary>
    public bool Bind(InputDevice device, string control, string input)
    {
        var table = _now[(int)device];
        var before = Of(device, control);
        if (before.Count > 0 && before[0] == input)
            return false;
        string? replaced = before.Count > 0 ? before[0] : null;
        foreach (string other in Rebindable)
        {
            if (other == control || !table.TryGetValue(other, out var theirs) || Array.IndexOf(theirs, input) < 0)
                continue;
            table[other] = replaced is null || Array.IndexOf(theirs, replaced) >= 0
                ? Array.FindAll(theirs, i => i != input)
                : Array.ConvertAll(theirs, i => i == input ? replaced : i);
        }
        var kept = new List<string>(before.Count + 1) { input };
        for (int i = 1; i < before.Count; i++)
        {
            if (before[i] != input)
                kept.Add(before[i]);
        }
        table[control] = [.. kept];
        Announce();
        return true;
    }

    /// <summary>Every rebindable control back to its defaults on both devices.</summary>
    public void ResetToDefaults()
    {
        foreach (string control in Rebindable)
        {
            for (int d = 0; d < _now.Length; d++)
            {
                if (_defaults[d].TryGetValue(control, out var inputs))
                    _now[d][control] = inputs;
                else
                    _now[d].Remove(control);
            }
        }
        Announce();
    }

    private void Announce()
    {
        Version++;
        Changed?.Invoke();
    }
}
